namespace Fangfield.Game;

/// <summary>The game's button: thick, glossy, and sinking into its lip when pressed.</summary>
public sealed class RaisedButton(Tone tone, IUiPart content) : Button
{
    private const float SinkDepth = 9f;

    public Plate Plate { get; } = new(Surface.Raised(tone));

    /// <summary>The room on the button's face.</summary>
    public UiNode Content { get; } = Kit.Stack(content).Padded(22f, 4f).Inset(0f, Theme.Outline, 0f, Theme.Lip + 2f);

    /// <summary>The label of a button that was made with a term.</summary>
    public Label Caption { get; set; } = null!;

    public Tone Tone
    {
        get;
        set
        {
            if (field != value)
                Plate.Style = Surface.Raised(value) with { Radius = Plate.Style.Radius };
            field = value;
        }
    } = tone;

    protected override void OnAttach()
    {
        View.With(Content).Add(Plate);
        PressedLook = isPressed =>
        {
            Plate.Sink = isPressed ? SinkDepth : 0f;
            Content.LocalPosition = new Vector3(0f, -Plate.Sink, 0f);
        };
    }
}
