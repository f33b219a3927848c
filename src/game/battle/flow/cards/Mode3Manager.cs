/*
 * Runs a match as a chain of routines. Mulligan clears the last match and starts BattleUnitDraw,
 * which resets both CardSides, waits for the player's choice, lets the opponent play and hands
 * BattleStart to the countdown. BattleStart launches Mode3BattleAI and BattleTimer, which run side
 * by side while the battle lasts. The timer feeds both sides' Points, moves _Phase on and, in
 * overtime, lowers _Goal, which the referees read.
 */
namespace Fangfield.Game;

/// <summary>The rules of the card-drawing mode: the opening draw, the card points, the phases and the closing goal lines.</summary>
[InScene(GameApp.GameScene)]
public sealed partial class Mode3Manager : Singleton<Mode3Manager>
{
    public const int MulliganPhase = 0;
    public const int NormalPhase = 1;
    public const int AcceleratedPhase = 2;
    public const int OvertimePhase = 3;
    public const int MulliganSize = 5;
    public const int HandSize = 3;
    public const int _MaxCardPoint = 3;

    // Seconds of battle time.
    private const float AcceleratedTime = 60;
    private const float OvertimeTime = 90;
    /// <summary>
    /// Points stop here too: in the last five seconds before overtime BattleTimer counts down
    /// instead of calling GatherPoints.
    /// </summary>
    private const int OvertimeWarning = 5;

    /// <summary>
    /// Going from 1 to NearestGoal thus takes 0.5 * 60 = 30 seconds of overtime.
    /// </summary>
    private const float GoalShrinkPerSecond = 1f / 60;
    private const float NearestGoal = 0.5f;

    private static readonly Template _CongrateEffect = BattleEffects.Create(
        "Touchdown",
        [
            Emitters.Shockwave(EffectColors.Gold) with
            {
                Size = 9,
            },
            .. new[] { EffectColors.Gold, EffectColors.Ice, EffectColors.Danger, EffectColors.Heal }.Select(Confetti),
        ]
    );

    public CardSide Player { get; } = new();
    public CardSide Enemy { get; } = new();

    /// <summary>The opening draw is under way; squads that enter now wait for the start.</summary>
    public bool _IsMulligan { get; private set; }
    public int _Phase { get; private set; }

    /// <summary>The share of the field that a side must cross to win.</summary>
    public float _Goal { get; private set; } = 1;

    private static UICardDraw CardHand => Panel<UICardDraw>();
    private static bool IsLesson => ModeManager.IsInLesson(eMode.Mode3);

    /// <summary>Clears the field and begins a match with the opening draw.</summary>
    public void Mulligan()
    {
        // Called by name, so it reaches the referees' Destroy as well as the units'.
        Battlefield.getInstance.Units.Broadcast(nameof(Unit.Destroy));
        // Ends a draw, timer or opponent left from the last match, which could otherwise run on
        // beside the new one.
        StopAllRoutines();
        (_Phase, _Goal) = (MulliganPhase, 1);
        Battle.ResetMode3();
        StartRoutine(BattleUnitDraw());
    }

    public void BattleStart()
    {
        // Comes first, because both routines below loop only while _InBattle holds.
        Battle.BattleStart(bSkipReady: true);
        SceneryManager.getInstance.GoalMove();
        StartRoutine(Mode3BattleAI());
        StartBattleTimer();
    }

    public void StartBattleTimer()
    {
        // A second timer beside the first would add points and shrink the goal twice a frame.
        StopRoutine(nameof(BattleTimer));
        StartRoutine(BattleTimer());
    }

    public void CreateCongrateEffect(Vector3 position) =>
        ObjectFactory.getInstance.CreateBattleParticle(_CongrateEffect, position);

    private static Emitter Confetti(Color color) =>
        new(ParticleShape.Star)
        {
            Burst = 10,
            Rate = 10,
            Duration = 2,
            Life = (1.2f, 1.8f),
            Area = EmitterArea.Ring,
            Radius = 1.2f,
            Speed = (1, 4),
            Rise = (6, 11),
            Gravity = 9,
            Drag = 1,
            Size = (0.35f, 0.6f),
            Spin = (-240, 240),
            Color = color,
        };

