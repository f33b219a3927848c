/*
 * Draws one strip of pictures for each skill that has a cast condition, for the heroes and one
 * further unit. Skills lists them from the data tables, and Engage runs a new arena's fight until
 * the skill is aimed or already under way. Take then captures the moments side by side, casting an
 * aimed skill itself after the first picture. Time in the captions therefore counts from the cast
 * in both cases.
 */
using static Fangfield.Game.FSM_Unit;

namespace Fangfield.Dev;

/// <summary>A strip for each skill of each hero: its aim, and then moments of it, cast into a crowd.</summary>
public sealed class HeroSkillShots : IShots
{
    private const int BossBrachio = 330700;
    private const int Shielder = 100200;
    /// <summary>
    /// Added to the Shielder index, so the crowd is spawned as unit 100202.
    /// </summary>
    private const int ToughLevels = 2;
    private const int PictureHeight = 480;
    private const int PictureWidth = PictureHeight * 9 / 16;

    /// <summary>Seconds from the cast.</summary>
    private static readonly float[] Moments = [0, 0.6f, 0.95f, 1.25f, 1.8f, 2.6f, 4.3f];

    public string Folder => "hero-skills";

    public void Take(Studio studio)
    {
        foreach (var (name, index, slot) in Skills().Where(skill => studio.Wants(skill.Name)))
        {
            using var arena = FightShots.Open(studio, new Vector3(15, 40, -18), new Vector3(0, 0, 16));
            var hero = Engage(arena, index, slot);
            using var strip = new ContactSheet(PictureWidth * Moments.Length, PictureHeight);
            // The first pair is (0, 0), so the first picture is taken without running on; the next
            // pairs run 0.6 s, then 0.35 s, and so on.
            foreach (var (place, (from, to)) in Moments.Prepend(0).Zip(Moments).Index())
            {
                arena.Run(to - from);
                strip.Paste(
                    studio.Painter.Capture(PictureHeight),
                    place * PictureWidth,
                    0,
                    FormattableString.Invariant($"{name} {to} s")
                );
                // The first picture shows the aim, so the cast must wait until it is pasted. Other
                // skills have begun in Engage.
                if (place == 0 && IsCastByHand(hero, slot))
                    hero.ActivateSkill(slot);
            }
            studio.Save(name, strip.Picture);
        }
    }

    private static List<(string Name, int Index, int Slot)> Skills()
    {
        using var arena = new Arena();
        var tables = DataManager.getInstance;
        // The list is filled here, before the arena that was opened for reading the tables is
        // disposed.
        return
        [
            .. from row in tables._UnitDatas.Values
            where (UnitIndex.IsHero(row.Index) && row.Level == 1) || row.Index == BossBrachio
            from slot in Enumerable.Range(0, Unit.SkillSlots)
            let skill = tables.GetUnitSkill(UnitIndex.Skill(row.Index, slot))
            where skill is { CastCondition: > 0 }
            select (skill.LocalKey, row.Index, slot),
        ];
    }

    private static bool IsCastByHand(Hero hero, int slot) =>
        hero.SkillAt(slot).SkillType != (int)SkillData.eSkillType.Count;

    /// <summary>Runs a fight up to the moment of the cast.</summary>
    private static Hero Engage(Arena arena, int index, int slot)
    {
        var hero = (Hero)arena.Ally(index, 0, 8);
        // Keeps the hero standing against the crowd until the last moment is drawn.
        hero._Health *= 1000;
        // Two rows of five squads, at x = -6 to 6 and z = 19 and 22, ahead of the hero at z = 8.
        for (int squad = 0; squad < 10; squad++)
            arena.Factory.CreateSquad(
                Shielder + ToughLevels,
                false,
                new Vector3(squad % 5 * 3 - 6, 0, 19 + squad / 5 * 3)
            );
        arena.Start();
        if (!IsCastByHand(hero, slot))
        {
            // This skill is cast by the fight itself, so its state marks the moment zero.
            arena.RunUntil(() => hero._State == STATE.Skill00 + slot, 120);
            return hero;
        }
        arena.RunUntil(() => hero._State == STATE.Attack);
        hero.SetActiveSkillImmediate(slot, true);
        // The aim is relative to the view, which is turned about 24 degrees aside here, so the
        // camera's yaw is taken off the hero's forward direction first.
        var ahead = Quaternion.Euler(0, -Camera.Main.Node.Rotation.Angles.Y, 0).Rotate(hero.Node.Forward);
        hero.SetActiveAngle(ahead.XZ.ToVector3(), isHot: true);
        return hero;
    }
}
