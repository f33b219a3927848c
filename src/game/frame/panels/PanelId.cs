namespace Fangfield.Game;

/// <summary>A panel's address: its group × 100 + its position. Any of the panel enumerations converts to it.</summary>
public readonly record struct PanelId(int Value)
{
    private const int GroupSize = 100;

    public static PanelId None => -1;

    public int Group => Value / GroupSize;
    public int Position => Value % GroupSize;

    public static implicit operator PanelId(int value) => new(value);

    public static implicit operator PanelId(eUIShop panel) => new((int)panel);

    public static implicit operator PanelId(eUILegion panel) => new((int)panel);

    public static implicit operator PanelId(eUILobby panel) => new((int)panel);

    public static implicit operator PanelId(eUIMode panel) => new((int)panel);

    public static implicit operator PanelId(eUIArena panel) => new((int)panel);

    public static implicit operator PanelId(eUIInGame panel) => new((int)panel);

    public static implicit operator PanelId(eUIOverlay panel) => new((int)panel);

    public static PanelId Of(int group, int position) => group * GroupSize + position;

    public bool IsAnyOf(params ReadOnlySpan<PanelId> panels) => panels.Contains(this);

    public override string ToString() => Value.ToText();
}
