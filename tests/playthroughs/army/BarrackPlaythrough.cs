/*
 * Plays the barrack, where cards move between a tray and the cells of a board, through a
 * GameDriver that taps, drags and waits as a player would. Most tests begin with Start, which sets
 * the stage and grants cards, and EnterEmptyBarrack, which opens a mode's board and clears it.
 * After a move, AssertBoard compares the deployed cards with the expected cells, then
 * AssertBoardFollowsCards compares them with the squads in the scene, the legion data and the
 * tray. Merged adds the comparison with the server.
 */
using Fangfield.Server;
using static Fangfield.Driver.BoardMoves;

namespace Fangfield.Game.Tests;

public sealed class BarrackPlaythrough
{
    private const int Axeman = 100000;
    private const int Bowman = 100100;
    private const int Shielder = 100200;
    /// <summary>
    /// Two equal cards merge into the next index: two of 100400 give one 100401, and two of those
    /// give one 100402. UnitIndex.FamilyBase leads from any of them back to 100400.
    /// </summary>
    private const int Slinger = 100400;
    private const int Microraptor = 110100;
    /// <summary>
    /// Merging two of these opens a cost dialog first, which the low Slinger steps do not, so this
    /// index drives the paid path.
    /// </summary>
    private const int PricedAxeman = Axeman + 5;
    private const int Stego = 210000;
    private const int Tyrano = 230000;

    private static DeckManager Deck => DeckManager.getInstance;
    private static BarrackManager Barrack => BarrackManager.getInstance;

    /// <summary>
    /// Runs as one long session in which each step starts from the board the last one left, so a
    /// step that is added or moved changes the cells expected after it.
    /// </summary>
    [Fact]
    public void Cards_are_placed_swapped_pushed_and_returned_and_every_formation_survives_a_restart()
    {
        using var game = Start(11, (Axeman, 2), (Bowman, 2), (Tyrano, 1));
        EnterEmptyBarrack(game, eMode.Mode1);

        game.TapStack(Axeman);
        game.WaitFor<UIUnitStat>();
        game.DragStackToCell(Bowman, Cell(4, 4));
        AssertBoard((Cell(1, 1), Axeman), (Cell(4, 4), Bowman));

        // A drop on a taken cell swaps the two squads. The second drag aims at column 0, which
        // takes no squad, so the board stays as the swap left it.
        game.DragCell(Cell(1, 1), Cell(4, 4));
        game.DragCell(Cell(4, 4), Cell(0, 4));
        AssertBoard((Cell(1, 1), Bowman), (Cell(4, 4), Axeman));

        // The hero takes (4,4), where the Axeman stood, and the Axeman is pushed to (2,1), the
        // next cell free after the Bowman's (1,1).
        game.Tap("Barrack/Heroes");
        game.TapStack(Stego);
        AssertBoard((Cell(1, 1), Bowman), (Cell(2, 1), Axeman), (Cell(4, 4), Stego));

        // Both drags must be refused. A hero needs room around its centre, which (1,4) lacks at
        // the board's edge, and (3,3) counts as taken while the hero is centred on (4,4).
        game.TapAt(game.CellPoint(Cell(5, 5)));
        game.DragCell(Cell(4, 4), Cell(1, 4));
        game.DragCell(Cell(2, 1), Cell(3, 3));
        AssertBoard((Cell(1, 1), Bowman), (Cell(2, 1), Axeman), (Cell(4, 4), Stego));

        // The hero moves by (-2,-2) over both squads. The Axeman ends the same distance the other
        // way, from (2,1) to (4,3). For the Bowman at (1,1) that would be (3,3), next to the new
        // centre and so still taken, and it ends on (4,4).
        game.DragCell(Cell(4, 4), Cell(2, 2));
        AssertBoard((Cell(2, 2), Stego), (Cell(4, 3), Axeman), (Cell(4, 4), Bowman));

        // A second hero replaces the first on its cell instead of joining it. Returning the Axeman
        // while the hero tab is open must also turn the tray back to units.
        game.TapStack(Tyrano);
        game.DragCellToTray(Cell(4, 3));
        Assert.Equal(Unit.eType.Unit, Barrack._BarrackType);
        AssertBoard((Cell(2, 2), Tyrano), (Cell(4, 4), Bowman));

        // Losing focus in the middle of a drag cancels it, so the later release over (6,6) must
        // not move the squad.
        game.Press(game.CellPoint(Cell(4, 4)));
        game.MoveTo(game.CellPoint(Cell(6, 6)));
        game.World.SetFocus(false);
        game.World.SetFocus(true);
        game.Release();
        AssertBoard((Cell(2, 2), Tyrano), (Cell(4, 4), Bowman));

        game.Tap("Formations");
        game.Tap("FormationChoice3");
        game.Tap("System/Confirm");
        game.Run(0.3f);
        game.DragStackToCell(Bowman, Cell(7, 7));
        game.Tap("Formation2");
        game.Tap("Barrack/DeployAll");
        Assert.Equal(Deck.GetUnits().Count(), Barrack._DeployedUnitCount);
        AssertBoardFollowsCards();

        // Formations reads the live deck at each call. The list taken here is therefore the state
        // before the restart, and the second call reads the deck as it was loaded again.
        var placed = Formations();
        game.RestartToLobby();
        Assert.Equal(placed, Formations());
        game.JumpToBarrack(eMode.Mode1);
        game.Tap("Formation3");
        AssertBoard((Cell(7, 7), Bowman));

        // Squads can still be moved after leaving the barrack with Back, and the new cell must
        // reach the card itself.
        game.Back();
        game.Run(1f);
        game.DragCell(Cell(7, 7), Cell(1, 7));
        Assert.Equal(Cell(1, 7), Assert.Single(Deck.GetDeployed()).Deployed());

        static List<(long, int, int, int)> Formations() =>
            Deck._UnitDeck.ConvertAll(card => (card.Id, card.Deployed_1_1, card.Deployed_1_2, card.Deployed_1_3));
    }

