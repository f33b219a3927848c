/*
 * Builds a row of buttons, one per term, when it is attached, and lights the first without
 * reporting it. A press goes through Pick, which relights the row before it calls onPick, so the
 * callback already reads the new Selected.
 */
namespace Fangfield.Game;

/// <summary>Equally wide tabs, of which one is lit.</summary>
public sealed class TabBar(string[] terms, Action<int> onPick) : Component
{
    public RaisedButton[] Tabs { get; private set; } = [];
    public int Selected { get; private set; }

    /// <summary>Lights a tab without reporting it.</summary>
    public void Select(int index)
    {
        // An index outside the row is stored as it is and leaves no tab lit.
        Selected = index;
        for (int i = 0; i < Tabs.Length; i++)
            Tabs[i].Tone = i == index ? Tone.Main : Tone.Wood;
    }

    protected override void OnAttach()
    {
        Tabs = Kit.Repeat(
            terms.Length,
            i => Kit.Button(Tone.Wood, terms[i], () => Pick(i)).FullWidth().Tall(104f).Growing()
        );
        foreach (var tab in Tabs)
            tab.Caption.FontSize = (int)TextSize.Normal;
        View.With(Kit.Row(12f, Tabs));
        Select(0);
    }

    private void Pick(int index)
    {
        Select(index);
        onPick(index);
    }
}
