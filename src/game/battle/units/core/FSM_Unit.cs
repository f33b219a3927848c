/*
 * Runs a unit through one state at a time, with each state's Enter, Update and Exit supplied by
 * subclass overrides. StartMachine switches the machine on and enters a state at once; after that
 * SetState records a request, and a later StepMachine carries it out. _State is therefore the wish
 * and _entered the fact, and the two can differ between a request and the next step. Disabling the
 * component switches the machine off.
 */
namespace Fangfield.Game;

/// <summary>
/// A fighter's state machine. A request takes effect at the next step: the old state's Exit and the new state's Enter
/// run in one frame, and its first Update in the frame after.
/// </summary>
public abstract class FSM_Unit : Component
{
    /// <summary>
    /// Indexed by the numeric value of STATE, so the rows must keep the enum's order: Attack is 4
    /// and picks the fifth row. The lambdas call virtual methods, so one shared table still reaches
    /// each subclass's overrides.
    /// </summary>
    private static readonly StateHooks[] HooksByState =
    [
        new(u => u.NoneEnter(), u => u.NoneUpdate(), u => u.NoneExit()),
        new(u => u.LaunchEnter(), u => u.LaunchUpdate(), u => u.LaunchExit()),
        new(u => u.IdleEnter(), u => u.IdleUpdate(), u => u.IdleExit()),
        new(u => u.MoveEnter(), u => u.MoveUpdate(), u => u.MoveExit()),
        new(u => u.AttackEnter(), u => u.AttackUpdate(), u => u.AttackExit()),
        new(u => u.Skill00Enter(), u => u.Skill00Update(), u => u.Skill00Exit()),
        new(u => u.Skill01Enter(), u => u.Skill01Update(), u => u.Skill01Exit()),
        new(u => u.Skill02Enter(), u => u.Skill02Update(), u => u.Skill02Exit()),
        new(u => u.ZapEnter(), u => u.ZapUpdate(), u => u.ZapExit()),
        new(u => u.StunEnter(), u => u.StunUpdate(), u => u.StunExit()),
        new(u => u.FearEnter(), u => u.FearUpdate(), u => u.FearExit()),
        new(u => u.ReturnEnter(), u => u.ReturnUpdate(), u => u.ReturnExit()),
        new(u => u.ForcedMoveEnter(), u => u.ForcedMoveUpdate(), u => u.ForcedMoveExit()),
        new(u => u.VictoryEnter(), u => u.VictoryUpdate(), u => u.VictoryExit()),
        new(u => u.DeadEnter(), u => u.DeadUpdate(), u => u.DeadExit()),
    ];

    private bool _isNewState;

    /// <summary>The hooks of the state last entered; null while the machine is off.</summary>
    private StateHooks? _entered;
    /// <summary>
    /// Also tells one entry from another: a hook that restarts the machine during a step stamps a
    /// newer frame here.
    /// </summary>
    private long _enteredFrame;

    /// <summary>Raised at every accepted request, before any Exit or Enter.</summary>
    public event Action? _OnStateChanged;

    public enum STATE
    {
        None,
        Launch,
        Idle,
        Move,
        Attack,
        Skill00,
        Skill01,
        Skill02,
        Zap,
        Stun,
        Fear,
        Return,
        ForcedMove,
        Victory,
        Dead,
    }

    /// <summary>The state last asked for. Writing it bypasses the final states and the hooks.</summary>
    public STATE _State { get; protected set; }

    protected bool IsMachineOn => _entered is not null;

    /// <summary>Ignored in the final states. Asking for the current state leaves it and enters it again.</summary>
    public void SetState(STATE state)
    {
        if (_State is STATE.Dead or STATE.Victory)
            return;
        _isNewState = true;
        _State = state;
        _OnStateChanged?.Invoke();
    }