    /// <summary>
    /// Each merge is followed by Merged, so a deck that parts from the server's is caught at the
    /// step that caused it and not at the end.
    /// </summary>
    [Fact]
    public void Merges_on_the_board_in_the_tray_and_all_at_once_keep_the_deck_equal_to_the_servers()
    {
        using var game = Start(11, (Slinger, 20), (PricedAxeman, 2));
        EnterEmptyBarrack(game, eMode.Mode1);

        game.DragStackToCell(Slinger, Cell(2, 2));
        game.DragStackToCell(Slinger, Cell(3, 2));
        game.DragCell(Cell(2, 2), Cell(3, 2));
        Merged(game);
        AssertBoard((Cell(3, 2), Slinger + 1));

        // A merge in the tray makes a Slinger + 1, which then matches the one on the board.
        // Dropping it there gives Slinger + 2 on the same cell.
        game.MergeInTray(Slinger);
        Merged(game);
        game.DragStackToCell(Slinger + 1, Cell(3, 2));
        Merged(game);
        AssertBoard((Cell(3, 2), Slinger + 2));

        // Dropping a squad on its own kind in the tray merges it there, so its cell (5,5) becomes
        // empty.
        game.DragStackToCell(Slinger, Cell(5, 5));
        game.Drag(game.CellPoint(Cell(5, 5)), game.StackPoint(Slinger));
        Merged(game);
        AssertBoard((Cell(3, 2), Slinger + 2));

        // The first drop places one card and the second asks for a merge that costs. Leaving the
        // dialog with Back must keep both cards, one on the board and one in the tray.
        game.DragStackToCell(PricedAxeman, Cell(6, 6));
        game.DragStackToCell(PricedAxeman, Cell(6, 6));
        game.WaitFor<UICostConfirm>();
        game.Back();
        Merged(game);
        Assert.Equal(2, Deck.GetUnitCountByIndex(PricedAxeman));
        AssertBoard((Cell(3, 2), Slinger + 2), (Cell(6, 6), PricedAxeman));

        game.DragStackToCell(PricedAxeman, Cell(6, 6));
        game.Tap(game.WaitFor<UICostConfirm>()._ConfirmButton);
        Merged(game);
        AssertBoard((Cell(3, 2), Slinger + 2), (Cell(6, 6), PricedAxeman + 1));

        // The youngest card is placed in two formations at once, (7,1) in the shown one and (1,7)
        // in the one with index 2, which is stored in Deployed_1_3. Merging all uses this card up,
        // so the checks below show that a surviving card of the family inherits both places.
        var youngest = Deck._UnitDeckGrouped[Slinger].MaxBy(card => card.Id)!;
        Barrack.DeployUnit(youngest, Cell(7, 1));
        youngest.SetDeployed(Cell(1, 7), (int)eMode.Mode1, iFormation: 2, isDefense: false);
        game.Tap("Barrack/MergeAll");
        game.Run(1f);
        Merged(game);
        // Merging all leaves the merges that cost growth stones undone, so a card still ready to
        // merge must be at such a level.
        Assert.All(
            Deck._UnitDeckGrouped.Keys.Where(Barrack.IsUnitReadyMerge),
            index => Assert.True(BarrackManager.IsGrowthStoneLevel(index))
        );
        Assert.False(Deck._UnitDeck.Exists(youngest.Equals));
        Assert.Equal(
            Slinger,
            UnitIndex.FamilyBase(Deck._UnitDeck.Single(card => card.Deployed_1_1 == Cell(7, 1)).Index)
        );
        Assert.Equal(
            Slinger,
            UnitIndex.FamilyBase(Deck._UnitDeck.Single(card => card.Deployed_1_3 == Cell(1, 7)).Index)
        );
        AssertBoardFollowsCards();
    }

