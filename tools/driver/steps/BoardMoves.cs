namespace Fangfield.Driver;

/// <summary>A player's gestures on the board and the barrack's trays.</summary>
public static class BoardMoves
{
    private const float HoldSeconds = 0.4f;

    /// <summary>A point of the tray zone on which no card lies.</summary>
    public static Vector2 TrayPoint => new(Screen.Width / 2f, UIBarrack.TrayHeight - 10f);

    public static int Cell(int column, int row) => column + row * LegionData.Size;

    extension(GameDriver game)
    {
        /// <summary>Goes straight to a mode's barrack, facing its first opponent, without spending a trial.</summary>
        public UIBarrack JumpToBarrack(eMode mode, eModeStatus status = eModeStatus.PVE)
        {
            var modes = ModeManager.getInstance;
            modes.SetEnemyIndex(mode == eMode.Mode4 ? modes.Mode4EnemyLegion0 : modes.Mode3EnemyLegion0);
            modes.SetMode(mode, status);
            InGameManager.getInstance.EnterReady();
            game.WaitUntil(() => InGameManager.getInstance.IsSpawned);
            return game.OpenBarrack();
        }

        /// <summary>From the ready screen, waiting until the camera has come to rest.</summary>
        public UIBarrack OpenBarrack()
        {
            game.Tap(Panel<UIReady>()._BarrackButton);
            game.WaitUntil(() => !CameraManager.getInstance._isCamMoving);
            return game.WaitFor<UIBarrack>();
        }

        public Vector2 CellPoint(int cell, bool isPlayer = true) =>
            Camera.Main.WorldToScreen(Battlefield.getInstance.Grid(isPlayer).GetGridPosition(cell));

        /// <summary>The middle of the shown tray's stack of that unit index, scrolled into view.</summary>
        public Vector2 StackPoint(int unitIndex)
        {
            var tray = Panel<UIBarrack>().ShownTray;
            var stack =
                tray.Content.GetAllInChildren<UIUnitCard>().Find(each => each._Card.Index == unitIndex)
                ?? throw new DriverException($"The tray holds no card {unitIndex}.");
            if (!tray.View.Contains(stack.Node.Position.XY))
                tray.JumpTo(tray.OffsetOf(stack.View));
            return stack.Node.Position.XY;
        }

        public void TapStack(int unitIndex) => game.TapAt(game.StackPoint(unitIndex));

        public void DragCell(int from, int to) => game.Drag(game.CellPoint(from), game.CellPoint(to));

        public void DragCellToTray(int cell) => game.Drag(game.CellPoint(cell), TrayPoint);

        public void DragStackToCell(int unitIndex, int cell) =>
            game.Drag(game.StackPoint(unitIndex), game.CellPoint(cell));

        /// <summary>Holds a stack until it splits, and drops its top card on the rest.</summary>
        public void MergeInTray(int unitIndex)
        {
            game.Press(game.StackPoint(unitIndex));
            game.Run(HoldSeconds);
            game.MoveTo(
                Panel<UIBarrack>()
                    .ShownTray.Content.GetAllInChildren<UIUnitCard>()
                    .FindLast(each => each._Card.Index == unitIndex)!
                    .Node.Position.XY
            );
            game.Release();
        }
    }
}
