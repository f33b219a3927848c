namespace Fangfield.Engine;

/// <summary>What some asset groups lack on this device, and the means to fetch it. Made by <see cref="RemoteAssets"/>.</summary>
public sealed class AssetDownload
{
    private readonly Func<Action<long>, Task> _run;
    private long _downloadedBytes;

    internal AssetDownload(long totalBytes, Func<Action<long>, Task> run)
    {
        TotalBytes = totalBytes;
        _run = run;
    }

    public long TotalBytes { get; }

    public long DownloadedBytes => Interlocked.Read(ref _downloadedBytes);

    /// <summary>From 0 to 1.</summary>
    public float Progress => TotalBytes == 0 ? 1 : (float)DownloadedBytes / TotalBytes;

    /// <summary>Downloads what is lacking and makes the groups readable. On failure, whole files are kept for next time.</summary>
    public Task Run() => _run(bytes => Interlocked.Add(ref _downloadedBytes, bytes));
}
