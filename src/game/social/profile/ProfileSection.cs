namespace Fangfield.Game;

/// <summary>A block of the profile: a labelled emblem, and beside it a record or the reason why there is none.</summary>
public sealed class ProfileSection(string picture, string titleTerm, Tone tone, IUiPart record) : Widget
{
    private Label _lockText = null!;

    public static ProfileSection Of(string picture, string titleTerm, Tone tone, IUiPart record) =>
        new UiNode().Add(new ProfileSection(picture, titleTerm, tone, record));

    /// <summary>Mode1 stands for the arena.</summary>
    public static ProfileSection Of(eMode mode, IUiPart record)
    {
        var look = ModeLook.Of(mode);
        return Of($"render_{look.Art}", look.TitleTerm, look.Tone, record);
    }

    /// <param name="reason">Null shows the record.</param>
    public void Lock(string? reason)
    {
        record.View.SetActive(reason is null);
        _lockText.SetActive(reason is not null);
        _lockText.Text = reason ?? "";
    }

    protected override IUiPart Build()
    {
        var emblem = Kit.Column(-22f, Kit.Icon(picture, 112f), Kit.Label(TextSize.Small, titleTerm))
            .Justified(0.5f)
            .Padded(10f, 4f);
        _lockText = Kit.Paragraph(size: TextSize.Small).Tinted(Theme.MutedText).Hidden();
        return Kit.Plate(
            Surface.Inset,
            Kit.Row(
                0f,
                Kit.Plate(Surface.Wash(tone) with { Radius = Surface.Inset.Radius }, emblem).Wide(220f).FullHeight(),
                Kit.Stack(record, _lockText).Padded(16f, 12f).Growing()
            )
        );
    }
}