    private static void AnnouncePhase(string term, int icon)
    {
        SoundManager.getInstance.Play(SoundEffectConfig.Phase);
        Panel<UIAnnounce>().Announce(Translation.Get(term), icon, isInsertPanel: true);
    }

    private static void AnnounceSecondsLeft(int seconds)
    {
        SoundManager.getInstance.Play(SoundEffectConfig.Countdown);
        Panel<UIAnnounce>().Announce($"{seconds}", title: "", UIAnnounce.DigitSize, isInsertPanel: true);
        // The shake lasts for the whole countdown, until overtime drops the tray.
        if (seconds == OvertimeWarning)
            CardHand.ShakeCards(OvertimeWarning);
    }

    private IEnumerator BattleUnitDraw()
    {
        if (IsLesson)
            yield return TutorialManager.getInstance.StartModeTutorial(
                TutorialManager.Mode3Lesson,
                TutorialManager.Mode3DrawStep
            );
        UIManager.getInstance.InsertPanel(eUIInGame.CardDraw);
        Player.Reset(PlayerManager.getInstance._LegionData);
        Enemy.Reset(InGameManager.getInstance._EnemyLegionData);
        _IsMulligan = true;
        UnitManager.getInstance.ClearAll();
        CardHand.Mulligan();
        yield return Wait.Until(() => !CardHand._IsMulliganSelecting);

        // Must come before _IsMulligan is cleared, or SpawnDrawCardUnits would start the engines
        // of the opponent's squads ahead of the countdown.
        EnemyMulligan();
        (_IsMulligan, _Phase) = (false, NormalPhase);
        Battle.BattleReady(isIgnoreChangePanel: true);
        CameraManager.getInstance.SetCamera(CameraManager.eCamera.Mode3Battle, 1);
        Panel<UIAnnounce>().CountDown(Translation.Get("Mode/Mode3_MatchStart"), title: "", BattleStart);
    }

    private IEnumerator BattleTimer()
    {
        // Matches no second of the countdown, so the 5 is announced; from then on a number is
        // announced when it changes, not every frame.
        int announced = -1;
        while (Battle._InBattle)
        {
            float time = Battle._BattleTime;
            // Both times are cut to whole seconds: at 84.9 this is 6 and points still flow, at
            // 85.0 it is 5 and the countdown begins.
            int secondsLeft = (int)OvertimeTime - (int)time;
            if (time > OvertimeTime)
                RunOvertime();
            else if (secondsLeft > OvertimeWarning)
                GatherPoints(time);
            else if (secondsLeft != announced)
                AnnounceSecondsLeft(announced = secondsLeft);
            yield return null;
        }
    }

    private void GatherPoints(float time)
    {
        if (time > AcceleratedTime && _Phase != AcceleratedPhase)
        {
            _Phase = AcceleratedPhase;
            AnnouncePhase("Mode/Mode3_Gauge_Accel", UIAnnounce.GaugeIcon);
        }
        // A point takes CardDrawTime seconds, or that divided by Phase2CardDrawMultiply once
        // accelerated. Anything gained above three is lost.
        float gain =
            Time.Delta / Config.CardDrawTime * (_Phase == AcceleratedPhase ? Config.Phase2CardDrawMultiply : 1);
        Player.Points = MathF.Min(Player.Points + gain, _MaxCardPoint);
        Enemy.Points = MathF.Min(Enemy.Points + gain, _MaxCardPoint);
    }

    private void RunOvertime()
    {
        // This method runs every frame of overtime; the phase check keeps these steps to the
        // first.
        if (_Phase != OvertimePhase)
        {
            _Phase = OvertimePhase;
            // The timer adds no points in overtime, so the opponent's loop, which needs a whole
            // one, stops playing cards.
            Player.Points = Enemy.Points = 0;
            AnnouncePhase("Mode/Mode3_Overtime_Msg", UIAnnounce.OvertimeIcon);
            CardHand.DropPanel();
            Referee.Spawn().SetReferee(isPlayer: true, isLeft: false);
            Referee.Spawn().SetReferee(isPlayer: false, isLeft: true);
        }
        _Goal = MathF.Max(NearestGoal, _Goal - Time.Delta * GoalShrinkPerSecond);
    }
}
