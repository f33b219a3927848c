namespace Fangfield.Game;

/// <summary>Carried by a label: shows another gameplay tip at each showing.</summary>
public sealed class UIRandomTip : Component
{
    private const float SecondsPerTip = 2f;

    private Label _RandomTipText = null!;
    private int _key = -1;

    public int _RandomTipMaxCount => Enumerable.Range(0, int.MaxValue).First(key => !Translation.Has(Term(key)));

    public string GetLocalString(int key) => Translation.Get(Term(key));

    /// <summary>Any key but <paramref name="sameKey"/>, unless that is the only one; -1 when there are no tips.</summary>
    public int GetRandomTipKey(int sameKey)
    {
        int[] others = [.. Enumerable.Range(0, _RandomTipMaxCount).Where(key => key != sameKey)];
        return others.Length > 0 ? Rng.Pick(others) : sameKey;
    }

    public int SetRandomTipKey(int randomKey)
    {
        _RandomTipText.Text = randomKey < 0 ? "" : GetLocalString(randomKey);
        return _key = randomKey;
    }

    public IEnumerator RandomTipCoroutine()
    {
        while (true)
        {
            SetRandomTipKey(GetRandomTipKey(_key));
            yield return Wait.Seconds(SecondsPerTip);
        }
    }

    protected override void OnAttach() => _RandomTipText = Node.Require<Label>();

    protected override void OnEnable() => SetRandomTipKey(GetRandomTipKey(-1));

    private static string Term(int key) => $"readme/RandomTip_{key:00}";
}
