/*
 * Takes each hero family in turn through a campaign battle and casts its active skill the way a
 * player would, by pressing, dragging and releasing its button. The test deploys the hero next to
 * one ordinary unit and starts the fight, Cast works the button, and a forced defeat brings the
 * game back so that the next family can enter.
 */
using static Fangfield.Game.FSM_Unit;

namespace Fangfield.Game.Tests;

public sealed class HeroPlaythrough
{
    [Fact]
    public void Every_hero_is_deployed_aimed_and_cast_from_its_button()
    {
        using var game = GameDriver.InLobby();
        // Step 0 picks one index per family. The fixed count below makes a hero added to or lost
        // from the data show up here.
        int[] families =
        [
            .. DataManager.getInstance._UnitDatas.Keys.Where(index =>
                UnitIndex.IsHero(index) && UnitIndex.Step(index) == 0
            ),
        ];
        Assert.Equal(19, families.Length);
        game.GrantCards(families);
        foreach (int family in families)
        {
            game.EnterCampaign();
            var barrack = BarrackManager.getInstance;
            barrack.UndeployAll();
            barrack.DeployUnitEmptyGrid(
                DeckManager
                    .getInstance._UnitDeckGrouped.First(group => UnitIndex.FamilyBase(group.Key) == family)
                    .Value[0]
            );
            barrack.DeployUnitEmptyGrid(
                DeckManager
                    .getInstance._UnitDeckGrouped.First(group => UnitIndex.IsUnit(group.Key) && group.Value.Count > 0)
                    .Value[0]
            );
            game.StartBattle();
            Cast(game, [.. Battlefield.getInstance.PlayerUnits.GetAllInChildren<Hero>()]);
            game.Decide(isVictory: false);
            game.CollectResult();
            game.DismissPopups();
        }
    }

    private static void Cast(GameDriver game, List<Hero> bodies)
    {
        var hero = bodies[0];
        bodies.ForEach(body => body.SetInvincible(true));
        // A hero may field several bodies, and all of them must share one button.
        var button = Assert.Single(bodies.Select(body => body._ActiveSkillButton).Distinct())!;
        // A Monolith has no skill to cast: its tap shows a notice and leaves its state at None.
        if (hero is Monolith)
        {
            game.Tap(button);
            Assert.True(game.Sees(Translation.Get("System/Battle_Passive")));
            Assert.Equal(STATE.None, hero._State);
            return;
        }
        // The button must be ready and the hero out of Skill00 before the press, so that the
        // release can start Skill01.
        game.WaitUntil(() => button.IsHot() && hero._State != STATE.Skill00);
        var middle = button.View.Position.XY;
        game.Press(middle);
        game.MoveTo(middle + new Vector2(60, 200));
        Assert.Equal(hero.HasAim, hero._ActiveSkillDirTransform.IsActive);

        HashSet<Hero> casters = [];
        // The states are read at the moment of activation, since they pass. The set counts a body
        // once however often the event fires.
        button._OnActivate += () => casters.UnionWith(bodies.Where(body => body._State == STATE.Skill01));
        game.Release();
        Assert.Equal(bodies.Count, casters.Count);
        // The cast is allowed to finish before the caller forces the defeat.
        game.WaitUntil(() => hero._State != STATE.Skill01);
    }
}
