/*
 * Plays by weighted chance, mostly through the driver's taps, drags and keys, and writes its moves
 * to the journal. Soak calls Act while the monkey roams, HeadHome once a check is due, SetOut
 * after a check at home, and Hesitate between turns. Act first answers what the screen calls for
 * and otherwise draws from the habits. Presses on controls get their point from Aim, which
 * remembers what was pressed and so steers later choices. SetOut and HeadHome set the restlessness
 * that decides how readily the monkey leaves a screen.
 */
namespace Fangfield.Driver;

/// <summary>A player without a plan: curious about what he has not pressed yet, hasty, and careless with the mouse.</summary>
internal sealed class Monkey
{
    private static readonly string[] Words =
    [
        "Bone Club",
        "FANGFIELD",
        "CHIEF1",
        "SHINY1",
        "a",
        " ",
        "12345",
        "<b>{0}</b>",
        "'; --",
        "%&?#=\\\"",
        "恐竜の王",
        "🦖🦖",
        new string('W', 300),
    ];

    /// <summary>
    /// One road is drawn with equal odds, so a repeated entry is likelier: three of the fourteen
    /// are empty and start from where he stands, two lead only to Battle.
    /// </summary>
    private static readonly string[][] Roads =
    [
        [],
        [],
        [],
        ["Battle"],
        ["Battle"],
        ["Battle", "Barrack"],
        ["TabShop"],
        ["TabUnit"],
        ["TabMode"],
        ["TabMode"],
        ["TabMode", "Clan"],
        ["TabMode", "Clan", "System/Clan_Chat"],
        ["TabArena"],
        ["Settings", "Settings/LinkAccount"],
    ];

    private readonly GameDriver _game;
    /// <summary>
    /// Soak shares this generator with Mishaps, so one draw more or less here changes all that
    /// follows for the same seed.
    /// </summary>
    private readonly Random _random;
    private readonly SoakJournal _journal;
    private readonly Pupil _pupil;
    /// <summary>
    /// Presses by node path, kept for as long as the monkey lives, so his boredom outlasts a
    /// restart of the game.
    /// </summary>
    private readonly Dictionary<string, int> _presses = [];
    /// <summary>
    /// The weights are relative and add up to 95, so TapControl comes up in 62 of 95 draws.
    /// </summary>
    private readonly (int Weight, Action Act)[] _habits;
    /// <summary>
    /// Either 1 or 0.05: the weight of exits in Aim, and the chance that BackIfRestless presses the
    /// key.
    /// </summary>
    private double _restlessness = 1;

    public Monkey(GameDriver game, Random random, SoakJournal journal)
    {
        (_game, _random, _journal) = (game, random, journal);
        _pupil = new Pupil(game) { BeforeActing = move => journal.Did("obvious moves", move) };
        _habits =
        [
            (62, TapControl),
            (8, DoubleClick),
            (7, TapAnywhere),
            (7, DragAnywhere),
            (3, TurnWheel),
            (6, BackIfRestless),
            (2, TapAndBack),
        ];
    }

    /// <summary>What a lesson, or the screen, plainly asks for now.</summary>
    public string? ObviousMove => _game.IsInGame ? _pupil.Intent : null;

    private static bool IsWriting => Scenes.FindAll<TextField>().Exists(input => input.HasFocus);

    private string Place =>
        _game.IsInGame
            ? UIManager
                .getInstance.GetUIPanel(
                    _game.CurrentPanel == PanelId.None ? eUIOverlay.OverlayElements : _game.CurrentPanel
                )
                .Name
            : "Title";

    /// <summary>
    /// The "or" joins two patterns on the same manager, so IsInGame guards both of them.
    /// </summary>
    private bool IsTaught =>
        _game.IsInGame && TutorialManager.getInstance is { _IsTutorial: true } or { IsStepRunning: true };

