namespace Fangfield.Game;

/// <summary>One of the promotion popup's windows. Each leads into the shop.</summary>
public abstract class UIProductView : Widget
{
    protected static void ClosePanel() => Panel<UIProductPopup>().ClosePanel();

    /// <summary>A promotion may lie over the battlefield, which is then left for the lobby.</summary>
    protected static void GoToShop(QuickManager.QuickType link)
    {
        ClosePanel();
        if (UIManager.getInstance.IsAddedPanel(eUIInGame.Ready))
            InGameManager.getInstance.BackInGame();
        QuickManager.getInstance.Quick(link);
    }

    /// <summary>Fits cells that were drawn for the shop page into the window.</summary>
    protected static UiNode Showcase(params IEnumerable<IUiPart> cells) =>
        Kit.Stack(cells.Select(cell => cell.Wide(ShopKit.PageWidth).At(Anchor.Center).ScaledToFit().Hidden()))
            .Tall(470f);

    protected static Plate Spotlight(Tone tone, Image picture) =>
        Kit.Plate(Surface.Wash(tone), Kit.Rays(800f), picture.Sized(340f).Bobbing(8f)).Tall(360f).Clipped();

    protected static void Present(UIShopIAPContent cell, int productId, Action onClick)
    {
        cell.Initialize(productId);
        cell.Refresh();
        cell.SetButtonClick(onClick);
    }
}
