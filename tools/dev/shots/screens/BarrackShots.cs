/*
 * Drives the barrack with a simulated pointer and captures units while they are still being held.
 * Play first merges two Bowmen by hand, then visits the bulk buttons, the formations and two other
 * modes. It ends with a flyer, carried first from the tray and later from its cell on the board.
 * Pictures of a drag are taken between Press and Release, so the pointer must stay down until
 * then.
 */
using Fangfield.Server;
using static Fangfield.Driver.BoardMoves;

namespace Fangfield.Dev;

/// <summary>The barrack at rest and in the middle of each kind of drag.</summary>
public sealed class BarrackShots : ScreenShots
{
    private const int Bowman = 100100;
    private const int Microraptor = 110100;

    public override string Folder => "barrack";

    protected override void Play()
    {
        using var game = GameDriver.InLobby(
            120,
            Setup with
            {
                Account = (server, token) =>
                {
                    // Several Bowmen are needed: one is placed on a cell and a second is dropped
                    // onto it to merge.
                    server.Give(token, RewardKind.UnitCard, 5, Bowman);
                    server.Give(token, RewardKind.UnitCard, 1, Microraptor);
                },
            }
        );
        game.JumpToBarrack(eMode.Mode1);
        Shoot(game, "units");

        game.Tap("Barrack/UndeployAll");
        game.Tap("Barrack/Heroes");
        game.TapStack(DeckManager.getInstance.GetHeroes().First().Index);
        Shoot(game, "heroes");

        game.Tap("Barrack/Units");
        game.TapStack(Bowman);
        game.DragStackToCell(Bowman, Cell(6, 6));
        // The second Bowman is held from here through both drag pictures, and released over cell
        // (6, 6), where the first one stands.
        game.Press(game.StackPoint(Bowman));
        game.Run(0.4f);
        game.MoveTo(Input.Pointer + new Vector2(60f, 90f));
        Shoot(game, "drag-in-tray");
        game.MoveTo(game.CellPoint(Cell(2, 6)));
        Shoot(game, "drag-on-board");
        game.MoveTo(game.CellPoint(Cell(6, 6)));
        game.Release();
        Shoot(game, "merged", afterSeconds: 0.2f);
        // Continues from the previous picture, so it shows the board about 1.7 seconds after the
        // drop.
        Shoot(game, "merged-at-rest", afterSeconds: 1.5f);

        game.Tap("Barrack/DeployAll");
        game.Tap("Barrack/MergeAll");
        Shoot(game, "merging", afterSeconds: 0.2f);
        game.Tap("Formations");
        Shoot(game, "formations");
        game.Back();
        game.Tap("System/EnemyLegion");
        Shoot(game, "enemy");

        game.JumpToBarrack(eMode.Mode3);
        Shoot(game, "card-mode");
        game.JumpToBarrack(eMode.Mode4);
        Shoot(game, "door-mode");

        // A flyer strikes the enemy's rear row: its mark must be in sight while it is carried.
        game.JumpToBarrack(eMode.Mode1);
        game.Tap("Barrack/UndeployAll");
        game.Press(game.StackPoint(Microraptor));
        game.Run(0.4f);
        game.MoveTo(game.CellPoint(Cell(4, 6)));
        Shoot(game, "flyer-mark", afterSeconds: 0.2f);
        game.Release();
        BarrackManager.getInstance.Barrack(false);
        // The cell points used next are screen positions, so they are only asked for once the
        // camera has come to rest.
        game.WaitUntil(() => !CameraManager.getInstance._isCamMoving);
        game.Press(game.CellPoint(Cell(4, 6)));
        game.MoveTo(game.CellPoint(Cell(1, 5)));
        Shoot(game, "flyer-mark-ready", afterSeconds: 0.2f);
        game.Release();
    }
}
