namespace Fangfield.Engine;

/// <summary>
/// A change over time, running from the moment it is made. It reads its start value when its delay is over, outlives
/// a hidden node and ends with a destroyed one. A routine may yield it and a task await it; killing it releases both.
/// </summary>
public abstract class Tween : IWaitable
{
    private const int Endless = -1;

    private readonly TweenSystem _system = World.Current.Get<TweenSystem>();
    private Ease _ease = Ease.OutQuad;
    private float _delay;
    private float _speed;
    private int _loops = 1;
    private LoopMode _loopMode;
    private double _elapsed;
    private bool _hasBegun;
    private object? _id;
    private Action? _onUpdate;
    private Action? _onComplete;

    protected Tween(float seconds)
    {
        Seconds = seconds;
        _system.Add(this);
    }

    /// <summary>The length of one loop. With <see cref="AtSpeed"/> it is known only once the tween has begun.</summary>
    public float Seconds { get; private set; }

    /// <summary>The share of its time that has passed, without easing; it counts on through loops.</summary>
    public float Progress => Seconds > 0 ? (float)(_elapsed / Seconds) : 0;

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get; private set; }

    public bool IsRunning => !IsDone;

    internal object? Target { get; private set; }
    internal bool IsRealTime { get; private set; }
    internal bool IsInSequence { get; private set; }

    /// <summary>How far one loop goes, in the unit that <see cref="AtSpeed"/> counts.</summary>
    protected virtual float Distance => 0;

    /// <summary>Without this a tween eases by <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Takes as long as the way needs at this many metres (or degrees) a second.</summary>
    public Tween AtSpeed(float perSecond)
    {
        _speed = perSecond;
        return this;
    }

    public Tween Looped(int times, LoopMode mode = LoopMode.Restart)
    {
        (_loops, _loopMode) = (times, mode);
        return this;
    }

    public Tween Forever(LoopMode mode = LoopMode.Restart) => Looped(Endless, mode);

    /// <summary>Goes on while the game is paused.</summary>
    public Tween InRealTime()
    {
        IsRealTime = true;
        return this;
    }

    /// <summary>Names the tween for <see cref="Tweens.Kill"/>; any number of tweens may share an id.</summary>
    public Tween WithId(object id)
    {
        _system.Rekey(this, _id, id);
        _id = id;
        return this;
    }

    /// <summary>Ties the tween to a node or component: it ends when that is destroyed or its tweens are killed.</summary>
    public Tween On(object target)
    {
        _system.Rekey(this, Target, target);
        Target = target;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        _onUpdate += action;
        return this;
    }

    /// <summary>Not called when the tween is killed.</summary>
    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops where it stands.</summary>
    public void Kill()
    {
        if (IsDone)
            return;
        IsDone = true;
        DropKeys();
        OnEnded();
    }

    /// <summary>From now on its sequence moves it, and only its sequence can be killed by id or target.</summary>
    internal void JoinSequence()
    {
        IsInSequence = true;
        DropKeys();
    }

    /// <returns>The seconds that were left over when the tween completed.</returns>
    internal float Advance(float seconds)
    {
        if (Target is Node { IsAlive: false } or Component { IsAlive: false })
            Kill();
        if (IsDone)
            return 0;
        if (_delay > 0)
        {
            _delay -= seconds;
            if (_delay > 0)
                return 0;
            seconds = -_delay;
        }
        return Run(seconds);
    }

    /// <summary>Reads the start value.</summary>
    protected virtual void Begin() { }

    /// <summary>0 is the start and 1 the end; overshooting eases and onward loops go beyond.</summary>
    protected virtual void Apply(float progress) { }

    protected virtual void OnEnded() { }

    protected virtual float Run(float seconds)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
            if (_speed > 0)
                Seconds = Distance / _speed;
        }
        _elapsed += seconds;
        double overrun = _elapsed - (double)Seconds * _loops;
        bool isOver = Seconds <= 0 || (_loops != Endless && overrun >= 0);
        if (isOver)
            Apply(ProgressAt(Math.Max(_loops - 1, 0), 1));
        else
            Apply(ProgressAt((int)(_elapsed / Seconds), (float)(_elapsed % Seconds / Seconds)));
        _onUpdate?.Invoke();
        if (!isOver)
            return 0;
        Complete();
        return (float)overrun;
    }

    protected void Complete()
    {
        if (IsDone)
            return;
        Kill();
        _onComplete?.Invoke();
    }

    private float ProgressAt(int loop, float share) =>
        _loopMode switch
        {
            LoopMode.BackAndForth when loop % 2 == 1 => _ease.At(1 - share),
            LoopMode.Onward => loop + _ease.At(share),
            _ => _ease.At(share),
        };

    private void DropKeys()
    {
        _system.Rekey(this, _id, null);
        _system.Rekey(this, Target, null);
    }
}
