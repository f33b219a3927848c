namespace Fangfield.Engine;

/// <summary>A borrowed list for a snapshot that callbacks may nest inside; dispose it to hand it back.</summary>
public readonly struct ScratchList<T> : IDisposable
{
    [ThreadStatic]
    private static Stack<List<T>>? _spare;

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new(_spare is { Count: > 0 } ? _spare.Pop() : []);

    public void Dispose()
    {
        Items.Clear();
        (_spare ??= new()).Push(Items);
    }
}
