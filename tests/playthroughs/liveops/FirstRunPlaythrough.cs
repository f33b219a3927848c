/*
 * Plays the tutorial from the prologue to the free lobby and checks that its lessons can be
 * finished and leave what they speak of in sight. A Pupil does what the game asks, and PlayUntil
 * runs him until a condition holds, often that his Intent is a given dialog line or hand move.
 * Tests of the layout stop there, let the popup settle and compare screen rectangles; others log
 * his moves, or restart, lose or pause on the way. The stage, the battle and the panels are read
 * from the game's global managers, so they belong to the driver the test has just built.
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
    [InlineData(4, false)]
    public void A_newcomer_who_does_as_he_is_told_wins_every_battle_and_reaches_the_free_lobby(int seed, bool summons)
    {
        using var game = new GameDriver(new GameSetup { Seed = seed });
        SignUp(game);
        List<string> moves = [];
        var pupil = new Pupil(game) { Summons = summons };
        // This assignment replaces whatever handler was there, while DialogWatch.On adds its own
        // with +=. The watch must therefore come second, or it would be dropped and report no
        // faults.
        pupil.BeforeActing = move =>
        {
            moves.Add($"{Stage} {move}");
            // Checked before the pupil acts on the result, while _Victory still tells of the
            // battle just fought, so a loss stops the test at its stage.
            Assert.True(move != "result" || BattleManager.getInstance._Victory, $"Stage {Stage} was lost.");
        };
        var dialogs = DialogWatch.On(pupil);

        pupil.PlayUntil(() => Pupil.HasHad(Lesson.FirstRunEnd));

        string[] lessonsInBattle =
        [
            "1 Tut_01_02_00",
            "2 drag",
            "3 arrow",
            "4 drag",
            "8 Tut_08_01_00",
            "9 Tut_09_03_00",
            "10 arrow Skill",
        ];
        // Except leaves the expected moves that never came up. Neither their order nor how often
        // they came is checked.
        Assert.Empty(lessonsInBattle.Except(moves));
        Assert.True(dialogs.Faults.Count == 0, string.Join('\n', dialogs.Faults.Distinct()));
        Assert.Empty(UnpromptedReinforcements(moves));
        // A time scale other than 1 would mean that a lesson had left the game slowed or stopped.
        Assert.Equal((11, "UGGA", 1f), (Stage, ServerManager.getInstance._NickName, Time.Scale));
        game.AssertInStepWithServer();
        game.Tap("Back");
        game.DismissPopups();
        Assert.True(game.CanTap("TimeReward"));
        game.Tap("TabUnit");
        game.WaitFor<UILegion>();
    }

    [Fact]
    public void The_prologue_plays_itself_and_shows_no_skill_to_be_pressed()
    {
        using var game = GameDriver.AtStage(0);
        bool wasSkillShown = false;
        // Gathered at each step, since a skill shown for a moment would be gone by the end. The
        // stage is part of the condition because the run goes on into stage 1, where a skill may
        // be shown.
        game.Stepped += () =>
            wasSkillShown |= Stage == 0 && UIFactory.getInstance._ActiveSkillButtons.Any(skill => skill.View.IsActive);

        var pupil = new Pupil(game);
        pupil.PlayUntil(() => pupil.Intent == "Tut_01_01_00_m", seconds: 200f);

        Assert.False(wasSkillShown);
        Assert.True(Panel<UIBattle>()._Actives.IsActiveSelf);
    }

    [Fact]
    public void The_chief_leaves_a_second_after_his_last_line_has_been_read()
    {
        using var game = GameDriver.AtStage(0);
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => pupil.Intent == "Prol_01", seconds: 60f);
        var dialog = Panel<UITutorial>()._Dialog;
        game.Run(1.5f);

        pupil.Act();
        // The clock starts after the act that reads the line. The dialog must then go within 0.95
        // to 1.1 real seconds, whatever the game's time scale; the 3 seconds only bound the wait.
        double read = Time.RealNow;
        game.WaitUntil(() => !dialog.Node.IsActiveSelf, seconds: 3f);

        Assert.InRange(Time.RealNow - read, 0.95, 1.1);
    }

    [Fact]
    public void No_frame_of_the_prologue_shows_two_bars_of_the_armies_counts()
    {
        using var game = GameDriver.AtStage(0);
        List<string> doubled = [];
        // Looks at each step, so two bars that overlap for a single frame are noted with the time
        // and both paths. A bar counts only if it is active and not faded out.
        game.Stepped += () =>
        {
            var shown = Scenes.FindAll<UIArmyCounts>().Where(bar => bar.View.IsActive && IsSeen(bar.View)).ToList();
            if (shown.Count > 1)
                doubled.Add($"{Time.Now:0.00} s: {string.Join(" and ", shown.Select(bar => bar.View.Path))}");
        };

        var pupil = new Pupil(game);
        pupil.PlayUntil(() => pupil.Intent == "Tut_01_01_00_m", seconds: 200f);

        Assert.Empty(doubled);

        // A bar can be active and still invisible: an ancestor with an alpha of 0 hides all that
        // is under it, so the whole chain up to the root is walked.
        static bool IsSeen(Node node)
        {
            for (var each = node; each is not null; each = each.Parent)
            {
                if (each is UiNode { Alpha: <= 0f })
                    return false;
            }
            return true;
        }
    }

    [Theory]
    [InlineData(0, "Prol_00", true)]
    [InlineData(1, "Tut_01_01_00_m", true)]
    [InlineData(1, "Tut_01_02_00", true)]
    [InlineData(2, "Tut_02_01_00", true)]
    [InlineData(4, "Tut_04_01_00", true)]
    [InlineData(9, "Tut_09_02_00", true)]
    [InlineData(10, "Tut_10_02_00", true)]
    public void A_chief_who_speaks_of_the_field_leaves_the_bodies_in_sight(int stage, string line, bool andOwn)
    {
        using var game = GameDriver.AtStage(stage);
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Stage == stage && pupil.Intent == line, seconds: 200f);
        // The dialog at rest, once it has popped up.
        game.Run(0.5f);

        var hidden = FieldSight.HiddenBodies([.. Panel<UITutorial>()._Dialog.Covers], andOwn);
        // Without enemies on the field the list of hidden bodies would be empty for the wrong
        // reason.
        Assert.NotEmpty(Battlefield.getInstance.EnemyUnits.Children);
        Assert.Empty(hidden);
    }

    [Fact]
    public void The_hint_to_drag_the_bowmen_back_names_the_cell_the_hand_leads_to_and_leaves_the_armies_and_the_words_in_sight()
    {
        using var game = GameDriver.AtStage(4);
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Stage == 4 && pupil.Intent == "drag", seconds: 200f);
        // The plate at rest, once it has popped in.
        game.Run(0.5f);

        var overlay = Panel<UITutorial>();
        var plate = overlay.Hint.ScreenRect;
        var field = Battlefield.getInstance;
        var grid = InGameManager.getInstance._PlayerGrid;
        var arrow = overlay._TutorialArrow;
        // Picks the cell whose centre, projected to the screen, lies nearest to the point. A point
        // outside the grid still gets a cell, the closest one.
        int CellIndexAt(Vector2 point) =>
            Enumerable
                .Range(0, LegionData.CellCount)
                .MinBy(cell => Vector2.Distance(Camera.Main.WorldToScreen(grid.GetGridPosition(cell)), point));
        // Projects two opposite corners of the cell, half a cell from its centre along X and Z.
        // The camera may swap which of them is left or lower on the screen, so the minimum and
        // maximum are taken before the rectangle is made.
        Rect CellAt(Vector2 point)
        {
            var centre = grid.GetGridPosition(CellIndexAt(point));
            var corners = (
                Camera.Main.WorldToScreen(centre - new Vector3(1, 0, 1) * GridSystem._Size / 2f),
                Camera.Main.WorldToScreen(centre + new Vector3(1, 0, 1) * GridSystem._Size / 2f)
            );
            return Rect.FromCorners(
                Vector2.Min(corners.Item1, corners.Item2),
                Vector2.Max(corners.Item1, corners.Item2)
            );
        }
        // Gathers in one list what the plate covers: bodies of both armies, the cells where the
        // drag begins and ends, and the overlay's words. A failure then names each of them.
        var hidden = FieldSight
            .HiddenBodies([plate], andOwn: true)
            .Concat(
                from cell in (Vector2[])[arrow.Target, arrow.DragEnd!.Value]
                let rect = CellAt(cell)
                where !plate.Intersect(rect).IsEmpty
                select $"the cell at {rect}"
            )
            .Concat(
                from word in PanelWords.OnScreen(overlay)
                where !plate.Intersect(word).IsEmpty
                select $"the words at {word}"
            );
        Assert.Equal("Dialog/Hint_Deploy", overlay.HintText.Term);
        Assert.NotEmpty(field.EnemyUnits.Children);
        Assert.Empty(hidden);

        // The words send the bowmen to the middle of the back row, the one cell that takes them.
        int[] drawn = [.. from box in grid._Grids.Values where box.IsShown select box._Index];
        // A cell's row is its index divided by Size, and the highest row drawn is the back one.
        // The middle is taken from the sorted indices: of three cells the second, of a single cell
        // that one.
        int backRow = drawn.Max(cell => cell / LegionData.Size);
        int[] back = [.. drawn.Where(cell => cell / LegionData.Size == backRow).Order()];
        Assert.Equal(back[back.Length / 2], CellIndexAt(arrow.DragEnd!.Value));
    }

    [Theory]
    [InlineData(1, "arrow Summon", "Dialog/Hint_Summon")]
    [InlineData(10, "arrow Skill", "Dialog/Hint_HeroSkill")]
    public void A_hint_in_battle_leaves_both_armies_in_sight(int stage, string move, string hint)
    {
        using var game = GameDriver.AtStage(stage);
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Stage == stage && pupil.Intent == move, seconds: 200f);
        game.Run(0.5f);

        var overlay = Panel<UITutorial>();
        Assert.Equal(hint, overlay.HintText.Term);
        // The check below covers both armies, and an empty field would pass it without proving
        // anything.
        Assert.NotEmpty(Battlefield.getInstance.PlayerUnits.Children);
        Assert.Empty(FieldSight.HiddenBodies([overlay.Hint.ScreenRect], andOwn: true));
    }

    [Theory]
    [InlineData(8, "Tut_08_01_00")]
    [InlineData(9, "Tut_09_03_00")]
    public void The_card_that_closes_a_chapter_and_the_chief_leave_the_victory_and_its_rewards_to_be_read(
        int stage,
        string line
    )
    {
        using var game = GameDriver.AtStage(stage);
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => pupil.Intent == line, seconds: 200f);
        game.Run(0.5f);

        var (overlay, result) = (Panel<UITutorial>(), Panel<UIResult>());
        // Each stage closes with its own card: 8 with the chapter card, 9 with the boss card.
        var card = stage == 8 ? overlay._ChapterCard : overlay._BossCard;
        Rect[] over = [card.Face.ScreenRect, .. overlay._Dialog.Covers];
        // The parts to be read are the labels that have text and the reward cells. An active part
        // counts as hidden as soon as the card, the bubble or the chief overlaps it at all, even
        // at a corner.
        var hidden =
            from part in result
                .View.GetAllInChildren<Label>()
                .Where(label => label.Text.Length > 0)
                .Select(label => (Name: label.Text, label.View))
                .Concat(result._RewardCell.Select(cell => (Name: cell.Node.Name, cell.View)))
            where part.View.IsActive && over.Any(cover => !cover.Intersect(part.View.ScreenRect).IsEmpty)
            select part.Name;
        Assert.True(card.View.IsActive);
        Assert.NotEmpty(result._RewardCell);
        Assert.Empty(hidden);
    }

    [Theory]
    [InlineData(8, "Tut_09_01_00")]
    [InlineData(9, "Tut_10_01_00")]
    public void The_chief_in_the_box_lesson_leaves_the_boxes_words_to_be_read(int stage, string line)
    {
        using var game = GameDriver.AtStage(stage);
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => pupil.Intent == line, seconds: 200f);
        game.Run(0.5f);

        var box = Panel<UIBox>();
        // The first cover of a dialog is its bubble and the last its speaker, the same order that
        // DialogWatch relies on.
        var (bubble, chief) = (Panel<UITutorial>()._Dialog.Covers.First(), Panel<UITutorial>()._Dialog.Covers.Last());
        // The caption under the boxes lies where any chief at the foot of the screen reaches with a corner of his
        // picture: there he must stand small, at the side, so that his head stays clear of the letters.
        float slotsFoot = box._UnitSlot.View.ScreenRect.Min.Y;
        // The bubble may touch no label with text, the chief none whose lower edge is at or above
        // the foot of the slots. With the foot at 400, his picture may overlap a label that starts
        // at 380 but not one that starts at 400.
        var hidden =
            from label in box.View.GetAllInChildren<Label>()
            where label.Text.Length > 0
            let rect = label.View.ScreenRect
            where !rect.Intersect(bubble).IsEmpty || (rect.Min.Y >= slotsFoot && !rect.Intersect(chief).IsEmpty)
            select label.Text;
        Assert.Empty(hidden);
        Assert.True(chief.Width < box._UnitSlot.View.ScreenRect.Width, $"The chief stands at {chief}.");
    }

    [Theory]
    [InlineData(8)]
    [InlineData(9)]
    public void The_hand_on_the_boxs_open_button_hides_none_of_the_panels_words(int stage)
    {
        using var game = GameDriver.AtStage(stage);
        var pupil = new Pupil(game);
        var (arrow, box) = (Panel<UITutorial>()._TutorialArrow, Panel<UIBox>());
        var open = (stage == 8 ? box._UnitSlot : box._HeroSlot)._OpenButton.View;
        // The hand points at several things on the way, so the wait ends only when its target lies
        // inside the open button of this stage's box: the unit slot's at 8, the hero slot's at 9.
        pupil.PlayUntil(() => arrow.IsRunning && open.ScreenRect.Contains(arrow.Target), seconds: 200f);
        game.Run(0.5f);

        // Labels that belong to the open button itself are left out, as the hand has to lie on it;
        // they are known by the nearest PointerHandler above them being that button.
        var hidden =
            from label in box.View.GetAllInChildren<Label>()
            where label.Text.Length > 0 && label.View.GetInParents<PointerHandler>()?.Node != open
            where arrow.Covers.Hides(label.View.ScreenRect)
            select label.Text;
        Assert.Empty(hidden);
    }

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Japanese)]
    public void The_hand_hides_no_letter_of_what_it_points_at(string language)
    {
        using var game = GameDriver.AtStage(0);
        Translation.Language = language;
        var pupil = new Pupil(game);
        var hand = HandWatch.On(pupil);

        pupil.PlayUntil(() => Pupil.HasHad(Lesson.FirstRunEnd));

        // A watch that saw hardly any taps would have no faults to report either, so a least
        // number of taps is asked for first.
        Assert.True(hand.Taps > 10, $"The hand asked for {hand.Taps} taps.");
        Assert.True(hand.Faults.Count == 0, string.Join('\n', hand.Faults));
    }

    [Fact]
    public void Once_the_lessons_box_is_opened_the_home_button_shows_that_no_box_is_left()
    {
        using var game = GameDriver.AtStage(8);
        var pupil = new Pupil(game);
        // The battle is pointed at again only after the box lesson that follows stage 8, so by now
        // the box has been opened.
        pupil.PlayUntil(() => Stage == 9 && pupil.Intent == "arrow Battle", seconds: 200f);

        // Only active images count, as the button may keep its box and rays as inactive nodes. An
        // image without a sprite gives null, which matches none of the names below.
        var home = Panel<UIHome>()._HomeBox;
        string?[] pictures =
        [
            .. home
                .View.GetAllInChildren<Image>()
                .Where(image => image.View.IsActive)
                .Select(image => image.Sprite?.Name),
        ];
        Assert.Equal((0, 0, "00 : 00 : 00"), (BoxKind.Unit.Held, BoxKind.Hero.Held, home._TimerText.Text));
        Assert.Equal(Tone.Wood, home._Button.Tone);
        Assert.DoesNotContain("rays", pictures);
        Assert.DoesNotContain(UIFactory.GetRewardSprite(eReward.UnitBox)!.Name, pictures);
        Assert.DoesNotContain(UIFactory.GetRewardSprite(eReward.HeroBox)!.Name, pictures);
    }

    [Fact]
    public void Quitting_before_any_step_leads_to_no_dead_end()
    {
        using var game = GameDriver.AtStage(0);
        var pupil = new Pupil(game);
        HashSet<(int, int, string?)> interrupted = [];
        // A step is known by stage, size of the unit deck and intent. Add is true only the first
        // time, so a step is cut short once and played through when it comes up again after the
        // restart, which lets the loop end. Add stands last so that intents passed over, those
        // ending in 1, are not recorded.
        bool IsNewStep() =>
            pupil.Intent is { } intent
            && !intent.EndsWith('1')
            && interrupted.Add((Stage, DeckManager.getInstance._UnitDeck.Count, intent));

        // Each round restarts the game in the middle of a new step. The second condition also
        // stops at the end of the first run, where no new step may come up any more.
        for (
            pupil.PlayUntil(IsNewStep);
            !Pupil.HasHad(Lesson.FirstRunEnd);
            pupil.PlayUntil(() => IsNewStep() || Pupil.HasHad(Lesson.FirstRunEnd))
        )
            game.Restart();

        Assert.Equal(11, Stage);
        game.DismissPopups();
        game.AssertInStepWithServer();
    }

    [Fact]
    public void Every_battle_can_be_lost_at_once_and_a_step_cut_short_leaves_no_hook_behind()
    {
        using var game = GameDriver.AtStage(1);
        var pupil = new Pupil(game);
        for (int stage = 1; stage <= 10; stage++)
        {
            // The loss comes first and must not move the stage on, which the second pass checks
            // before it wins. After a win the pupil himself leaves the result in the next
            // PlayUntil.
            foreach (bool isVictory in (bool[])[false, true])
            {
                pupil.PlayUntil(() => BattleManager.getInstance._InBattle);
                Assert.Equal(stage, Stage);
                game.Decide(isVictory);
                if (!isVictory)
                    LeaveWithoutHooks(game);
            }
        }
        pupil.PlayUntil(() => Pupil.HasHad(Lesson.FirstRunEnd));

        // A battle after the lessons shows what they might have left behind: the tap must use up
        // the summon and the time must run at its normal pace.
        var summon = game.StartBattle()._Summon;
        game.WaitUntil(() => summon._SummonCount > 0);
        game.Tap(summon);
        Assert.Equal((0, 1f), (summon._SummonCount, Time.Scale));
    }

    [Fact]
    public void A_pause_in_the_very_frame_of_the_first_charge_does_not_strand_the_archer_drill()
    {
        using var game = GameDriver.AtStage(3);
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => BattleManager.getInstance._InBattle);
        var hud = Panel<UIBattle>();
        // The pause is hooked onto the charge itself, so it falls into the same frame in which the
        // lesson reacts to it. If the lesson then never resumed, stage 4 would not be reached
        // within the 120 seconds.
        hud._Summon._OnHot += () => hud.Pause(true);

        pupil.PlayUntil(() => Stage == 4, seconds: 120f);

        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void After_deleting_an_account_the_new_one_can_make_its_first_merge()
    {
        using var game = GameDriver.InLobby(stage: 20);
        game.Tap("Settings");
        game.Tap("System/Account_Delete");
        game.WaitFor<UIInputField>();
        game.Type(UIInputField._AccountDeleteInput.ToUpperInvariant());
        game.Tap("System/Confirm");
        game.Tap(game.WaitFor<UIConfirm>().Node.GetInChildren<Button>()!);
        SignUp(game);
        Assert.True(SaveFiles.HasKey(DeckManager.DeployedKey));

        new Pupil(game).PlayUntil(() => Stage == 3, seconds: 200f);

        // Cards left over from the deleted account's stage 20 would show up here; the merge has to
        // leave exactly one deployed card.
        Assert.Equal([100001], DeckManager.getInstance.GetDeployed().Select(card => card.Index));
    }

    /// <summary>The lines that speak of a reinforcement, where the lesson does not then point at where to call one in.</summary>
    private static IEnumerable<string> UnpromptedReinforcements(List<string> moves) =>
        moves
            .Select((move, i) => (Line: move.Split(' ')[1], Next: moves.Skip(i + 1).FirstOrDefault(IsDeed)))
            .Where(said =>
                Translation.Has($"Dialog/{said.Line}")
                && Translation.Get($"Dialog/{said.Line}").Contains("reinforcement", StringComparison.Ordinal)
                && said.Next?.Split(' ') is not [_, "arrow"] and not [_, "arrow", "Summon"]
            )
            .Select(said => $"{said.Line}, then {said.Next}")
            .Distinct();

    /// <summary>
    /// A move is logged as the stage, a space and the move, and is a deed if its second word has no
    /// dialog text. So "2 drag" is a deed and "1 Tut_01_02_00" a spoken line, which the search for
    /// the next deed skips.
    /// </summary>
    private static bool IsDeed(string move) => !Translation.Has($"Dialog/{move.Split(' ')[1]}");

    /// <summary>Leaving a lost battle stops its step, which takes back at once what it had hooked on the summons.</summary>
    private static void LeaveWithoutHooks(GameDriver game)
    {
        // Fetched before the result is left, so that the hooks are read from the very button the
        // lost battle used.
        var summon = Panel<UIBattle>()._Summon;
        game.Tap(Panel<UIResult>()._ConfirmButton);
        game.WaitUntil(() => !UIManager.getInstance.IsAddedPanel(eUIInGame.Result));
        Assert.Equal(((Action?)null, (Action?)null, 1f), (summon._OnHot, summon._OnActivate, Time.Scale));
    }

    /// <summary>
    /// Expects the title with no consent given yet. Both consents come before Accept, which opens
    /// the way to Guest, and Yes confirms the guest account.
    /// </summary>
    private static void SignUp(GameDriver game)
    {
        foreach (string caption in (string[])["Terms", "Privacy", "Accept", "Guest", "Yes"])
            game.Tap(caption);
    }
}