    /// <summary>
    /// Slinger + 1, + 3 and + 6 must wear three different tints, and a Slinger that was never
    /// merged wears no rank at all.
    /// </summary>
    [Fact]
    public void A_merged_squad_stands_taller_and_wears_its_rank_on_the_board_and_in_battle()
    {
        using var game = Start(11, (Slinger, 2), (Slinger + 3, 1), (Slinger + 6, 1));
        game.EnterCampaign();
        game.OpenBarrack();
        game.Tap("Barrack/UndeployAll");
        game.DragStackToCell(Slinger, Cell(2, 6));
        game.DragStackToCell(Slinger, Cell(6, 6));
        Assert.Empty(Ranks());
        float single = SizeAt(Cell(6, 6));

        game.DragCell(Cell(2, 6), Cell(6, 6));
        Merged(game);
        Assert.True(SizeAt(Cell(6, 6)) > single * 1.1f);
        // One tint group with as many marks as there are bodies on the cell means that each
        // soldier of the squad wears one.
        var bronze = Assert.Single(Ranks());
        Assert.Equal(BodiesAt(Cell(6, 6)).Count(), bronze.Count());

        game.DragStackToCell(Slinger + 3, Cell(2, 6));
        game.DragStackToCell(Slinger + 6, Cell(4, 4));
        Assert.True(SizeAt(Cell(4, 4)) > SizeAt(Cell(2, 6)));
        Assert.Equal(3, Ranks().Count());
        Barrack.Barrack(false);
        game.StartBattle();
        Assert.Equal(3, Ranks().Count());

        // Has the main camera describe a frame and groups its rank models by tint, so the number
        // of groups is the number of different ranks in view and a group's size is its number of
        // marks.
        static IEnumerable<IGrouping<Color, ModelDraw>> Ranks()
        {
            var frame = new RenderFrame();
            Camera.Main.Describe(frame, aspect: Screen.Width / Screen.Height);
            return frame.Models.Where(draw => draw.Model.Name == "Rank").GroupBy(draw => draw.Material.Tint);
        }

        static IEnumerable<Unit> BodiesAt(int cell) =>
            Battlefield.getInstance.PlayerUnits.GetAllInChildren<Unit>().Where(body => body._GridIndex == cell);

        static float SizeAt(int cell) => BodiesAt(cell).First()._Renderer.Node.WorldScale.X;
    }

