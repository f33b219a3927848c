/*
 * Stages one small fight for each listed skill and saves it shortly after the skill's effect
 * appears. Take walks the table and starts a fight only if the studio wants that picture. Fight
 * keeps the squad alive, watches the field for a node with the listed name, moves the camera to it
 * and captures it. A family with several signs gets a separate fight for each.
 */
namespace Fangfield.Dev;

/// <summary>Each unit family against a squad of Axemen, at the moment when its skill's effect is a few frames old.</summary>
public sealed class UnitSkillShots : IShots
{
    private const int Axeman = 100000;
    /// <summary>
    /// High enough for the foes to outlast the wait for a skill; not applied when the squad's first
    /// unit is a Champion.
    /// </summary>
    private const float ToughFoeHealth = 100_000;
    private const float EffectAge = 0.2f;
    private const float SecondsBeforeLastBlow = 5;

    /// <summary>The effect or projectile to wait for.</summary>
    private static readonly (int Family, string Sign)[] Skills =
    [
        (100300, "Critical"),
        (100500, "Gnaw"),
        (100600, "Snap"),
        (110000, "Blink"),
        (110000, "Whirl"),
        (110300, "Blast"),
        (110400, "HunterTarget"),
        (110600, "BurningGround"),
        (110700, "TwoFaces"),
        (110800, "Mimic"),
        (110900, "Critical"),
        (111000, "Quills"),
        (111100, "Discharge"),
        (120000, "Gathering"),
        (120000, "FireBomb"),
        (120000, "FireBlast"),
        (120100, "HealingCircle"),
        (120200, "Blast"),
        (120300, "Projectile"),
        (120300, "IceBlast"),
        (120400, "FlyingAxeman"),
        (120500, "Rage"),
        (120600, "PoisonBlast"),
        (120700, "MirrorRelease"),
        (120800, "BurningGround"),
        (120900, "TentCall"),
        (121000, "Bloom"),
        (121100, "GolemCharge"),
        (121100, "IceBlast"),
        (130000, "Glory"),
        (130100, "StormCall"),
        (130100, "ThunderStrike"),
        (130200, "Fear"),
        (130300, "Projectile"),
        (130400, "SoulCall"),
        (130500, "FireBlast"),
        (130600, "PoisonBlast"),
    ];

    public string Folder => "unit-skills";

    public void Take(Studio studio)
    {
        foreach (var (family, sign) in Skills)
        {
            // The sign is part of the name because a family can occur more than once, as 110000
            // does with Blink and Whirl.
            string name = $"{FighterTemplate.ByFamily[family].ModelName}-{sign}";
            if (studio.Wants(name))
                Fight(studio, family, sign, name);
        }
    }

    private static void Fight(Studio studio, int family, string sign, string name)
    {
        var eye = new Vector3(9, 24, -20);
        using var arena = FightShots.Open(studio, eye, Vector3.Zero);
        var squad = arena.Squad(family, true, 4, 0);
        var foes = arena.Squad(Axeman, false, 4, 7);
        if (squad[0] is not Champion)
            foes.ForEach(foe => foe._Health = ToughFoeHealth);
        arena.Start();
        Node? shown = null;
        arena.RunUntil(
            () =>
            {
                // This condition also acts on the fight: each check refills the squad's health, so
                // that it survives until the effect appears.
                squad.ForEach(unit => unit._Health = unit._Data.Health);
                // The refill above would keep these units from falling, so the first one is killed
                // outright once the time has passed. "Golem or Berserk" is a single pattern, so
                // the time limit applies to both types.
                if (Time.Now > SecondsBeforeLastBlow && squad[0] is Golem or Berserk)
                    squad[0].Dead();
                // A renderer counts if its own node or the direct parent bears the sign, which
                // also finds effects drawn by a child node.
                shown = arena
                    .Field.Node.GetAllInChildren<Renderer>()
                    .Select(each => each.Node)
                    .FirstOrDefault(node => node.IsActive && (node.Name == sign || node.Parent?.Name == sign));
                return shown is not null;
            },
            60
        );
        // Keeps the opening view's offset and height. An effect at (3, 1, 5) puts the camera at
        // (12, 24, -15).
        Camera.Main.Node.Position = eye + shown!.Position.WithY(0);
        arena.Run(EffectAge);
        studio.Save(name);
    }
}
