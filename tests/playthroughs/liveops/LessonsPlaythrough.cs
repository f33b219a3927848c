/*
 * Runs the tutorial lessons with a Pupil, which carries out what the tutorial asks until a
 * condition holds, tells its next step through Intent and announces each move through
 * BeforeActing. Some tests play a lesson to its end and check that it stays done after a restart;
 * others stop at one line of the chief and compare the dialog's rectangles with what must stay
 * visible. AtLine prepares the second kind. The last tests cover how reveals, popups and one-time
 * explanations follow each other.
 */
using Fangfield.Server;
using static Fangfield.Game.UnlockManager;

namespace Fangfield.Game.Tests;

public sealed class LessonsPlaythrough
{
    [Theory]
    [InlineData(Lesson.Shaman, "Tut_10Summon_08", GameLanguage.English)]
    [InlineData(Lesson.Shaman, "Tut_10Summon_08", GameLanguage.Japanese)]
    [InlineData(Lesson.Arena, "Tut_PVP_04", GameLanguage.English)]
    [InlineData(Lesson.Arena, "Tut_PVP_04", GameLanguage.Japanese)]
    [InlineData(Lesson.Mode2, "AutoBattlePopup", GameLanguage.English)]
    [InlineData(Lesson.Mode2, "AutoBattlePopup", GameLanguage.Japanese)]
    [InlineData(Lesson.Mode3, "first-card", GameLanguage.English)]
    [InlineData(Lesson.Mode3, "first-card", GameLanguage.Japanese)]
    [InlineData(Lesson.Mode4, "Tut_Mode4_05", GameLanguage.English)]
    [InlineData(Lesson.Mode4, "Tut_Mode4_05", GameLanguage.Japanese)]
    [InlineData(Lesson.Hell, "Mode1Hell_03", GameLanguage.English)]
    [InlineData(Lesson.Hell, "Mode1Hell_03", GameLanguage.Japanese)]
    public void A_content_lesson_runs_to_its_end_and_not_again_after_a_restart(
        Lesson lesson,
        string landmark,
        string language
    )
    {
        // The landmark is a move that must turn up on the way, so a lesson that is marked as had
        // without passing it still fails.
        using var game = GameDriver.AtStage(60, new GameSetup { PendingLessons = [lesson] });
        Translation.Language = language;
        List<string> moves = [];
        // The list is assigned first and the other watchers are added with +=; a later plain
        // assignment would drop them. All must be attached before PlayUntil, or they miss the
        // first moves.
        var pupil = new Pupil(game) { BeforeActing = moves.Add };
        pupil.BeforeActing += _ => Assert.False(Panel<UIBattle>()._PauseButton.Node.IsActive);
        var dialogs = DialogWatch.On(pupil);
        var hand = HandWatch.On(pupil);

        pupil.PlayUntil(() => Pupil.HasHad(lesson), seconds: 400f);
        game.Run(1f);

        Assert.Contains(landmark, moves);
        Assert.True(dialogs.Faults.Count == 0, string.Join('\n', dialogs.Faults.Distinct()));
        Assert.True(hand.Faults.Count == 0, string.Join('\n', hand.Faults));
        // A lesson that slowed or stopped time must have given it back by now.
        Assert.True(Time.Scale >= 1f);
        Assert.False(Panel<UITutorial>().IsShown);
        game.RestartToLobby();
        Assert.True(Pupil.HasHad(lesson));
        game.AssertInStepWithServer();
    }