    /// <summary>
    /// The squad is carried over several cells without being released, because the strike mark is
    /// checked during the drag. The same check then runs on the ready screen, where panels lie
    /// differently over the field.
    /// </summary>
    [Fact]
    public void A_carried_flyer_shows_on_screen_where_it_will_strike_in_the_barrack_and_on_the_ready_screen()
    {
        using var game = Start(120, (Microraptor, 1));
        game.EnterCampaign();
        game.OpenBarrack();
        game.Tap("Barrack/UndeployAll");
        game.Press(game.StackPoint(Microraptor));
        game.Run(0.4f);
        foreach (int cell in (int[])[Cell(4, 6), Cell(1, 6), Cell(7, 5)])
        {
            game.MoveTo(game.CellPoint(cell));
            AssertStrikeSeen(game, cell, onStruckCell: false);
        }
        game.Release();

        Barrack.Barrack(false);
        // The checks project the strike through the main camera, so they wait until it has come to
        // rest. The squad is then picked up at (7,5), the last cell it was carried to in the
        // barrack.
        game.WaitUntil(() => !CameraManager.getInstance._isCamMoving);
        game.Press(game.CellPoint(Cell(7, 5)));
        game.MoveTo(game.CellPoint(Cell(4, 6)));
        Assert.True(Panel<UIUnitStat>().IsShown);
        AssertStrikeSeen(game, Cell(4, 6), onStruckCell: true);
        game.Release();

        // The barrack looks at the own board alone, so there the mark stands as far up the struck column as is seen.
        static void AssertStrikeSeen(GameDriver game, int cell, bool onStruckCell)
        {
            game.Run(0.2f);
            var strike = Battlefield.getInstance.Effects.FindActive("AttackHighlight")!;
            var grid = Battlefield.getInstance.PlayerGrid;
            // The mark belongs in the column of the carried squad, at the enemy's rearmost
            // position there. X must match on both screens, but Z only where onStruckCell is true.
            var rear = grid.GetEnemyRearmostPosition(grid.GetGridPosition(cell));
            Assert.Equal(rear.X, strike.Position.X, 0.01f);
            Assert.Equal(onStruckCell, MathF.Abs(rear.Z - strike.Position.Z) < 0.01f);
            var seen = Camera.Main.WorldToScreen(strike.Position);
            Assert.True(Screen.Bounds.Contains(seen), $"The strike of {cell} lies at {seen}, off the screen.");
            Assert.True(
                !Panel<UIBarrack>().IsShown || seen.Y > UIBarrack.TrayHeight,
                $"The strike of {cell} lies under the tray."
            );
            // Only visible plates of a shown panel count as cover. A hidden panel passes, whatever
            // its plates would overlap.
            foreach (var panel in (UIPanel[])[Panel<UIUnitStat>(), Panel<UIReady>()])
            {
                var covering = panel
                    .Node.GetAllInChildren<Plate>()
                    .Where(plate => plate.Node.IsActive && plate.View.ScreenRect.Contains(seen));
                Assert.True(!panel.IsShown || !covering.Any(), $"The strike of {cell} at {seen} lies under {panel}.");
            }
        }
    }

