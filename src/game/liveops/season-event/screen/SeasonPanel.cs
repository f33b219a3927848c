namespace Fangfield.Game;

/// <summary>A screen of the season event. The resource bar shows the season's coins while any of them is open.</summary>
public abstract class SeasonPanel : UIPanel
{
    /// <summary>The guard of every button that needs the season to be running today.</summary>
    public static bool CanAct() => !DailyTimeManager.getInstance.DailyReset() && SeasonEvent.IsEvent();

    /// <summary>Makes the cells, once the season has been fetched.</summary>
    public abstract void Initialize();

    public abstract void Refresh();

    public void ClosePanel() => Return();

    /// <summary>The festival ground, with room for what stands on it.</summary>
    protected static UiNode Banner(float height, params IEnumerable<IUiPart?> content)
    {
        var ground = Kit.Image("season_banner").Floating().Inset(Theme.Outline);
        ground.Fit = Image.Fits.Cover;
        return Kit.Stack([ground, Kit.Plate(Surface.Ring(Theme.Ink, 2f * Theme.Outline)).Floating(), .. content])
            .Tall(height);
    }

    protected override void OnEnable()
    {
        Refresh();
        Panel<UIResources>().SetElement(eReward.SeasonEventCoin, active: true);
    }

    protected override void OnDisable()
    {
        if (
            !IsSceneEnding
            && !Panels.IsAddedPanel(eUILobby.EventSeason)
            && !Panels.IsAddedPanel(eUILobby.EventSeasonAtttendLife)
        )
            Panel<UIResources>().SetElement(eReward.SeasonEventCoin, active: false);
    }
}