    [Theory]
    [InlineData(Lesson.Shaman, 13)]
    [InlineData(Lesson.Mode2, 16)]
    [InlineData(Lesson.Arena, 21)]
    [InlineData(Lesson.Mode3, 31)]
    [InlineData(Lesson.Hell, 41)]
    [InlineData(Lesson.Mode4, 45)]
    public void A_lesson_begins_with_the_win_that_opens_its_content_and_survives_quitting_before_any_step(
        Lesson lesson,
        int stage
    )
    {
        // The stage in each row is the one reached by the win: for 13, the lobby opens at 12 and
        // the battle there is won.
        using var game = GameDriver.InLobby(stage - 1);
        var pupil = new Pupil(game);
        game.EnterCampaign();
        game.StartBattle();
        game.Decide(true);
        pupil.PlayUntil(() => game.CurrentPanel == eUIInGame.Ready);
        // The win alone must not mark the lesson as had.
        Assert.False(Pupil.HasHad(lesson));
        game.Tap("Back");

        HashSet<string> interrupted = [];
        // True once for each intent, since Add returns false for one already in the set. Without
        // that, the step replayed after a restart would cause the next restart, and the lesson
        // would never get further.
        bool IsNewStep() => pupil.Intent is { } intent && interrupted.Add(intent);
        // Plays to a new step, restarts there, and repeats until the lesson is had. With steps A
        // and B, the game restarts at A, replays A, restarts at B, and then plays to the end. The
        // last condition also accepts HasHad, because no new step comes after the final one.
        for (
            pupil.PlayUntil(IsNewStep, seconds: 10f);
            !Pupil.HasHad(lesson);
            pupil.PlayUntil(() => IsNewStep() || Pupil.HasHad(lesson), seconds: 400f)
        )
            game.Restart();

        game.Run(1f);
        game.RestartToLobby();
        Assert.True(Pupil.HasHad(lesson));
        game.AssertInStepWithServer();
    }

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Japanese)]
    [InlineData(GameLanguage.ChineseSimplified)]
    public void The_chief_who_counts_the_waves_leaves_the_first_wave_and_both_armies_counts_in_sight(string language)
    {
        using var game = AtLine(Lesson.Mode2, "Tut_Mode2_00_01", language);
        var pupil = new Pupil(game);
        var counts = Panel<UIReady>()._TopInfo.View;
        Assert.True(counts.IsActive);

        foreach (int line in (int[])[1, 2, 3, 4])
        {
            pupil.PlayUntil(() => pupil.Intent == $"Tut_Mode2_00_0{line}", seconds: 10f);
            // Read again for every line, as the dialog may cover another area each time.
            Rect[] covers = [.. Panel<UITutorial>()._Dialog.Covers];
            // Without enemies on the field, the next check would pass with nothing to hide.
            Assert.NotEmpty(Battlefield.getInstance.EnemyUnits.Children);
            Assert.Empty(FieldSight.HiddenBodies(covers, andOwn: false));
            var hidden =
                from part in counts.Subtree().OfType<UiNode>()
                from cover in covers
                where !cover.Intersect(part.ScreenRect).IsEmpty
                select $"Line {line}: the chief at {cover} hides {part.Name} of the counts at {part.ScreenRect}.";
            Assert.Empty(hidden);
        }
    }

    [Fact]
    public void The_chief_who_shows_the_shamans_pot_leaves_it_in_sight()
    {
        using var game = AtLine(Lesson.Shaman, "Tut_10Summon_05");

        var ritual = Panel<UIShop>().Shaman._Ritual.ScreenRect;
        // Any overlap counts, even a partial one.
        var hidden = Panel<UITutorial>()._Dialog.Covers.Where(cover => !cover.Intersect(ritual).IsEmpty);
        Assert.Empty(hidden);
    }

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Japanese)]
    public void The_chief_who_sends_the_player_to_the_shop_leaves_the_name_the_stage_title_and_the_shortcuts_in_sight(
        string language
    )
    {
        using var game = AtLine(Lesson.Shaman, "Tut_10Summon_03", language);

        // Labels with no letters on screen are left out below, as there is nothing to hide. Tabs
        // are measured by their letters, side buttons by the whole view.
        var home = Panel<UIHome>();
        (string, Rect)[] kept =
        [
            ("name", home._AccountNickName.View.ScreenRect),
            ("stage title", home._Mode1TitleText.View.ScreenRect),
            .. from tab in UIManager.getInstance._UILobbyBar.View.GetAllInChildren<Label>()
            where !tab.LettersOnScreen.IsEmpty
            select ($"tab \"{tab.Text}\"", tab.LettersOnScreen),
            .. from side in home._SideButtons.GetAllInChildren<Label>()
            where !side.LettersOnScreen.IsEmpty
            select ($"side button \"{side.Text}\"", side.View.ScreenRect),
        ];
        // The name and the stage title are always in the list, so more than two proves that at
        // least one tab or side button was found.
        Assert.True(kept.Length > 2);
        foreach (var (name, part) in kept)
            Assert.All(
                Panel<UITutorial>()._Dialog.Covers,
                cover => Assert.True(cover.Intersect(part).IsEmpty, $"The chief at {cover} hides the {name}.")
            );
    }

    [Fact]
    public void A_step_under_way_when_its_reveal_closes_goes_on_and_its_control_works()
    {
        using var game = GameDriver.AtStage(60, new GameSetup { PendingLessons = [Lesson.Mode3] });
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Panel<UIUnlock>().IsShown, seconds: 60f);

        // Asked again as a screen would, the lesson hands back the step that is under way.
        var step = TutorialManager.getInstance.StartModeTutorial(TutorialManager.Mode3Lesson)!;
        // Closes the reveal while the step is held, which must neither finish nor replace it.
        game.Tap("System/Confirm");
        pupil.PlayUntil(() => pupil.Intent is "arrow TabMode", seconds: 30f);
        Assert.False(step.IsDone);

        // Taps the point the arrow shows instead of a named control, so the arrow itself must lie
        // on something that works.
        game.TapAt(Panel<UITutorial>()._TutorialArrow.Target);
        game.WaitFor<UIMode>();
        Assert.False(step.IsDone);
    }

    [Fact]
    public void Reveals_wait_for_the_reward_popup_and_come_one_at_a_time()
    {
        using var game = GameDriver.InLobby();
        CardGetManager.getInstance.CardGet([new UnitCard(100000, -1)]);
        // Two units in one call make a single reveal: the loop below meets Unit once and then
        // Arena.
        UnlockManager.getInstance.Unlock(eUnlockContent.Unit, [130000, 130100]);
        UnlockManager.getInstance.Unlock(eUnlockContent.Arena);
        game.Run(3f);
        Assert.Equal(eUIOverlay.CardGet, game.CurrentPanel);

        foreach (var content in (eUnlockContent[])[eUnlockContent.Unit, eUnlockContent.Arena])
        {
            // Each confirmation closes what is on top: first the card popup, then the Unit reveal.
            // The one after the loop closes Arena.
            game.Tap("System/Confirm");
            game.Run(5f);
            Assert.Equal(content, game.WaitFor<UIUnlock>()._UnlockType);
        }
        game.Tap("System/Confirm");
        game.Run(1f);
        Assert.Equal(eUILobby.Home, game.CurrentPanel);
    }

    [Fact]
    public void A_new_unit_and_aiming_are_each_explained_once()
    {
        const int stageBeforeAssassins = 22;
        using var game = GameDriver.InLobby(stageBeforeAssassins);
        // Both keys are removed so that the intro and the aiming lesson count as not yet shown.
        Preferences.Delete(TutorialManager.IntroKey(stageBeforeAssassins));
        Preferences.Delete(TutorialManager.SkillDirectionKey);
        List<string> moves = [];
        var pupil = new Pupil(game) { BeforeActing = moves.Add };
        game.GrantCards([220001]);

        game.EnterCampaign();
        pupil.PlayUntil(() => !TutorialManager.getInstance.IsStepRunning);
        Assert.Equal(["110000_intro", "TutorialSequence"], moves.Distinct());
        // The camera must be back at its normal size once the explanations are over.
        Assert.Equal(CameraManager.getInstance.GetOrtho(), Camera.Main.FieldOfView, precision: 2);

        game.OpenBarrack();
        BarrackManager.getInstance.DeployUnitEmptyGrid(DeckManager.getInstance.GetUnitCard(220000, sameLevel: false)!);
        game.Back();
        // Leaving the barrack after a deployment asks for confirmation. The second visit changes
        // nothing, so Back alone returns to the ready panel, and no explanation may take its
        // place.
        game.Tap("System/Confirm");
        game.OpenBarrack();
        game.Back();
        game.Run(2f);
        Assert.Equal(eUIInGame.Ready, game.CurrentPanel);
    }

    /// <summary>A game whose lesson has reached the chief's line, the dialog at rest once it has popped up.</summary>
    private static GameDriver AtLine(Lesson lesson, string line, string language = GameLanguage.English)
    {
        var game = GameDriver.AtStage(60, new GameSetup { PendingLessons = [lesson] });
        // The caller owns the returned game and disposes of it. If the line is never reached, the
        // caller gets nothing to dispose of, so it is done here before the error goes on.
        try
        {
            Translation.Language = language;
            var pupil = new Pupil(game);
            pupil.PlayUntil(() => pupil.Intent == line, seconds: 200f);
            game.Run(0.5f);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
