namespace Fangfield.Game;

// How a step speaks, points and directs the camera.
public sealed partial class TutorialManager
{
    /// <summary>How dark the screen is behind a dialog or round a highlight.</summary>
    private const float Undimmed = 0f,
        Veiled = 0.2f,
        Dimmed = 0.5f,
        Darkened = 0.8f;

    private const float BreathSeconds = 0.1f;
    private const float ZoomSeconds = 1f;

    /// <summary>The terms of a run of numbered lines.</summary>
    private static string[] Lines(string prefix, int count, int first = 0) =>
        [.. Enumerable.Range(first, count).Select(line => $"Dialog/{prefix}_{line:00}")];

    private static Vector2 OnScreen(Vector3 place) => Camera.Main.WorldToScreen(place);

    /// <summary>Where each body of a side stands on the screen, from its feet to the top of its head.</summary>
    private static IEnumerable<Rect> BodiesOnScreen(Node army) =>
        from body in army.Children
        let unit = body.Get<Unit>()
        where unit is not null
        let side = Vector3.UnitX * unit.BodyRadius
        let head = Vector3.UnitY * unit.BodyHeight
        let corners = ((Vector3[])[-side, side, head - side, head + side]).Select(corner =>
            OnScreen(body.Position + corner)
        )
        select Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

    /// <summary>Where each body of both armies stands on the screen.</summary>
    private static IEnumerable<Rect> ArmiesOnScreen() =>
        BodiesOnScreen(Battlefield.getInstance.EnemyUnits).Concat(BodiesOnScreen(Battlefield.getInstance.PlayerUnits));

    /// <summary>Where the screen shows how many bodies each side has, face to face, their flags and all.</summary>
    private static IEnumerable<Rect> CountsOnScreen() =>
        from seen in ShownNodes.Seen([])
        where seen.Node.Get<UIArmyCounts>() is not null
        let parts = seen.Node.Subtree().OfType<UiNode>().Select(part => part.ScreenRect).ToArray()
        select Rect.FromCorners(
            parts.Select(part => part.Min).Aggregate(Vector2.Min),
            parts.Select(part => part.Max).Aggregate(Vector2.Max)
        );

    /// <summary>Where a cell of the player's board lies on the screen.</summary>
    private static Rect CellOnScreen(int cell)
    {
        var (centre, half) = (
            InGame._PlayerGrid.GetGridPosition(cell),
            new Vector3(1f, 0f, 1f) * GridSystem._Size / 2f
        );
        var (near, far) = (OnScreen(centre - half), OnScreen(centre + half));
        return Rect.FromCorners(Vector2.Min(near, far), Vector2.Max(near, far));
    }

    /// <summary>Shows the overlay, and leaves the screen beneath it usable.</summary>
    private static void OpenOverlay()
    {
        ShowOverlay();
        Overlay._TutorialBackground.SetActive(false);
    }

    /// <summary>Shows the overlay, which catches every touch beside a lifted control.</summary>
    private static void Block(float dim = Undimmed)
    {
        ShowOverlay();
        Overlay._TutorialBackground.Show(dim);
    }

    private static void ShowOverlay()
    {
        if (!Panels.IsAddedPanel(eUIOverlay.Tutorial))
            getInstance._overlayScreen = Panels._PanelIdx;
        Panels.AddPanel(eUIOverlay.Tutorial);
    }

    private static void CloseOverlay()
    {
        getInstance._overlayScreen = null;
        Panels.RemovePanel(eUIOverlay.Tutorial);
    }

