/*
 * Plays the game from a fresh start, once per seed, by tapping through the opening captions and
 * then letting a Pupil act until the FirstRunEnd lesson has been had. The pupil reports each move
 * through BeforeActing just before making it, which fills the list of moves and stops the run at a
 * lost battle. The closing checks cover the stage reached, the order of the lessons, agreement
 * with the server and a usable lobby.
 */
using Fangfield.Server;

namespace Fangfield.Game.Tests;

public sealed class FirstRunPlaythrough
{
    private static int Stage => ModeManager.getInstance.Mode1Stage;

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_newcomer_who_does_as_he_is_told_wins_every_battle_and_reaches_the_free_lobby(int seed, bool summons)
    {
        using var game = new GameDriver(new GameSetup { Seed = seed });
        foreach (string caption in (string[])["Terms", "Privacy", "Accept", "Guest", "Yes"])
            game.Tap(caption);
        List<string> moves = [];
        var pupil = new Pupil(game) { Summons = summons };
        pupil.BeforeActing = move =>
        {
            moves.Add(move);
            Assert.True(move != "result" || BattleManager.getInstance._Victory, $"Stage {Stage} was lost.");
        };
        var t0 = game.Realm.Clock.GetUtcNow(); string lastm = ""; pupil.BeforeActing += m => { if (m != lastm) File.AppendAllText($"/tmp/tut-log{seed}", $"{(game.Realm.Clock.GetUtcNow() - t0).TotalSeconds:0} s{Stage} {m} alive {Battlefield.getInstance.PlayerUnits.ChildCount}\n"); lastm = m; };//LOG

        pupil.PlayUntil(() => Pupil.HasHad(Lesson.FirstRunEnd));

        Assert.Equal((11, "UGGA", 1f), (Stage, ServerManager.getInstance._NickName, Time.Scale));
        // Intersect keeps the order of first occurrence and drops repeats, so this proves that the
        // seven moves came up and in this order, whatever was done between them.
        Assert.Equal(["Prol_05", "Tut_01_02_02", "Tut_03_01_01", "Tut_08_01_02", "Tut_09_03_02", "Tut_10_01_00", "Tut_end_03"], moves.Intersect(["Prol_05", "Tut_01_02_02", "Tut_03_01_01", "Tut_08_01_02", "Tut_09_03_02", "Tut_10_01_00", "Tut_end_03"]));
        game.AssertInStepWithServer();
        game.Tap("Back");
        game.DismissPopups();
        Assert.True(game.CanTap("TimeReward"));
        game.Tap("TabUnit");
        game.WaitFor<UILegion>();
    }
}
