namespace Fangfield.Game;

/// <summary>The numbers of the card last touched. It lies above the board, and only its two buttons take the pointer.</summary>
[Panel(eUIInGame.UnitStat)]
public sealed class UIUnitStat : UIPanel
{
    public const float Height = 230f;

    private const string PressedClip = "Pressed";
    private const int StatsShown = 6;
    private const float ButtonSize = 86f;

    private UIUnitCardBase _UnitCardBase = null!;
    private UILegionState[] _StatTexts = [];
    private UiAnimator _animator = null!;
    private Plate _sheet = null!;

    public UnitData _UnitData { get; private set; } = null!;

    public void AddPanel(int index)
    {
        if (TutorialManager.getInstance._IsTutorial)
            return;
        _UnitData = Unit.GetTableData(index);
        _UnitCardBase.SetUnitCard(_UnitData, isReward: false, isShowAllCardInfo: true);
        SetStat(index);
        ShowOnTop();
        _animator.Play(PressedClip);
    }

    /// <summary>The screen height below which the field is in sight: under this panel while it is shown, else under the top bar.</summary>
    public float SightLine() => IsShown ? _sheet.View.ScreenRect.Min.Y : Screen.Height - Theme.TopBarHeight;

    public void SetStat(int index) => Array.ForEach(_StatTexts, stat => stat.SetState(index));

    public void OpenDetailStatPanel()
    {
        UILegionDetail detail = UnitIndex.IsHero(_UnitData.Index) ? Panel<UILegionHero>() : Panel<UILegionUnit>();
        detail.OpenPanel();
        detail.Card(_UnitData, open: true, disableArrow: true);
    }

    protected override IUiPart Build()
    {
        _StatTexts = UILegionState.MakeAll()[..StatsShown];
        var sheet = Kit.Plate(
            Surface.Sheet,
            Kit.Row(
                14f,
                Kit.Stack(_UnitCardBase = Kit.Make<UIUnitCardBase>()).Sized(UIUnitCardBase.UsualSize),
                Kit.Grid(2, 8f, _StatTexts.Select(stat => stat.Tall(56f))).Growing(),
                Kit.Column(
                    8f,
                    Kit.IconButton(Tone.Danger, "icon_close", Return, ButtonSize).Named("Close"),
                    Kit.IconButton(Tone.Neutral, "icon_info", OpenDetailStatPanel, ButtonSize).Named("Details")
                )
            )
        );
        // The squad's numbers are read together: what stands over the screen keeps off the whole sheet.
        _sheet = sheet.Carrying(new Legible());
        _animator = sheet.Node.Add<UiAnimator>();
        _animator.Define(PressedClip, 0.18f, Motions.Pulse(sheet, 0.025f));
        return sheet
            .Padded(20f, 18f, 20f, 28f)
            .FullWidth()
            .Tall(Height)
            .Inset(24f, 0f)
            .At(Anchor.Top, 0f, -Theme.TopBarHeight);
    }
}
