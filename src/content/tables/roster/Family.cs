namespace Fangfield.Content;

/// <summary>
/// A species with the stats of one body at level 1. The yardstick is the Axeman's squad: 525 health, and 77 damage a
/// second. Other families are cut so that health times damage goes with the square of their <see cref="Worth"/>.
/// </summary>
/// <param name="Name">The name of the species' class, model and terms.</param>
/// <param name="Index">The unit index of level 1.</param>
public sealed record Family(string Name, int Index, Role Role)
{
    private const int IndexesPerType = 100000;
    private const double BossSize = 1.25;

    private static readonly double[] UnitWorths = [1, 1.3, 1.7, 2.2];
    private static readonly double[] HeroWorths = [0, 6.5, 9, 12.5];

    /// <summary>0 from the start.</summary>
    public int UnlockStage { get; init; }

    /// <summary>A summoned family is in no collection and no draw.</summary>
    public bool IsSummoned { get; init; }

    /// <summary>Bodies to a card: 1, 3, 5, 7 or 9.</summary>
    public int Squad { get; init; } = 1;

    public required double Health { get; init; }
    public required double Attack { get; init; }
    public double Defense { get; init; }

    /// <summary>A swing takes two seconds at 1.</summary>
    public double AttackSpeed { get; init; } = 1;

    /// <summary>3.5 metres a second at 1.</summary>
    public double MoveSpeed { get; init; } = 1;

    /// <summary>Metres between the two bodies' edges.</summary>
    public double Range { get; init; } = Role is Role.Hero ? 1.5 : 0.6;

    /// <summary>The radius of an attack that hits an area, and for a swing its half angle in degrees.</summary>
    public (double Radius, double Angle) Splash { get; init; }

    public double ProjectileSpeed { get; init; }
    public double Scale { get; init; } = 1;

    /// <summary>The species' own values, such as the seconds of an opening march or a speed of flight.</summary>
    public double[] Extras { get; init; } = [];

    public Skill[] Skills { get; init; } = [];

    /// <summary>Multiplies <see cref="Health"/> when the hero comes as a boss.</summary>
    public double BossHealth { get; init; } = 1.5;

    /// <summary>Replaces <see cref="Skills"/> when the hero comes as a boss.</summary>
    public Skill[]? BossSkills { get; init; }

    public Grade Grade => (Grade)(Index / 10000 % 10);

    /// <summary>0 for a unit, 1 for a hero, 2 for a boss.</summary>
    public int Type =>
        Role switch
        {
            Role.Hero => 1,
            Role.Boss => 2,
            _ => 0,
        };

    /// <summary>The row where automatic deployment puts it; 1 is the front.</summary>
    public int Line =>
        Role switch
        {
            Role.Guard => 1,
            Role.Fighter => 2,
            Role.Shooter => 6,
            Role.Support => 7,
            _ => 4,
        };

    public int At(int level) => Index + level - 1;

    /// <summary>How many common cards of level 1 are a match for one card.</summary>
    public double Worth(int level) =>
        Growth.Strength(level)
        * (Type == 0 ? UnitWorths : HeroWorths)[(int)Grade]
        * (Role == Role.Boss ? Math.Sqrt(BossHealth) : 1);

    public Family AsBoss() =>
        this with
        {
            Index = Index + IndexesPerType,
            Role = Role.Boss,
            Health = Health * BossHealth,
            Scale = Scale * BossSize,
            Splash = (Splash.Radius * BossSize, Splash.Angle),
            Skills = BossSkills ?? Skills,
        };

    public string SkillKey(int slot) => $"{Name}{(Skills == BossSkills ? "Boss" : "")}{slot:00}";
}
