namespace Fangfield.Game;

public static partial class Kit
{
    /// <summary>A badge on its parent's top right corner, dark until it is set or refreshed.</summary>
    public static UIAlert Badge(eAlertCategory category = eAlertCategory.None)
    {
        var badge = Make<UIAlert>().Floating(Anchor.TopRight, UIAlert.Overhang, UIAlert.Overhang);
        badge._Category = category;
        badge.SetAlert(false);
        return badge;
    }
}