    /// <summary>
    /// Covers what a merge does to places outside the shown board, and what is left on the board
    /// when the request gets no answer.
    /// </summary>
    [Fact]
    public void A_merge_in_the_defence_keeps_the_campaign_place_and_one_without_a_reply_frees_the_board()
    {
        using var game = Start(60, (Slinger, 4));
        EnterEmptyBarrack(game, eMode.Mode1);
        game.DragStackToCell(Slinger, Cell(5, 2));
        var consumed = Assert.Single(Deck.GetDeployed());

        EnterEmptyBarrack(game, eMode.Mode1, eModeStatus.Defense);
        var kept = Deck._UnitDeckGrouped[Slinger].First(card => card != consumed);
        // The consumed card holds (5,2) in the campaign and the kept one holds nothing there.
        // After the merge, the kept card must have taken over (5,2) and still stand on its own
        // defence cell (2,1).
        Barrack.DeployUnit(consumed, Cell(1, 1));
        Barrack.DeployUnit(kept, Cell(2, 1));
        game.DragCell(Cell(1, 1), Cell(2, 1));
        Merged(game);
        Assert.Equal((Slinger + 1, Cell(5, 2), Cell(2, 1)), (kept.Index, kept.Deployed_1_1, kept.Deployed_Defense));

        // Of the four Slingers, two are already in the kept card. The other two merge into a
        // second Slinger + 1, and the pair becomes Slinger + 2 on the kept card's cell.
        game.Tap("Barrack/MergeAll");
        game.Run(1f);
        AssertBoard((Cell(2, 1), Slinger + 2));

        game.GrantCards(Slinger, Slinger);
        EnterEmptyBarrack(game, eMode.Mode1);
        game.DragStackToCell(Slinger, Cell(3, 3));
        game.DragStackToCell(Slinger, Cell(4, 3));
        // The expected error and the dead network are set up before the drop, because the drop is
        // what sends the request. Afterwards both squads must stand unmerged on their cells.
        game.ExpectError("MergeUnit");
        game.Network.IsDown = true;
        game.DragCell(Cell(3, 3), Cell(4, 3));
        game.WaitFor<UIConfirm>();
        Assert.False(UIFactory.getInstance.IsCollectTee());
        AssertBoard((Cell(3, 3), Slinger), (Cell(4, 3), Slinger));
    }

    /// <summary>
    /// The same cards are played under three modes: Mode1 limits the number of squads, Mode3 allows
    /// one squad per family and Mode4 fields heroes only.
    /// </summary>
    [Fact]
    public void Each_mode_keeps_its_own_limits()
    {
        using var game = Start(120, (Shielder, 60), (Shielder + 1, 1));

        EnterEmptyBarrack(game, eMode.Mode1);
        game.Tap("Barrack/DeployAll");
        Assert.Equal(
            (Math.Min(Barrack.UnitDeployCap(), 40), 1),
            (Barrack._DeployedUnitCount, Barrack._DeployedHeroCount)
        );
        // ToList takes a copy of the full board, so the comparison after the tap can show that one
        // more card was refused.
        var full = Deck.GetDeployed().ToList();
        game.TapStack(Shielder);
        Assert.Equal(full, Deck.GetDeployed());

        EnterEmptyBarrack(game, eMode.Mode3);
        game.TapStack(Shielder);
        // With a Shielder on the board, another step of the same family is refused on a free cell
        // but accepted on the Shielder's own cell, where it takes its place.
        game.DragStackToCell(Shielder + 1, Cell(4, 4));
        AssertBoard((Cell(3, 2), Shielder));
        game.DragStackToCell(Shielder + 1, Cell(3, 2));
        AssertBoard((Cell(3, 2), Shielder + 1));
        game.Tap("Barrack/DeployAll");
        Assert.Equal(9, Deck.GetDeployed().DistinctBy(card => UnitIndex.FamilyBase(card.Index)).Count());

        EnterEmptyBarrack(game, eMode.Mode4);
        game.Tap("Barrack/DeployAll");
        // Which hero lands on which cell is not fixed here, so the layout is recorded before the
        // swap and the expected board is built from it.
        var heroes = Deck.GetDeployed().ToDictionary(card => card.Deployed(), card => card.Index);
        game.DragCell(Cell(1, 3), Cell(7, 3));
        AssertBoard(
            (Cell(1, 3), heroes[Cell(7, 3)]),
            (Cell(7, 3), heroes[Cell(1, 3)]),
            (Cell(4, 4), heroes[Cell(4, 4)])
        );
    }

