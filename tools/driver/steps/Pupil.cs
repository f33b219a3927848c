using Fangfield.Server;

namespace Fangfield.Driver;

/// <summary>
/// A newcomer who knows nothing: he reads what is said, presses where the hand points, and otherwise presses the one
/// obvious button. He never decides a battle by any other means.
/// </summary>
public sealed class Pupil(GameDriver game)
{
    private const float ReactionSeconds = 0.3f;

    /// <summary>On a server shared with other games, a name of his own: the plain one is soon taken there.</summary>
    public string Nickname { get; init; } =
        game.Realm.IsElsewhere ? FormattableString.Invariant($"Ugga{Random.Shared.Next(1_000_000)}") : "Ugga";

    /// <summary>Whether he calls in reinforcements that no lesson asks for.</summary>
    public bool Summons { get; init; } = true;

    /// <summary>Told of each thing that he is about to do.</summary>
    public Action<string>? BeforeActing { get; set; }

    /// <summary>The name of what he would do now; null while he has to wait.</summary>
    public string? Intent => NextMove()?.Name;

    private static UITutorial Overlay => Panel<UITutorial>();

    public static bool HasHad(Lesson lesson) =>
        PlayerManager.getInstance is var player
        && !TutorialManager.getInstance.IsStepRunning
        && lesson switch
        {
            Lesson.Hell => player.Mode1HellTutorialCleared,
            Lesson.Arena => player.PvpTutorialCleared,
            Lesson.Mode2 => player.Mode2TutorialCleared,
            Lesson.Mode3 => player.Mode3TutorialCleared,
            Lesson.Mode4 => player.Mode4TutorialCleared,
            Lesson.Shaman => player.IsShamanRaffleTutorialFinished,
            _ => player.IsBasicTutorialFinished,
        };

    /// <param name="seconds">Of play, counted in frames: on a slow machine a game elsewhere gets as many.</param>
    public void PlayUntil(Func<bool> goal, float seconds = 1200f)
    {
        for (int start = game.Frames; !game.TryWaitUntil(() => game.IsInGame && goal(), ReactionSeconds); )
        {
            if ((game.Frames - start) * GameDriver.FrameSeconds > seconds)
                game.WaitUntil(goal, seconds: 0f, $"the pupil to get on at stage {ModeManager.getInstance.Mode1Stage}");
            Act();
        }
    }

    /// <summary>Makes his next move; false while he has to wait.</summary>
    public bool Act()
    {
        if (!game.IsInGame || NextMove() is not var (name, move))
            return false;
        BeforeActing?.Invoke(name);
        move();
        return true;
    }

    private (string Name, Action Move)? NextMove() =>
        (eUIOverlay)game.CurrentPanel.Value switch
        {
            eUIOverlay.Tutorial => FollowLesson(),
            eUIOverlay.InputField => ("nickname", TypeNickname),
            _ when game.CurrentPanel == eUIInGame.Ready => TutorialManager.getInstance._IsTutorial
                ? Press("start", Panel<UIReady>()._BattleStartButton)
                : null,
            _ when game.CurrentPanel == eUIInGame.Battle => Fight(),
            _ when game.CurrentPanel == eUIInGame.Result => Press("result", Panel<UIResult>()._ConfirmButton),
            _ => game.CanTap("System/Confirm")
                ? ($"{UIManager.getInstance.GetUIPanel(game.CurrentPanel).Name}", () => game.Tap("System/Confirm"))
                : null,
        };

    private (string, Action)? FollowLesson()
    {
        var arrow = Overlay._TutorialArrow;
        if (Overlay._Dialog is { IsRunning: true, _DialogText.Term: { } line })
            return (line.Split('/')[1], () => game.TapAt(Screen.Center));
        if (arrow is { IsRunning: true, DragEnd: { } end })
            return ("drag", () => game.Drag(arrow.Target, end));
        if (arrow.IsRunning)
            return (
                $"arrow {Ui.HitTest(arrow.Target)?.GetInParents<PointerHandler>()?.Node.Name}".Trim(),
                () => game.TapAt(arrow.Target)
            );
        return Panel<UICardDraw>() is { IsShown: true, Cards: [var card, ..] } ? Press("first-card", card) : null;
    }

    private (string, Action)? Fight()
    {
        var (hand, summon) = (Panel<UICardDraw>(), Panel<UIBattle>()._Summon);
        if (hand is { IsShown: true, _IsDrawing: false, _IsMulliganSelecting: true })
            return Press(
                "mulligan",
                hand._MulliganCards.Count < Mode3Manager.HandSize
                    ? hand.Cards[hand._MulliganCards.Count]
                    : hand._MulliganConfirmButton
            );
        return Summons && summon._SummonCount > 0 ? Press("summon", summon) : null;
    }

    private (string, Action)? Press(string name, IUiPart part) =>
        GameDriver.PointOn(part.View) is { } point ? (name, () => game.TapAt(point)) : null;

    private void TypeNickname()
    {
        var dialog = game.WaitFor<UIInputField>();
        game.Tap(dialog.Node.GetInChildren<TextField>()!);
        game.Type(Nickname);
        game.Tap("System/Confirm");
        game.WaitUntil(() => !dialog.IsShown);
    }
}
