namespace Fangfield.Engine;

/// <summary>
/// Query results that stay as they are whatever the loop over them changes. They are borrowed, and good for one
/// <c>foreach</c> or one <see cref="ToList"/>, which hands them back.
/// </summary>
public struct Snapshot<T>(ScratchList<T> results) : IDisposable
{
    private int _index = -1;

    public readonly T Current => results.Items[_index];

    public readonly Snapshot<T> GetEnumerator() => this;

    public bool MoveNext() => ++_index < results.Items.Count;

    public readonly List<T> ToList()
    {
        List<T> copy = [.. results.Items];
        Dispose();
        return copy;
    }

    public readonly void Dispose() => results.Dispose();
}
