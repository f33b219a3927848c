/*
 * Spawns units at its door from a single routine, which StartWork launches when the battle starts.
 * Each round waits, shows the effect and creates one unit for the tent's side. When the rounds run
 * out the tent kills itself.
 */
namespace Fangfield.Game;

/// <summary>Sends out an Axeman of its own level at intervals, and collapses after the last.</summary>
[Species(120900, Radius = 1.3f, Height = 3.2f, Weight = Weight.Building)]
public sealed class MagicTent : Building
{
    private const int AxemanFamily = 100000;

    private static readonly Vector3 Door = new(0, 0, 1.5f);

    private static readonly Template _prefabSkillEffect = BattleEffects.Create(
        "TentCall",
        Emitters.Shockwave(EffectColors.Curse) with
        {
            Size = 3.4f,
        },
        Emitters.Puffs(Color.White) with
        {
            Size = (0.9f, 1.3f),
            Speed = (3, 6),
            Offset = new(0, 0.6f, 0),
            EndColor = EffectColors.Curse,
        },
        Emitters.Debris(EffectColors.Gold, ParticleShape.Star) with
        {
            Burst = 6,
            Size = (0.35f, 0.55f),
            Rise = (4, 6),
            Speed = (1, 2.5f),
        }
    );

    protected override void StartWork() => StartRoutine(SpawnAxeman());

    private IEnumerator SpawnAxeman()
    {
        // Zero means no limit, and then the Dead call after the loop is never reached.
        bool isEndless = Skill.SkillParam01 == 0;
        for (int calls = 0; isEndless || calls < Skill.SkillParam01; calls++)
        {
            // The wait comes first: 3 calls at 10 seconds spawn at about 10, 20 and 30, and the
            // tent falls right after the third.
            yield return Wait.Seconds(Skill.SkillParam00);
            var door = Node.ToWorld(Door);
            Factory.CreateBattleParticle(_prefabSkillEffect, door);
            // Levels count from 1, so level 1 gives 100000 and level 5 gives 100004.
            Factory.CreateCloneUnit(AxemanFamily + _Data.Level - 1, _isPlayer, door);
        }
        Dead();
    }
}
