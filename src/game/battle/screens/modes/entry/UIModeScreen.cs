namespace Fangfield.Game;

/// <summary>The entry screen of a mode: its trials and progress of the day, over a choice of battles.</summary>
public abstract class UIModeScreen(eMode mode) : UIPanel
{
    protected const int Choices = 3;

    /// <summary>The trials that are left.</summary>
    public Label _RemainTimeText = null!;

    /// <summary>The time to the day's end.</summary>
    public Label _RemainTimerText = null!;

    protected eMode Mode => mode;

    public void OpenPanel() => UIManager.getInstance.ChangePanel(GetPanelIndex());

    /// <summary>Also when a quick link has opened this screen on top of the list.</summary>
    public void ClosePanel() => UIManager.getInstance.ChangePanel(eUIMode.Mode);

    public void RefreshRemain() => _RemainTimeText.Text = Modes.GetModeTrialText(mode, eModeStatus.PVE);

    public void RefreshModeButton() => Modes._OnUIModeButtonRefresh[(int)mode]?.Invoke();

    protected UiNode BuildPage(IUiPart progress, UiNode choices)
    {
        var look = ModeLook.Of(mode);
        var summary = Kit.Column(
            12f,
            Kit.Plate(Surface.Shade, Kit.Label(TextSize.Small, $"Mode/{mode}_Tagline").Wrapping())
                .Padded(20f, 10f)
                .Growing(),
            Kit.Chip(Kit.Icon("icon_swords", 52f), _RemainTimeText = Kit.Label()),
            Kit.Chip(Kit.Icon("icon_clock", 44f), _RemainTimerText = Kit.Label(TextSize.Small).Wide(400f))
        );
        var info = Kit.IconButton(
            Tone.Neutral,
            "icon_info",
            () => UIFactory.getInstance.CreateModeInfo(mode, isHellMode: false)
        );
        return Kit.Page(
                look.Tone,
                Kit.Heading(look.TitleTerm),
                ClosePanel,
                look.Picture(360f).Holding(summary.Padded(ModeLook.EmblemRoom, 26f, 26f, 24f)),
                progress,
                choices.Growing()
            )
            .Holding(info.At(Anchor.TopRight, -30f, -Theme.TopBarHeight).Named("Rules"));
    }

    protected override void OnEnable()
    {
        RefreshRemain();
        RefreshModeButton();
    }

    protected override void OnLateUpdate() =>
        _RemainTimerText.Text = Countdowns.ResetsIn(DailyTimeManager.GetDailyRemainTime());
}