    /// <summary>
    /// Fifteen kinds of card, five steps of three families, give the tray enough stacks to tell its
    /// sort orders apart and to scroll.
    /// </summary>
    [Fact]
    public void The_tray_sorts_and_scrolls_and_a_card_gained_in_the_lobby_takes_a_free_cell()
    {
        using var game = Start(
            120,
            [
                .. Enumerable
                    .Range(0, 5)
                    .SelectMany(step => new[] { (Axeman + step, 1), (Bowman + step, 1), (110000 + step, 1) }),
            ]
        );
        var barrack = EnterEmptyBarrack(game, eMode.Mode1);
        Assert.Equal(TrayOrder().OrderDescending(), TrayOrder());
        game.Tap("LegionSort");
        game.Tap("SortOrder");
        // After both taps the order is by step first and index second, ascending, so the first
        // step of all three families comes before any second step.
        Assert.Equal(TrayOrder().OrderBy(index => (UnitIndex.Step(index), index)), TrayOrder());

        var from = game.StackPoint(TrayOrder()[5]);
        // A drag straight up from a stack must scroll the tray and not pick up the card, which is
        // why the board is expected to be empty.
        game.Drag(from, from + new Vector2(0f, 150f));
        Assert.True(barrack.ShownTray.Offset > 50f);
        AssertBoard();

        game.Run(2f);
        game.TapStack(Axeman);
        // The new card is added while the lobby is open. It must get (2,1), the next free cell
        // after the Axeman's (1,1), on the card alone. The active effects are counted first, to be
        // compared before and after the field is entered.
        InGameManager.getInstance.BackInGame(-1, -1);
        var field = Battlefield.getInstance;
        int effects = field.Effects.Children.Count(node => node.IsActive);
        var gained = new UnitCard(Bowman, id: 999_999);
        Deck.AddUnitCard(gained);
        Assert.Equal(Cell(2, 1), gained.Deployed_1_1);

        // The field behind the lobby stays empty: the squad and its new-card mark stand there once it is entered.
        Assert.DoesNotContain(field.PlayerUnits.Children, node => node.IsActive);
        Assert.Equal(effects, field.Effects.Children.Count(node => node.IsActive));
        game.Tap("Battle");
        game.WaitForLegions();
        Assert.Contains(
            field.PlayerUnits.GetAllInChildren<Unit>(),
            body => (body._GridIndex, body._Data.Index) == (Cell(2, 1), Bowman)
        );
        Assert.True(field.Effects.Children.Count(node => node.IsActive) > effects);

        List<int> TrayOrder() =>
            barrack.ShownTray.Content.GetAllInChildren<UIUnitCard>().ConvertAll(stack => stack._Card.Index);
    }

    /// <summary>
    /// Only two steps pass between the tap and the return to the splash screen, so the merge is cut
    /// off partway. The run of one second after the reload gives anything left over from it time to
    /// act before the decks are compared.
    /// </summary>
    [Fact]
    public void A_merge_of_all_still_showing_when_the_game_starts_over_does_nothing_more()
    {
        using var game = Start(120, (Slinger, 4));
        game.JumpToBarrack(eMode.Mode1);
        game.Tap("Barrack/MergeAll");
        game.Step();
        game.Step();
        GameManager.getInstance.ToSplash();
        game.WaitUntil(() => !game.IsInGame);
        game.WaitForGame();
        game.Run(1f);
        game.AssertInStepWithServer();
    }