    /// <summary>The screen stays blocked afterwards.</summary>
    /// <param name="about">What the lines speak of, or point to next: the speaker and his bubble keep clear of it.</param>
    /// <param name="ofEnemy">The lines speak of the enemy's army in the field, which is left in sight as far as can be.</param>
    /// <param name="ofOwn">The lines speak of the player's own army in the field too.</param>
    /// <param name="shown">A picture that the lines speak of, which is left in sight as the armies are.</param>
    /// <remarks>
    /// Lines that speak of an army speak of its numbers too, so the screen's counts of both armies are left in sight with
    /// what they speak of. Lines that speak of the field leave the rest of it in sight after that: the other army and
    /// the board.
    /// </remarks>
    private static IEnumerator Dialog(
        string[] keys,
        float fBackgroundAlpha = Undimmed,
        Sprite? enemy = null,
        IUiPart[]? about = null,
        bool ofEnemy = false,
        bool ofOwn = false,
        UiNode? shown = null
    )
    {
        Block(fBackgroundAlpha);
        var field = Battlefield.getInstance;
        Func<IEnumerable<Rect>> spokenOf = () =>
            (ofEnemy ? BodiesOnScreen(field.EnemyUnits) : [])
                .Concat(ofOwn ? BodiesOnScreen(field.PlayerUnits) : [])
                .Concat(ofEnemy || ofOwn ? CountsOnScreen() : [])
                .Concat(shown != null ? [shown.ScreenRect] : []);
        Func<IEnumerable<Rect>> restOfField = () =>
            (ofEnemy ? [] : BodiesOnScreen(field.EnemyUnits))
                .Concat(ofOwn ? [] : BodiesOnScreen(field.PlayerUnits))
                .Concat(BoardOnScreen());
        yield return Overlay._Dialog.Speak(
            keys,
            enemy,
            about ?? [],
            ofEnemy || ofOwn ? [spokenOf, restOfField]
                : shown != null ? [spokenOf]
                : []
        );
        Block();
        yield return Wait.RealSeconds(BreathSeconds);
    }

    /// <summary>Where the cells of the player's board that are drawn lie on the screen.</summary>
    private static IEnumerable<Rect> BoardOnScreen() =>
        from cell in InGame._PlayerGrid._Grids.Values
        where cell.IsShown
        select CellOnScreen(cell._Index);

    /// <summary>Closes the dim layer in on a control, which can be pressed once it has, and points at it.</summary>
    private IEnumerator HoleHighlight(IUiPart target)
    {
        target.View.SetActive(true);
        Block(Dimmed);
        Overlay.CanvasOverride(target);
        var handlers = target.View.GetAllInChildren<PointerHandler>().Where(handler => handler.Enabled).ToList();
        Action enable = () => handlers.ForEach(handler => handler.Enabled = true);
        handlers.ForEach(handler => handler.Enabled = false);
        _afterHold.Add(enable);
        yield return Overlay._TutorialBackground.CloseIn(target.View.ScreenRect.Center, holeRadius: 0f);
        enable();
        ArrowClick(target);
    }

    /// <summary>Points at the one control that can be pressed, without dimming the rest.</summary>
    private static void PointOut(IUiPart target)
    {
        Block();
        Overlay.CanvasOverride(target);
        ArrowClick(target);
    }

    private static void ArrowClick(IUiPart target) =>
        Overlay._TutorialArrow.ArrowClick(() => target.View.ScreenRect.Center);

    /// <summary>Asks for a card to be dragged between two cells; the others are closed meanwhile.</summary>
    private void ArrowMove(int fromCell, int toCell, string hint)
    {
        var (from, to) = (
            OnScreen(InGame._PlayerGrid.GetGridPosition(fromCell)),
            OnScreen(InGame._PlayerGrid.GetGridPosition(toCell))
        );
        OpenOverlay();
        LockGrid(fromCell, toCell);
        Overlay.ShowHint(
            hint,
            near: from.Y > to.Y ? from : to,
            inSight: () => [.. ArmiesOnScreen(), CellOnScreen(fromCell), CellOnScreen(toCell)]
        );
        Overlay._TutorialArrow.ArrowMove(from, to);
    }

    private static IEnumerator Zoom(CameraPose pose, string sound)
    {
        var (camera, from) = (Camera.Main, CameraPose.Of(Camera.Main));
        Sound.Play(sound);
        yield return Tweens
            .To(0f, 1f, ZoomSeconds, t => CameraPose.Between(from, pose, t).ApplyTo(camera))
            .Eased(Ease.InOutBack)
            .InRealTime()
            .On(camera.Node);
    }

    /// <summary>Zooms in for the length of a dialog.</summary>
    private static IEnumerator TalkCloseUp(CameraPose closeUp, IEnumerator talk)
    {
        var before = CameraPose.Of(Camera.Main);
        Block();
        yield return Zoom(closeUp, SoundEffectConfig.CameraZoomIn);
        yield return talk;
        yield return Zoom(before, SoundEffectConfig.CameraZoomOut);
    }

    /// <summary>Hides those of the parts that are shown, and returns what brings them back.</summary>
    private Action HideForNow(params IUiPart[] parts)
    {
        var shown = parts.Select(part => part.View).Where(view => view.IsActiveSelf).ToList();
        shown.ForEach(view => view.SetActive(false));
        _afterStep.Add(Restore);
        return Restore;

        void Restore()
        {
            shown.ForEach(view => view.SetActive(true));
            shown.Clear();
        }
    }
}
