/*
 * Lays out the popup that the unit and hero pages share. A derived page hands its own picture,
 * skill icons and optional footer to Sheet, which creates the shared labels, tabs and pages. Card,
 * SetInfomation and DescribeSkill write to those parts, so Sheet has to run before them.
 */
namespace Fangfield.Game;

public abstract partial class UILegionDetail
{
    /// <summary>
    /// Both pages get the same height, so the popup keeps its size when the tab changes.
    /// </summary>
    private const float PageHeight = 324f;

    public Label _TitleText = null!;
    public Label _GradeText = null!;
    public Label _SubLevelText = null!;
    public UILegionState[] _StatePool = [];
    public Label _SkillNameText = null!;
    public Label _SkillCostText = null!;
    public Label _SkillInfoText = null!;
    public UiNode _LevelArrowButtons = null!;

    private Plate _showcase = null!;
    private Plate _gradeTag = null!;
    private TabBar _tabs = null!;
    private IUiPart[] _SubContentPool = [];
    private ScrollView _SkillInfoScroll = null!;
    private Plate _LockContent = null!;

    /// <param name="picture">Stands on the grade's colour.</param>
    /// <param name="skillIcons">Stands beside the skill's description.</param>
    protected UiNode Sheet(IUiPart picture, IUiPart underPicture, IUiPart skillIcons, IUiPart? footer = null)
    {
        // Stone is just the starting tone; Card restyles the tag and showcase by grade.
        _gradeTag = Kit.Tag(Tone.Stone, _GradeText = Kit.Label(TextSize.Small)).Floating(Anchor.TopLeft, 16f, -16f);
        // The tab's position is cast to eUnitInfo, so the terms must stand in that enum's order.
        _tabs = Kit.Tabs(tab => SetInfomation((UILegion.eUnitInfo)tab), "Unit/Tab_State", "Unit/Tab_Skill");
        _LevelArrowButtons = Kit.Stepper("Level", Level, _SubLevelText = Kit.Body(), arrowSize: 88f).Wide(320f);
        // Same order again: the stats page at 0, the skill page at 1.
        _SubContentPool = [Kit.Grid(2, 12f, _StatePool = UILegionState.MakeAll()), SkillPage(skillIcons)];
        // Kept out of _SubContentPool, so switching tabs leaves it alone; Card shows it over
        // either page while the previewed level is not released.
        _LockContent = Kit.Plate(Surface.Shade, Kit.Icon("icon_lock", 140f));
        return Kit.Popup(
            _TitleText = Kit.Heading(),
            ClosePanel,
            _showcase = Kit.Plate(
                Surface.Wash(Tone.Stone),
                Kit.Stack(Kit.Rays(1100f, Tone.Stone).Faded(0.45f)).Inset(6f).Clipped(),
                picture,
                _gradeTag
            ),
            underPicture,
            Kit.Row(20f, _tabs.Growing(), _LevelArrowButtons),
            Kit.Stack([.. _SubContentPool, _LockContent]).Tall(PageHeight),
            footer
        );
    }

    private Plate SkillPage(IUiPart icons)
    {
        var description = Kit.Column(
            4f,
            _SkillNameText = Kit.Label().AlignedTo(Anchor.Left),
            _SkillCostText = Kit.Body(TextSize.Small).Tinted(Tone.Neutral.Dark()).AlignedTo(Anchor.Left),
            _SkillInfoText = Kit.Paragraph(size: TextSize.Small).AlignedTo(Anchor.TopLeft)
        );
        // The scroll holds the description alone, so the icons stay in place while a long text
        // moves.
        return Kit.Plate(
                Surface.Inset,
                Kit.Row(22f, icons, _SkillInfoScroll = Kit.Scroll(description).Growing().FullHeight())
            )
            .Padded(18f, 10f);
    }
}