    /// <summary>
    /// A try that fails falls through to the next branch: when Start cannot be tapped, the turn
    /// still ends in a habit.
    /// </summary>
    public void Act()
    {
        if (IsTaught && Chance(0.6) && TryObviousMove())
            return;
        if (IsWriting && Chance(0.5))
            Type();
        else if (IsAt(eUIInGame.Barrack) && Chance(0.7))
            DragOnBoard();
        else if (IsAt(eUIInGame.Ready) && Chance(0.25) && TryTap("Start"))
            return;
        else if (IsAt(eUIInGame.Battle) && Chance(0.2) && TryObviousMove())
            return;
        else if (IsAt(eUIInGame.Battle) && Chance(0.7))
            Watch();
        else
            _random.Weighted(_habits, habit => habit.Weight).Act();
    }

    /// <summary>Picks a part of the lobby to start from, and whether to linger there: deep screens need a patient visitor.</summary>
    public void SetOut()
    {
        _restlessness = Chance(0.6) ? 0.05 : 1;
        string[] road = _random.GetItems(Roads, 1)[0];
        foreach (string caption in road)
        {
            // A caption that cannot be tapped is skipped, and the rest of the road is still tried.
            TryTap(caption);
            _game.Run(0.6f);
        }
    }

    /// <summary>One try at getting back to the home screen.</summary>
    public void HeadHome()
    {
        _restlessness = 1;
        // In a battle outside any lesson, the obvious move is tried only half the time, which
        // leaves room for the back key below.
        if ((IsTaught || (IsAt(eUIInGame.Battle) && Chance(0.5))) && TryObviousMove())
            return;
        // With no text field in focus, six in ten tries press the back key and two in ten look for
        // Confirm, then TabHome. The rest tap some control, as do those that find neither button.
        if (IsWriting && Chance(0.3))
            Type();
        else if (Chance(0.6))
            Back();
        else if (!(Chance(0.5) && (TryTap("System/Confirm") || TryTap("TabHome"))))
            TapControl();
    }

    /// <summary>Mostly a short pause, sometimes none, sometimes long enough for an animation to end.</summary>
    public void Hesitate() => _game.Run(_random.GetItems([0f, 0f, 0.1f, 0.2f, 0.3f, 0.3f, 0.5f, 0.7f, 1.5f], 1)[0]);

    private static bool IsExit(Control control) =>
        control.Node.Name is "Back" or "Close" || control.Node.GetInParents<UILobbyBar>() is not null;

    private bool Chance(double share) => _random.NextDouble() < share;

    private bool IsAt(PanelId panel) => _game.IsInGame && _game.CurrentPanel == panel;

    /// <summary>
    /// While the input field panel is open the pupil is not asked, so callers go on to their other
    /// choices, such as typing.
    /// </summary>
    private bool TryObviousMove() => !IsAt(eUIOverlay.InputField) && _pupil.Act();

    private bool TryTap(string caption)
    {
        if (!_game.CanTap(caption))
            return false;
        // Written before the tap, since Place must name the screen that was tapped and not the one
        // it opens.
        _journal.Did("taps", $"\"{caption}\" on {Place}");
        _game.Tap(caption);
        return true;
    }

    private void TapControl() => _game.TapAt(Aim("taps"));

    private void DoubleClick()
    {
        // Aimed once, so the second tap lands on the same spot even if the first has changed the
        // screen. The gap is up to five frames' worth of time, and may be none.
        var point = Aim("double clicks");
        _game.TapAt(point);
        _game.Run(_random.Next(6) * GameDriver.FrameSeconds);
        _game.TapAt(point);
    }

    /// <summary>The key comes down in the very frame in which the button is let go, or in the next.</summary>
    private void TapAndBack()
    {
        _game.Press(Aim("taps with the back key"));
        if (Chance(0.5))
            _game.Release();
        else
            _game.World.Input.ReleasePointer();
        _game.Back();
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        // The hit test runs before the tap, while what lies under the point is still there to be
        // named.
        _journal.Did(
            "stray taps",
            $"{point:F0} {Ui.HitTest(point)?.GetInParents<PointerHandler>()?.Node.Name} on {Place}"
        );
        _game.TapAt(point);
    }

    private void DragAnywhere() => Drag(AnyPoint(), AnyPoint());

    private void DragOnBoard() => Drag(BoardPoint(), BoardPoint());

    private void Drag(Vector2 from, Vector2 to)
    {
        _journal.Did("drags", $"{from:F0} to {to:F0} on {Place}");
        _game.Press(from);
        // Seven drags in ten run no frames here, because Run(0) does not step.
        _game.Run(Chance(0.3) ? 0.5f : 0f);
        _game.MoveTo(to);
        if (Chance(0.05))
            Back();
        _game.Release();
    }

