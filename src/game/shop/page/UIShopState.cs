namespace Fangfield.Game;

/// <summary>One place on the shop page, which holds one section or two.</summary>
public sealed class UIShopState(UIShop.eShopState state, params Widget[] parts)
{
    public UIShop.eShopState _State { get; } = state;

    public Widget[] Parts { get; } = parts;

    public UiNode _Transform { get; } = Kit.Column(0f, parts).Named($"{state}");

    public bool IsEmpty => _Transform.Size.Y == 0f;
}
