/*
 * Holds a table of units and one of heroes behind two tabs. OpenPanel remembers the wanted tab and
 * asks for the panel; OnEnable then refreshes the tables and shows that tab, and OnDisable hides
 * both. Tables, tabs and badges are matched by position, 0 for units and 1 for heroes, so their
 * orders must agree.
 */
namespace Fangfield.Game;

/// <summary>The collection: every unit and hero family, owned or not.</summary>
[Panel(eUILegion.Legion, LobbyBar = eHideType.Show)]
public sealed class UILegion : UIPanel
{
    public UILegionTable[] _PanelPool = [];
    public TabBar _TogglePannel = null!;

    private UIAlert[] _AlertPool = [];
    /// <summary>
    /// Changed by OpenPanel alone, not by tapping a tab, so the panel reopens on the tab last asked
    /// for there.
    /// </summary>
    private int _ResetToggle;

    /// <summary>The names form the terms "Unit/{0}".</summary>
    public enum eUnitState
    {
        Health,
        Attack,
        Defense,
        AttackSpeed,
        MoveSpeed,
        AttackRange,
        UnitCount,
    }

    /// <summary>
    /// The values serve as positions of the tabs and pages in UILegionDetail, so a change of order
    /// here must be made there too.
    /// </summary>
    public enum eUnitInfo
    {
        State,
        Skill,
    }

    public static string GetStat(int index, eUnitState state)
    {
        // The index must belong to an existing row; a missing one throws at the first read.
        var unit = DataManager.getInstance.GetUnit(index)!;
        // The attack range has two forms: a radius of 3 with an angle of 90 reads "3 × 90°", and
        // if either is 0 the plain range is shown.
        return state switch
        {
            eUnitState.Health => unit.Health.ToText(),
            eUnitState.Attack => unit.Attack.ToText(),
            eUnitState.Defense => unit.Defense.ToText(),
            eUnitState.AttackSpeed => unit.AttackSpeed.ToText(),
            eUnitState.MoveSpeed => unit.MoveSpeed.ToText(),
            eUnitState.AttackRange when unit is { AttackAngle: > 0f, AttackRadius: > 0f } =>
                $"{unit.AttackRadius.ToText()} × {unit.AttackAngle.ToText()}°",
            eUnitState.AttackRange => unit.AttackRange.ToText(),
            eUnitState.UnitCount => unit.UnitCount.ToText(),
            _ => "0",
        };
    }

    /// <param name="toggle">0 for the units, 1 for the heroes.</param>
    public void OpenPanel(int toggle)
    {
        // Stored before the panel changes, because OnEnable reads it.
        _ResetToggle = toggle;
        UIManager.getInstance.ChangePanelIfNotAddedBefore(eUILegion.Legion);
    }

    public void Refresh()
    {
        foreach (var table in _PanelPool)
            table.Refresh();
    }

    protected override IUiPart Build()
    {
        _PanelPool = [Table(Unit.eType.Unit), Table(Unit.eType.Hero)];
        _AlertPool = [Kit.Badge(eAlertCategory.Tab_UnitLegion), Kit.Badge(eAlertCategory.Tab_HeroLegion)];
        // The callback holds on to the array as it is now, so _PanelPool must be filled first and
        // not replaced later.
        _TogglePannel = Kit.Tabs(_PanelPool.ShowOnly, "Unit/Tab_Unit", "Unit/Tab_Hero");
        foreach (var (tab, badge) in _TogglePannel.Tabs.Zip(_AlertPool))
            tab.Holding(badge);
        var help = Kit.IconButton(Tone.Neutral, "icon_question", () => Panel<UILegionGetMethod>().OpenPanel(), 104f)
            .Named("GetMethod");
        return Kit.Page(
            Tone.Neutral,
            title: null,
            onBack: null,
            Kit.Row(16f, _TogglePannel.Growing(), help).Inset(0f, 16f, 0f, 0f),
            Kit.Stack(_PanelPool).Growing()
        );

        static UILegionTable Table(Unit.eType type) => new UiNode($"{type}Table").Hidden().Add(new UILegionTable(type));
    }

    protected override void OnCreate()
    {
        foreach (var table in _PanelPool)
            table.Initialize();
    }

    protected override void OnEnable()
    {
        Refresh();
        _TogglePannel.Select(_ResetToggle);
        // OnDisable left both tables hidden, so the wanted one is shown here as well as marked on
        // the tab bar.
        _PanelPool.ShowOnly(_ResetToggle);
    }

    // Left active, the last tab would be shown and hidden unseen at the next opening, and lose its badges.
    protected override void OnDisable() => _PanelPool.ShowOnly(-1);

    protected override void OnUpdate()
    {
        // Badges are brought up to date while the panel is open, so an alert can change without a
        // reopening.
        foreach (var badge in _AlertPool)
            badge.RefreshAlert();
    }
}