    private void TurnWheel()
    {
        _journal.Did("wheel turns", $"on {Place}");
        _game.World.Input.MovePointer(AnyPoint());
        // From -12 to 6, as the upper bound is left out, so most turns are negative.
        _game.World.Input.TurnWheel(_random.Next(-12, 7));
        _game.Step();
    }

    private void BackIfRestless()
    {
        if (Chance(_restlessness))
            Back();
    }

    private void Back()
    {
        _journal.Did("back keys", $"on {Place}");
        _game.Back();
    }

    private void Type()
    {
        string word = Chance(0.5) ? $"Ugga{_random.Next(1000)}" : _random.GetItems(Words, 1)[0];
        _journal.Did("texts", $"\"{word[..Math.Min(word.Length, 20)]}\" on {Place}");
        // As many backspaces as the longest word has characters, 300, or none in three of ten
        // cases, when the new word joins the old text. The presses all fall before a single step.
        for (int erased = Chance(0.7) ? Words.Max(each => each.Length) : 0; erased > 0; erased--)
            _game.World.Input.PressKey(Key.Backspace);
        _game.Step();
        _game.Type(word);
        if (Chance(0.4))
            _game.PressKey(Key.Enter);
    }

    /// <summary>He would give up most battles before their end, so one side sometimes falls early; a wave, often.</summary>
    private void Watch()
    {
        if (BattleManager.getInstance._InBattle && Chance(ModeManager.getInstance._Mode == eMode.Mode2 ? 0.6 : 0.12))
        {
            // On a victory Group(false) is told to die, so false stands for the enemy side and
            // true for his own.
            bool isVictory = Chance(0.85);
            _journal.Did("sides felled", isVictory ? "enemy" : "own");
            Battlefield.getInstance.Group(!isVictory).Broadcast(nameof(Unit.Dead));
        }
        // Returns as soon as the battle panel is left, and otherwise after at most about three
        // seconds; either outcome will do.
        _game.TryWaitUntil(() => !IsAt(eUIInGame.Battle), _random.NextSingle() * 3f);
    }

    private Vector2 AnyPoint() => new(_random.NextSingle() * Screen.Width, _random.NextSingle() * Screen.Height);

    /// <summary>
    /// Six in ten points are on a board cell, numbered from 0 to Size * Size - 1. The others span
    /// the full width, but their height is scaled down to the tray's.
    /// </summary>
    private Vector2 BoardPoint() =>
        Chance(0.6)
            ? _game.CellPoint(_random.Next(LegionData.Size * LegionData.Size))
            : AnyPoint() * new Vector2(1f, UIBarrack.TrayHeight / Screen.Height);

    /// <summary>A point on some reachable control; the more often he has pressed its like, the less it tempts him.</summary>
    private Vector2 Aim(string action)
    {
        // Controls with the same path form one kind with one weight, so a long list does not crowd
        // out a single button.
        var kinds = _game.ReachableControls.GroupBy(control => control.Node.Path).ToList();
        if (kinds.Count == 0)
        {
            // With nothing to reach, a random point keeps the turn going, and no press is counted.
            _journal.Did(action, $"nothing on {Place}");
            return AnyPoint();
        }
        // A fresh control weighs 1 and one pressed three times 1/4. While he lingers, an exit
        // pressed once weighs 0.05 / 2 = 0.025.
        var kind = _random.Weighted(
            kinds,
            each => (IsExit(each.First()) ? _restlessness : 1) / (1 + _presses.GetValueOrDefault(each.Key))
        );
        _presses[kind.Key] = _presses.GetValueOrDefault(kind.Key) + 1;
        var control = kind.ElementAt(_random.Next(kind.Count()));
        string? owner = control.Node.GetInParents<UIPanel>()?.Node.Name;
        _journal.Did(
            action,
            $"{owner}/{control.Node.Name} \"{control.Node.GetInChildren<Label>()?.Text.Split('\n')[0]}\" on {Place}"
        );
        // Relies on a reachable control having a point to press; without one this throws.
        return GameDriver.PointOn(control.View)!.Value;
    }
}
