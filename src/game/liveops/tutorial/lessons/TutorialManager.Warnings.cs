/*
 * Scripts the stages in which the enemy shows off an archer, shielder or catapult and the player
 * later draws one, up to the boss. The Warn lessons share a camera close-up with talk, after which
 * the buttons return and the overlay closes. The drawing lessons share GuidedRaffle, which waits
 * for a card and then runs the follow-up it was given. TutorialCatapultDone and TutorialWarnBoss
 * end in FightForChapter, which lasts through the battle and its result screen.
 */
namespace Fangfield.Game;

// Stages 3 to 9: the enemy shows a new unit, and the player draws it a stage later.
public sealed partial class TutorialManager
{
    private const float DrillHoleRadius = 1.5f;
    private const float DrillCameraX = 26.1f;
    private const float DrillCameraZ = -43f;

    /// <summary>From an archer to where the reinforcement is to land.</summary>
    private static readonly Vector3 BehindArcher = Vector3.Forward * 2.5f;

    private IEnumerator TutorialWarnArcher()
    {
        // Read before the close-up changes it; the zoom during the battle goes back to this width.
        float fieldOfView = Camera.Main.FieldOfView;
        yield return Warn(fieldOfView: 5f, cameraZ: -51f, Lines("Tut_03_01", 2));
        yield return WaitForFirstCharge();
        // Taken anew after the charge, since only the height and direction of the current view are
        // kept for the drill.
        var view = CameraPose.Of(Camera.Main);
        yield return Zoom(
            view with
            {
                Position = new(DrillCameraX, view.Position.Y, DrillCameraZ),
                FieldOfView = fieldOfView,
            },
            SoundEffectConfig.CameraZoomOut
        );

        var archers = Barrack.FindPlacedUnit(isPlayer: false, BowmanUnit)!;
        // Aims behind the second archer, or the only one if there is just one, or the middle of
        // the field if none is left. The point is worked out after the zoom, with the battle
        // frozen, so it stays right for the hole, the hint and the arrow.
        var aim = OnScreen((archers.Take(2).LastOrDefault()?.Position ?? Battlefield.Middle) + BehindArcher);
        CameraHandler.getInstance.ResetCameraHandled();
        Block(Dimmed);
        Overlay.ShowHint("Dialog/Hint_Archer", near: aim, inSight: ArmiesOnScreen);
        yield return Overlay._TutorialBackground.CloseIn(aim, DrillHoleRadius);
        Overlay._TutorialBackground.Filter.Enabled = true;
        Overlay._TutorialArrow.ArrowClick(() => aim);
        yield return WaitForSummon();
    }

    private IEnumerator TutorialWarnShielder() => Warn(fieldOfView: 5f, cameraZ: -58f, Lines("Tut_05_01", 3));

    private IEnumerator TutorialWarnCatapult() => Warn(fieldOfView: 7f, cameraZ: -46f, Lines("Tut_07_01", 3));

    /// <summary>
    /// Only the camera's depth and field of view change for the close-up; its height, sideways
    /// position and direction stay those of the current view.
    /// </summary>
    private IEnumerator Warn(float fieldOfView, float cameraZ, string[] lines)
    {
        var showButtons = HideForNow(Ready._BattleStartButton, Ready._RaffleButton);
        var view = CameraPose.Of(Camera.Main);
        yield return TalkCloseUp(
            view with
            {
                Position = view.Position with { Z = cameraZ },
                FieldOfView = fieldOfView,
            },
            Dialog(lines)
        );
        showButtons();
        CloseOverlay();
    }

    private IEnumerator TutorialArcher()
    {
        Ready._BattleStartButton.SetActive(false);
        yield return Dialog(Lines("Tut_04_01", 3), about: [Ready._RaffleButton], ofEnemy: true, ofOwn: true);
        // The grid is locked before the draw, so the deck stays in order for the drag that
        // TutorialDeploy shows.
        LockGrid();
        yield return GuidedRaffle(then: TutorialDeploy());
    }

    private IEnumerator TutorialShielder() => GuidedRaffle(then: TutorialBattleStart());

    private IEnumerator TutorialCatapult() => GuidedRaffle(then: TutorialCatapultDone());

    /// <summary>
    /// The follow-up is an iterator created with the call but not begun, so TutorialBattleStart
    /// does not show the start button before the card has been drawn and taken.
    /// </summary>
    private IEnumerator GuidedRaffle(IEnumerator then)
    {
        Ready._BattleStartButton.SetActive(false);
        OpenOverlay();
        ArrowClick(Ready._RaffleButton);
        yield return RaffleButtonAwait();
        yield return Wait.RealSeconds(BreathSeconds);
        yield return then;
    }

    private IEnumerator TutorialDeploy()
    {
        Ready._BattleStartButton.SetActive(false);
        ArrowMove(Deck[1].Deployed(), ArcherCell, "Dialog/Hint_Deploy");
        var highlight = ObjectFactory.getInstance.CreateMergableHighlight(
            InGame._PlayerGrid.GetGridPosition(ArcherCell),
            isGrowthStone: false
        );
        // The mark on the target cell starts hidden and is shown only while a card is being
        // dragged. _afterHold gives it back to the pool.
        highlight.SetActive(false);
        _afterHold.Add(() => Pools.Despawn(highlight));
        Listen(hook => Barrack._OnDrag = hook, () => highlight.SetActive(true));
        Listen(hook => Barrack._OnEndDrag = hook, () => highlight.SetActive(false));
        yield return HoldFor(hook => Barrack._OnMove = hook);
        yield return TutorialBattleStart();
    }

    private IEnumerator TutorialCatapultDone() => FightForChapter(Overlay._ChapterCard, Lines("Tut_08_01", 3));

    private IEnumerator TutorialWarnBoss()
    {
        Ready._BattleStartButton.SetActive(false);
        yield return Dialog(Lines("Tut_09_02", 3), ofEnemy: true);
        yield return FightForChapter(Overlay._BossCard, Lines("Tut_09_03", 3));
    }

    /// <summary>After a defeat this goes on holding until the player leaves the result.</summary>
    private IEnumerator FightForChapter(ChapterCard card, string[] lines)
    {
        var result = Panel<UIResult>();
        yield return TutorialBattleStart();
        // The hook is attached as soon as the start button is shown, before the battle can produce
        // a result.
        yield return HoldFor(hook => result._OnResult = hook);
        Block();
        yield return Wait.RealSeconds(ZoomSeconds);
        // The card is placed clear of the words on screen and above the dialogue at the foot,
        // since the talk below is about it.
        card.ShowClearOf(PanelWords.OnScreen(Overlay), DialogLayout.FootTop);
        yield return Dialog(lines, Darkened, about: [card.Face, result._ConfirmButton]);
        yield return card.PopOut();
        PointOut(result._ConfirmButton);
        // Waits for the collecting itself and not for the press, so the lesson lasts until the
        // result has been taken.
        yield return HoldUntil(() => result._IsCollected);
    }
}
