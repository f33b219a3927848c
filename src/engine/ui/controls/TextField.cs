/*
 * Keeps the typed text as a list of runes with a caret index, and each frame applies typed
 * characters first and editing keys second. Both the Text setter and the update end in Publish,
 * which copies the runes to the label, so the label holds the public value. A press on the field
 * gives it focus and puts the caret at the end; a press elsewhere or disabling it takes focus
 * away.
 */
using System.Text;

namespace Fangfield.Engine;

/// <summary>One line of text that the player types or pastes. It takes the keyboard when pressed.</summary>
public sealed class TextField(Label label, Label placeholder, UiNode caret) : Control
{
    private const double BlinkSeconds = 1.0;

    /// <summary>
    /// Runes, not chars, so that the caret and Backspace cannot split a surrogate pair.
    /// </summary>
    private readonly List<Rune> _runes = [];
    /// <summary>
    /// The number of runes before the caret, from 0 to _runes.Count.
    /// </summary>
    private int _caretIndex;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public Label Placeholder { get; } = placeholder;
    public bool HasFocus { get; set; }

    /// <summary>The most characters that it holds.</summary>
    public int Limit { get; set; } = 200;

    public string Text
    {
        get => label.Text;
        set
        {
            _runes.Clear();
            _caretIndex = 0;
            Insert(value);
            Publish();
        }
    }

    public override void Receive(PointerAction action, PointerEvent pointer)
    {
        if (action == PointerAction.Down && CanAct)
            (HasFocus, _caretIndex) = (true, _runes.Count);
        base.Receive(action, pointer);
    }

    protected override void OnDisable() => HasFocus = false;

    protected override void OnUpdate()
    {
        if (Input.PointerWentDown && !View.Contains(Input.Pointer))
            HasFocus = false;
        caret.Alpha = HasFocus && Time.RealNow % BlinkSeconds < BlinkSeconds / 2 ? 1f : 0f;
        if (!HasFocus || !CanAct)
            return;

        Insert(Input.TypedText);
        foreach (var key in Input.Keys)
            Edit(key);
        if (Input.TypedText.Length > 0 || Input.Keys.Count > 0)
            Publish();
        // Comes after Publish, because the pen is measured in the label's new text.
        caret.Position = label.View.ToWorld(label.PenAfter(_caretIndex).ToVector3());
        if (Input.WasPressed(Key.Enter))
            Submitted?.Invoke(Text);
    }

    private void Insert(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            // Checked rune by rune, so a paste that is too long keeps its beginning and loses only
            // the rest, along with line breaks and tabs.
            if (_runes.Count < Limit && !Rune.IsControl(rune))
                _runes.Insert(_caretIndex++, rune);
        }
    }

    private void Edit(Key key)
    {
        if (key == Key.Backspace && _caretIndex > 0)
            _runes.RemoveAt(--_caretIndex);
        else if (key == Key.Delete && _caretIndex < _runes.Count)
            _runes.RemoveAt(_caretIndex);
        _caretIndex = key switch
        {
            Key.Left => Math.Max(0, _caretIndex - 1),
            Key.Right => Math.Min(_runes.Count, _caretIndex + 1),
            Key.Home => 0,
            Key.End => _runes.Count,
            _ => _caretIndex,
        };
    }

    private void Publish()
    {
        string text = string.Concat(_runes);
        Placeholder.SetActive(text.Length == 0);
        if (text == label.Text)
            return;
        // Set before the event, so that a handler that reads Text gets the new value.
        label.Text = text;
        Changed?.Invoke(text);
    }
}
