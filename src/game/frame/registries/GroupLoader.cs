namespace Fangfield.Game;

/// <summary>A manager that loads one asset group at start-up and reports to the loading bar.</summary>
public abstract class GroupLoader<T> : SingletonPersistent<T>
    where T : GroupLoader<T>
{
    protected GroupLoader() => _isDestroyInSplash = true;

    public bool _IsPulled { get; private set; }
    public float _PullCount { get; private set; }
    public float _PullCompleteCount { get; private set; }

    protected async Task<IReadOnlyList<TAsset>> Pull<TAsset>(Task<IReadOnlyList<TAsset>> load)
    {
        (_IsPulled, _PullCount, _PullCompleteCount) = (false, 0, 1);
        var assets = await load;
        (_IsPulled, _PullCount) = (true, 1);
        return assets;
    }
}
