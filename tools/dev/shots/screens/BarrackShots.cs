using Fangfield.Server;
using static Fangfield.Driver.BoardMoves;

namespace Fangfield.Dev;

/// <summary>The barrack at rest and in the middle of each kind of drag.</summary>
public sealed class BarrackShots : ScreenShots
{
    private const int Bowman = 100100;

    public override string Folder => "barrack";

    protected override void Play()
    {
        using var game = GameDriver.InLobby(
            120,
            Setup with
            {
                Account = (server, token) => server.Give(token, RewardKind.UnitCard, 5, Bowman),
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
        game.Press(game.StackPoint(Bowman));
        game.Run(0.4f);
        game.MoveTo(Input.Pointer + new Vector2(60f, 90f));
        Shoot(game, "drag-in-tray");
        game.MoveTo(game.CellPoint(Cell(2, 6)));
        Shoot(game, "drag-on-board");
        game.MoveTo(game.CellPoint(Cell(6, 6)));
        game.Release();
        Shoot(game, "merged", afterSeconds: 0.2f);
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
    }
}
