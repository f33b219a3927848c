namespace Fangfield.Server;

/// <summary>
/// A token bucket per key, on the server's clock: full at first, one token taken per call, refilled one each so often.
/// Not thread-safe: <see cref="Bounds"/> holds one lock over all its buckets, so that a call takes from each of its
/// buckets or from none.
/// </summary>
internal sealed class Buckets<TKey>(Pace pace, TimeProvider time)
    where TKey : notnull
{
    /// <summary>
    /// Beyond this many, buckets that have filled again are forgotten, as a full one is as good as a new one; and all
    /// are when most are still in use, so that a crowd of new keys never makes each call look through them all.
    /// </summary>
    private const int MaxKept = 20_000;

    private readonly Dictionary<TKey, Bucket> _buckets = [];

    public bool HasToken(TKey key) => Left(key) >= 1;

    /// <summary>The tokens left, with a part of the next one.</summary>
    public double Left(TKey key) => _buckets.TryGetValue(key, out Bucket? bucket) ? Refill(bucket) : pace.InARow;

    public void Take(TKey key)
    {
        if (!_buckets.TryGetValue(key, out Bucket? bucket))
        {
            if (_buckets.Count >= MaxKept)
                ForgetFull();
            _buckets[key] = bucket = new Bucket { Tokens = pace.InARow, FilledAt = time.GetTimestamp() };
        }
        Refill(bucket);
        bucket.Tokens--;
    }

    /// <summary>Gives back a token that was taken for nothing. A bucket forgotten meanwhile is full again anyway.</summary>
    public void Give(TKey key)
    {
        if (_buckets.TryGetValue(key, out Bucket? bucket))
            bucket.Tokens = Math.Min(pace.InARow, Refill(bucket) + 1);
    }

    private double Refill(Bucket bucket)
    {
        long now = time.GetTimestamp();
        double gained = Math.Max(0, time.GetElapsedTime(bucket.FilledAt, now) / pace.ThenOneEach);
        (bucket.Tokens, bucket.FilledAt) = (Math.Min(pace.InARow, bucket.Tokens + gained), now);
        return bucket.Tokens;
    }

    private void ForgetFull()
    {
        foreach (
            TKey key in _buckets.Where(pair => Refill(pair.Value) >= pace.InARow).Select(pair => pair.Key).ToList()
        )
            _buckets.Remove(key);
        if (_buckets.Count > MaxKept / 2)
            _buckets.Clear();
    }

    private sealed class Bucket
    {
        public double Tokens { get; set; }
        public long FilledAt { get; set; }
    }
}
