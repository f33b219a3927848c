namespace Fangfield.Content;

/// <summary>Raises a legion of a given worth from the families known at a stage. The same seed gives the same legion.</summary>
/// <param name="Seed">Consecutive seeds go through the formations in turn.</param>
public sealed record Muster(string Name, int Seed, int Stage, double Worth)
{
    /// <summary>The unit cards that a side may field.</summary>
    public const int LegionCap = 20;

    private const double LeaderShare = 0.3;

    /// <summary>A hero or boss who takes the middle, and up to three tenths of the worth.</summary>
    public Family? Leader { get; init; }

    /// <summary>A unit that stands alone in the middle and is the core of its role, so that the player gets to know it.</summary>
    public Family? Debutant { get; init; }

    /// <summary>Levels that the game will add to every card.</summary>
    public int AddedLevels { get; init; }

    private double Budget => Worth / Growth.Strength(1 + AddedLevels);

    public Legion Raise()
    {
        var legion = new Legion(Name);
        if (Leader is not null)
            legion.Line(Formation.Middle, LeaderCard(Leader), Formation.Middle);
        else if (Debutant is not null)
            legion.Line(Formation.Middle, Debutant, Formation.Middle);
        var posts = Fill(legion);
        if (Leader is null && Debutant is not null)
            posts.Add(new(Debutant.Role, IsCore: true, Formation.Middle, Offset: 0));
        Promote(legion, posts);
        return legion;
    }

    private Card LeaderCard(Family leader)
    {
        Card card = leader;
        while (card.Worth > 0 && card.Level < Growth.TopLevel && card.Raised.Worth <= Budget * LeaderShare)
            card = card.Raised;
        return card;
    }

    /// <summary>Mans the formation with cards of level 1 while places and worth last.</summary>
    private List<Formation.Post> Fill(Legion legion)
    {
        var cast = Cast();
        var places = legion.Count + Math.Min(LegionCap - legion.Count, 6 + Stage / 4);
        var manned = new List<Formation.Post>();
        foreach (
            var post in Formation
                .All[Seed % Formation.All.Count]
                .Posts()
                .Where(post => Leader is null || post.IsClearOfMiddle)
        )
        {
            Card card = cast[post.Role][post.IsCore ? 0 : ^1];
            var count = post.Columns.Length;
            if (legion.Count + count > places || legion.Worth + count * card.Worth > Budget)
                continue;
            legion.Line(post.Row, card, post.Columns);
            manned.Add(post);
        }
        return manned;
    }

    /// <summary>Spends what is left on levels, always for the weakest post that it still pays for.</summary>
    private void Promote(Legion legion, List<Formation.Post> posts)
    {
        while (posts.Where(IsAffordable).MinBy(post => CardAt(post).Worth) is { } weakest)
        {
            var raised = CardAt(weakest).Raised;
            foreach (var column in weakest.Columns)
                legion[(column, weakest.Row)] = raised;
        }

        Card CardAt(Formation.Post post) => legion[(post.Columns[0], post.Row)];

        bool IsAffordable(Formation.Post post) =>
            CardAt(post) is { Level: < Growth.TopLevel } card
            && legion.Worth + post.Columns.Length * (card.Raised.Worth - card.Worth) <= Budget;
    }

    /// <summary>Two families for each role: the first for the core, the second for the rest.</summary>
    private Dictionary<Role, Family[]> Cast()
    {
        var known = Roster
            .Units.Where(family => family.UnlockStage <= Stage && family.Index != Debutant?.Index)
            .ToArray();
        new Random(Seed).Shuffle(known);
        return known
            // With shooters behind it a totem about doubles a legion's strength, so it is met only at its debut.
            .Where(family => family.Index != Roster.TotemOfHorror.Index)
            .Prepend(Debutant)
            .OfType<Family>()
            .GroupBy(family => family.Role)
            .ToDictionary(role => role.Key, role => role.Take(2).ToArray());
    }
}