    /// <summary>
    /// Uses raw pointer calls with no step between them, so that press, move and release all reach
    /// the game in the same frame.
    /// </summary>
    [Fact]
    public void A_squad_dragged_between_two_frames_goes_where_it_was_dropped()
    {
        using var game = Start(11, (Axeman, 1));
        EnterEmptyBarrack(game, eMode.Mode1);
        game.DragStackToCell(Axeman, Cell(1, 1));

        // A busy machine sees the press, the move and the release together.
        game.World.Input.MovePointer(game.CellPoint(Cell(1, 1)));
        game.World.Input.PressPointer();
        game.World.Input.MovePointer(game.CellPoint(Cell(4, 4)));
        game.World.Input.ReleasePointer();
        game.Run(0.5f);
        AssertBoard((Cell(4, 4), Axeman));
    }

    /// <summary>
    /// Opens the lobby at the given stage with an account that holds the listed cards and 5000
    /// growth stones for merges that cost. The account may own more than is listed, since tests use
    /// a Stego they never asked for.
    /// </summary>
    private static GameDriver Start(int stage, params (int Index, int Count)[] cards) =>
        GameDriver.InLobby(
            stage,
            new()
            {
                Account = (server, token) =>
                {
                    server.Give(token, RewardKind.GrowthStone, 5000);
                    foreach (var (index, count) in cards)
                        server.Give(token, RewardKind.UnitCard, count, index);
                },
            }
        );

    /// <summary>
    /// The jump comes first because the deployed cards are those of the mode and status now open.
    /// Places held in other modes are not cleared.
    /// </summary>
    private static UIBarrack EnterEmptyBarrack(GameDriver game, eMode mode, eModeStatus status = eModeStatus.PVE)
    {
        var barrack = game.JumpToBarrack(mode, status);
        if (Deck.GetDeployed().Any())
            game.Tap("Barrack/UndeployAll");
        return barrack;
    }

    /// <summary>
    /// Gives the merge half a second to be answered and shown before the comparison with the
    /// server.
    /// </summary>
    private static void Merged(GameDriver game)
    {
        game.Run(0.5f);
        game.AssertInStepWithServer();
    }

    /// <summary>
    /// Compares the whole set of deployed cards, so an extra card fails as surely as a missing one.
    /// Both sides are sorted, so the arguments may come in any order.
    /// </summary>
    private static void AssertBoard(params (int Cell, int Index)[] expected)
    {
        Assert.Equal(expected.Order(), Deck.GetDeployed().Select(card => (card.Deployed(), card.Index)).Order());
        AssertBoardFollowsCards();
    }

    /// <summary>Every card is either a visible squad on its cell or in the tray, and nothing else is.</summary>
    private static void AssertBoardFollowsCards()
    {
        var placed = Deck.GetDeployed().Select(card => (card.Deployed(), card.Index)).Order().ToList();
        var bodies = Battlefield.getInstance.PlayerUnits.GetAllInChildren<Unit>();
        // A squad has several bodies with the same cell and index, which Distinct reduces to one
        // entry.
        Assert.Equal(placed, bodies.Select(body => (body._GridIndex, body._Data.Index)).Distinct().Order());
        // The legion data holds 0 for a cell without a card. Range runs through the cells in
        // ascending order, which matches the sorted list.
        Assert.Equal(
            placed,
            Enumerable
                .Range(0, LegionData.CellCount)
                .Select(cell => (cell, PlayerManager.getInstance._LegionData![cell]))
                .Where(each => each.Item2 != 0)
        );
        // Stacks of the tab that is not open count too, so inactive ones are included. Each stack
        // is spread out by its count: three equal cards in one stack give three entries to set
        // against the deck.
        var stacks = Panel<UIBarrack>().Node.GetAllInChildren<UIUnitCard>(includeInactive: true);
        Assert.Equal(
            Deck._UnitDeck.Where(card => !card.IsDeployed()).Select(card => card.Index).Order(),
            stacks.SelectMany(stack => Enumerable.Repeat(stack._Card.Index, stack._Count)).Order()
        );
    }
}
