namespace Fangfield.Game;

public sealed partial class GridBox
{
    private static readonly Color HeroSeatColor = Color.Hex(0xFFB81C);
    private static readonly Color HoveredColor = Color.Hex(0x4FE36A);

    /// <summary>Each is chosen to stand out on the ground of its mode's scenery.</summary>
    public static Color GetModeColor()
    {
        var modes = ModeManager.getInstance;
        return Color.Hex(modes._Mode switch
        {
            eMode.Mode1 when modes._ModeStatus != eModeStatus.PVE => 0xFFF4DCu,
            eMode.Mode1 when modes.IsHellMode => 0xFFC9A8,
            eMode.Mode2 => 0x8FD0FF,
            eMode.Mode3 => 0xF2FFE0,
            eMode.Mode4 => 0xFFE9C4,
            _ => 0xFFFFFF,
        }).WithAlpha(0.75f);
    }

    public void ResetColor() => _Renderer.Color = GetModeColor();

    public void HoverGridColor(List<int> hoveredIdxs)
    {
        _IsHovered = hoveredIdxs.Contains(_Index);
        SetGridColor();
    }

    public void SetGridColor()
    {
        // TODO(barrack): BarrackManager.getInstance._IsDraggingHero
        bool isDraggingHero = false;
        _Renderer.Color =
            _IsHeroSeat && !isDraggingHero ? HeroSeatColor
            : _IsHovered ? HoveredColor
            : _IsHeroSeat ? Color.Lerp(GetModeColor(), HeroSeatColor, 0.5f)
            : GetModeColor();
    }
}