    /// <summary>
    /// Begins a life. A state still entered gets its Exit first, with _entered already cleared, so
    /// that the hook sees the machine as off and a nested start cannot run the same Exit twice.
    /// </summary>
    protected void StartMachine()
    {
        (var interrupted, _entered) = (_entered, null);
        interrupted?.Exit(this);
        // Passes through SetState, so a _State of Dead or Victory must be overwritten before the
        // start; otherwise that state is entered again instead of None.
        SetState(STATE.None);
        EnterRequestedState();
    }

    protected void StepMachine()
    {
        // Remembered before any hook runs, for the comparison in IsStillInState. A state entered
        // in frame 100 is skipped for the rest of that frame and first updated in frame 101 at the
        // earliest.
        long enteredFrame = _enteredFrame;
        if (_entered is not { } hooks || enteredFrame == Time.Frame)
            return;
        // A request made between steps costs the old state its Update. One made inside the Update
        // is served in this same step: if MoveUpdate asks for Attack, MoveExit and AttackEnter
        // follow at once.
        if (!_isNewState)
            hooks.Update(this);
        // Any hook may send the body back to its pool, or even start its next life.
        if (_isNewState && IsStillInState())
        {
            // Uses the captured hooks, because _State already names the next state. If Exit asks
            // for yet another state, the last request wins and the one before it is never entered.
            hooks.Exit(this);
            if (IsStillInState())
                EnterRequestedState();
        }

        bool IsStillInState() => IsMachineOn && _enteredFrame == enteredFrame;
    }

    /// <summary>
    /// No Exit runs here, so cleanup that must also happen on disabling cannot rest on an Exit hook
    /// alone. An override has to call this base method to stop the machine.
    /// </summary>
    protected override void OnDisable() => _entered = null;

    /// <summary>
    /// The hooks are empty by default, so a subclass overrides just the ones it needs.
    /// </summary>
    protected virtual void NoneEnter() { }

    protected virtual void NoneUpdate() { }

    protected virtual void NoneExit() { }

    protected virtual void LaunchEnter() { }

    protected virtual void LaunchUpdate() { }

    protected virtual void LaunchExit() { }

    protected virtual void IdleEnter() { }

    protected virtual void IdleUpdate() { }

    protected virtual void IdleExit() { }

    protected virtual void MoveEnter() { }

    protected virtual void MoveUpdate() { }

    protected virtual void MoveExit() { }

    protected virtual void AttackEnter() { }

    protected virtual void AttackUpdate() { }

    protected virtual void AttackExit() { }

    protected virtual void Skill00Enter() { }

    protected virtual void Skill00Update() { }

    protected virtual void Skill00Exit() { }

    protected virtual void Skill01Enter() { }

    protected virtual void Skill01Update() { }

    protected virtual void Skill01Exit() { }

    protected virtual void Skill02Enter() { }

    protected virtual void Skill02Update() { }

    protected virtual void Skill02Exit() { }

    protected virtual void ZapEnter() { }

    protected virtual void ZapUpdate() { }

    protected virtual void ZapExit() { }

    protected virtual void StunEnter() { }

    protected virtual void StunUpdate() { }

    protected virtual void StunExit() { }

    protected virtual void FearEnter() { }

    protected virtual void FearUpdate() { }

    protected virtual void FearExit() { }

    protected virtual void ReturnEnter() { }

    protected virtual void ReturnUpdate() { }

    protected virtual void ReturnExit() { }

    protected virtual void ForcedMoveEnter() { }

    protected virtual void ForcedMoveUpdate() { }

    protected virtual void ForcedMoveExit() { }

    protected virtual void VictoryEnter() { }

    protected virtual void VictoryUpdate() { }

    protected virtual void VictoryExit() { }

    protected virtual void DeadEnter() { }

    protected virtual void DeadUpdate() { }

    protected virtual void DeadExit() { }

    private void EnterRequestedState()
    {
        // Cleared before Enter, so that a request made inside Enter survives and is carried out by
        // a step in a later frame.
        _isNewState = false;
        _enteredFrame = Time.Frame;
        _entered = HooksByState[(int)_State];
        _entered.Enter(this);
    }

    private sealed record StateHooks(Action<FSM_Unit> Enter, Action<FSM_Unit> Update, Action<FSM_Unit> Exit);
}
