using System.Runtime.InteropServices;

namespace Fangfield.Engine;

/// <summary>Moves a world's tweens in the order in which they were made, and finds them by id or target.</summary>
internal sealed class TweenSystem : WorldSystem
{
    private readonly List<Tween> _tweens = [];
    private readonly Dictionary<object, List<Tween>> _byKey = [];
    private readonly Stack<List<Tween>> _spareLists = [];

    public override SystemPhase Phase => SystemPhase.Tweens;

    public int RunningCount => _tweens.Count(tween => tween.IsRunning);

    public void Add(Tween tween) => _tweens.Add(tween);

    public ReadOnlySpan<Tween> Find(object key) => CollectionsMarshal.AsSpan(_byKey.GetValueOrDefault(key));

    public void Rekey(Tween tween, object? oldKey, object? newKey)
    {
        if (
            oldKey is not null
            && _byKey.TryGetValue(oldKey, out var sharers)
            && sharers.Remove(tween)
            && sharers.Count == 0
        )
        {
            _byKey.Remove(oldKey);
            _spareLists.Push(sharers);
        }
        if (newKey is null || tween.IsDone || tween.IsInSequence)
            return;
        ref var list = ref CollectionsMarshal.GetValueRefOrAddDefault(_byKey, newKey, out _);
        list ??= _spareLists.TryPop(out var spare) ? spare : [];
        list.Add(tween);
    }

    public override void Update()
    {
        float gameSeconds = Time.Delta,
            realSeconds = Time.RealDelta;
        // A tween that a callback makes waits for the next frame, so a chain of instant tweens cannot spin here.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsInSequence)
                continue;
            try
            {
                tween.Advance(tween.IsRealTime ? realSeconds : gameSeconds);
            }
            catch (Exception failure)
            {
                tween.Kill();
                Log.Exception(failure);
            }
        }
        _tweens.RemoveAll(static tween => tween.IsDone || tween.IsInSequence);
    }
}
