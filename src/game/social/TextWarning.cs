namespace Fangfield.Game;

/// <summary>
/// The line that goes with a text input and tells, as the player types, what keeps the text from being sent, by the
/// rule that the server applies. An empty input says nothing until the player tries to send it. The button that sends
/// the text turns to stone while the text may not go, empty or not, and a tap on it shows the line.
/// </summary>
internal sealed class TextWarning
{
    private readonly TextField _field;
    private readonly Label _line;
    private readonly UiNode _shown;
    private readonly RaisedButton? _send;
    private readonly Tone _ready;

    /// <param name="kind">The rule of the text; none for an input that is not a player's writing.</param>
    /// <param name="shown">What appears with the line; the line itself unless it stands on something.</param>
    /// <param name="send">The button that sends the text; its tone now is its look while the text may go.</param>
    public TextWarning(
        TextField field,
        PlayerTextKind? kind,
        Label line,
        UiNode? shown = null,
        RaisedButton? send = null
    )
    {
        (_field, _line, _shown, _send) = (field, line, shown ?? line.View, send);
        _ready = send?.Tone ?? Tone.Go;
        field.Changed += Judge;
        Kind = kind;
    }

    /// <summary>
    /// The rule that the text is held to. While there is none the line is left to the input's owner, and so is the
    /// look of the button.
    /// </summary>
    public PlayerTextKind? Kind
    {
        get;
        set
        {
            field = value;
            Fits = value is not { } kind || PlayerText.Refusal(_field.Text, kind) is null;
            if (value is not null)
                Show(null);
        }
    }

    /// <summary>Whether the text as it stands may be sent.</summary>
    public bool Fits
    {
        get;
        private set
        {
            field = value;
            if (_send is not null && Kind is not null)
                _send.Tone = LookOf(_ready, this);
        }
    }

    /// <summary>What the line now says; null while it is hidden.</summary>
    public string? Shown => _shown.IsActiveSelf ? _line.Text : null;

    /// <summary>The look of a button that sends these texts: its own tone while all of them may go, stone if not.</summary>
    public static Tone LookOf(Tone ready, params ReadOnlySpan<TextWarning> texts)
    {
        foreach (var text in texts)
        {
            if (!text.Fits)
                return Tone.Stone;
        }
        return ready;
    }

    /// <summary>Whether the text may be sent; if not, the line says why.</summary>
    public bool Allows()
    {
        if (Kind is not { } kind)
            return true;
        string? refusal = PlayerText.Refusal(_field.Text, kind);
        Show(refusal);
        return refusal is null;
    }

    private void Judge(string text)
    {
        if (Kind is not { } kind)
            return;
        string? refusal = PlayerText.Refusal(text, kind);
        Fits = refusal is null;
        Show(text.Length == 0 ? null : refusal);
    }

    private void Show(string? refusal)
    {
        if (refusal is not null)
            _line.Text = refusal;
        _shown.SetActive(refusal is not null);
    }
}
