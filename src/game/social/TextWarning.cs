namespace Fangfield.Game;

/// <summary>
/// The line that goes with a text input and tells, as the player types, what keeps the text from being sent, by the
/// rule that the server applies. An empty input says nothing until the player tries to send it.
/// </summary>
internal sealed class TextWarning
{
    private readonly TextField _field;
    private readonly PlayerTextKind _kind;
    private readonly Label _line;
    private readonly UiNode _shown;

    /// <param name="shown">What appears with the line; the line itself unless it stands on something.</param>
    public TextWarning(TextField field, PlayerTextKind kind, Label line, UiNode? shown = null)
    {
        (_field, _kind, _line, _shown) = (field, kind, line, shown ?? line.View);
        field.Changed += text => Show(text.Length == 0 ? null : PlayerText.Refusal(text, kind));
        Show(null);
    }

    /// <summary>What the line now says; null while it is hidden.</summary>
    public string? Shown => _shown.IsActiveSelf ? _line.Text : null;

    /// <summary>Whether the text may be sent; if not, the line says why.</summary>
    public bool Allows()
    {
        string? refusal = PlayerText.Refusal(_field.Text, _kind);
        Show(refusal);
        return refusal is null;
    }

    private void Show(string? refusal)
    {
        if (refusal is not null)
            _line.Text = refusal;
        _shown.SetActive(refusal is not null);
    }
}
