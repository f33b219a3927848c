/*
 * Supplies the parts that arena lists use to show a player, and fills them from a RankData. A
 * subclass composes its Build from Line, DuelLine or the single parts, and each part method stores
 * its node in a field. Show then writes a row into those fields and can be called again to reuse
 * the cell. It also listens for changes to the row's defense, so power and hero stay current.
 */
namespace Fangfield.Game;

/// <summary>What every list of the arena says about a player. Each kind of cell arranges these parts its own way.</summary>
public abstract class RankCell : Widget
{
    /// <summary>Makes the player's own row stand out from the others.</summary>
    public static readonly PlateStyle OwnStyle = Surface.Inset with
    {
        Top = Tone.Main.Light(),
        Bottom = Tone.Main.Light(),
    };

    protected const float LineHeight = 132f;
    protected const float DuelLineHeight = 160f;

    private const float ActionWidth = 220f;
    private const int MedalRanks = 3;
    /// <summary>
    /// Lends its portrait to a player whose hero is not in the unit data.
    /// </summary>
    private const int PlainWarrior = UnitIndex.FirstUnit;

    private Image _RankIcon = null!;
    private Label _RankNumber = null!;
    private Label _PlayerName = null!;
    private Label _PlayerPower = null!;
    private Label _PlayerTrophy = null!;
    private Label _PlayerHero = null!;
    private Image _portrait = null!;
    private Plate _portraitFrame = null!;

    /// <summary>
    /// Null until the first Show; OpenMenu then falls back to the player's own profile.
    /// </summary>
    public RankData? Row { get; private set; }

    /// <summary>Opens the menu that leads to the row's profile, or to a dummy's formation.</summary>
    public void OpenMenu(UIProfile.eProfileType origin)
    {
        var menu = Panel<UIProfileAssitance>();
        menu.SetPanel(origin);
        // A dummy has a formation to look at instead of a profile, so the menu gets a different
        // button. The choice is made before the menu opens.
        if (Row is { IsDummy: true })
            menu.SetFormationButton(Row);
        else
            menu.SetProfileButton(Row?.Guid ?? ServerManager.getInstance._GUID);
        menu.OpenPanel(View);
    }

    /// <summary>
    /// Writes to the medal, name, trophies, power and avatar without checking, so Build has to have
    /// made them all. DuelLine includes the trophies, but Line does not: a list that uses Line has
    /// to add Trophies itself.
    /// </summary>
    protected void Show(RankData row)
    {
        Row = row;
        _RankIcon.Sprite = RankManager.getInstance.GetRankIcon(row.RankNo);
        // A negative rank stands for a place beyond the ranks shown and reads "999+"; 0 is printed
        // as it is.
        _RankNumber.Text = row.RankNo < 0 ? "999+" : $"{row.RankNo}";
        // Ranks 1 to 3 get the extra inset and rank 4 gets none. Both cases are set, because a
        // reused cell would otherwise keep the inset of its last row.
        _RankNumber.View.Inset(16f, row.RankNo is >= 1 and <= MedalRanks ? 16f : 0f, 16f, 0f);
        _PlayerName.Text = row.Nickname;
        _PlayerTrophy.Text = $"{row.Trophy}";
        ShowDefense(row.DefenseLevel, row.DefenseHero);

        // A pooled cell may have moved on to another row by the time this one changes.
        row.OnDefenseInfoChanged = (level, hero) =>
        {
            // The handler is assigned and not added, so a row reports to the cell that showed it
            // last.
            if (Row == row)
                ShowDefense(level, hero);
        };
    }

    /// <summary>
    /// Compares ids and not names, so another player with the same nickname is not marked as the
    /// player's own row.
    /// </summary>
    protected static PlateStyle StyleOf(RankData row) =>
        row.Guid == ServerManager.getInstance._GUID ? OwnStyle : Surface.Inset;

    protected static Button AttackButton(string term, Action onClick) =>
        Kit.ModeButton(eMode.Mode1, eModeStatus.PVP, onClick, term).Sized(ActionWidth, 112f);

    /// <summary>The usual arrangement: rank, hero, name and power, then whatever the list adds.</summary>
    protected UiNode Line(params IEnumerable<IUiPart> trailing) => Line(Kit.Row(0f, Power()), trailing);

    /// <summary>The trophies go under the name, to leave room for a button.</summary>
    protected UiNode DuelLine(params IEnumerable<IUiPart> action) =>
        Line(
            Kit.Row(22f, Kit.Amount(Kit.Icon("reward_trophy", 42f), _PlayerTrophy = Kit.Body(TextSize.Small)), Power()),
            [Kit.Stack(action).Wide(ActionWidth)]
        );

    protected UiNode Medal(float size = 92f) =>
        Kit.Stack(_RankIcon = Kit.Image(), _RankNumber = Kit.Label()).Sized(size);

    protected Plate Avatar(float size = 108f) =>
        _portraitFrame = Kit.Plate(
                Surface.Card(Tone.Stone),
                (_portrait = Kit.Image()).Inset(Theme.Outline),
                Kit.Stack(Kit.Icon("icon_star", 54f), (_PlayerHero = Kit.Label(TextSize.Tiny)).Inset(0f, 4f, 0f, 0f))
                    .Sized(54f)
                    .Floating(Anchor.BottomRight, 12f, -8f)
            )
            .Sized(size);

    protected Label NameLabel() => _PlayerName = Kit.Body().PlainText();

    protected UiNode Power() => Kit.Amount(Kit.Icon("icon_swords", 42f), _PlayerPower = Kit.Body(TextSize.Small));

    protected Plate Trophies() => Kit.Chip(Kit.Icon("reward_trophy", 52f), (_PlayerTrophy = Kit.Label()).Wide(96f));

    /// <summary>
    /// Both arrangements end here and differ only in the figures under the name and in what trails.
    /// The text column alone grows, so it takes the width the other parts leave.
    /// </summary>
    private UiNode Line(UiNode figures, IEnumerable<IUiPart> trailing)
    {
        var text = Kit.Column(2f, NameLabel().AlignedTo(Anchor.Left), figures.Justified(0f))
            .Justified(0.5f)
            .Inset(8f, 0f, 0f, 0f);
        return Kit.Row(12f, [Medal(), Avatar(), text.Growing(), .. trailing]).Padded(14f, 8f);
    }

    private void ShowDefense(int level, int hero)
    {
        // A hero missing from the unit data, such as in an unset defense, shows level 0 and the
        // plain warrior's portrait.
        bool hasHero = DataManager.getInstance._UnitDatas.ContainsKey(hero);
        // Negative levels are shown as 0.
        _PlayerPower.Text = $"{Math.Max(0, level)}";
        _PlayerHero.Text = $"{(hasHero ? UnitIndex.Level(hero) : 0)}";
        _portrait.Sprite = UIFactory.getInstance.GetSquarePortrait(hasHero ? hero : PlainWarrior);
        _portraitFrame.Style = Surface.Card(Theme.GradeTone((int)UnitIndex.Grade(hero))) with { Radius = 22f };
    }
}
