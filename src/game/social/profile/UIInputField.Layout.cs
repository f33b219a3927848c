/*
 * Builds the one window that serves nicknames, coupons and account deletion. OpenPanel in the
 * other half of the class then sets the texts, picture, limit and tone for the job, so the parts
 * made here are kept in fields.
 */
namespace Fangfield.Game;

public sealed partial class UIInputField
{
    public Label _TitleText = null!;
    public TextField _InputField = null!;
    public Label _DeniedText = null!;
    public Button _CloseButton = null!;
    public RaisedButton _ConfirmButton = null!;

    /// <summary>For a nickname, a coupon and a deletion.</summary>
    private Image[] _pictures = [];

    /// <summary>Judges a nickname as it is typed; the other jobs are not held to the rule of names.</summary>
    private TextWarning _nicknameCheck = null!;

    protected override IUiPart Build()
    {
        // OpenPanel picks by index from the job, as Math.Max(0, job - NicknameSetting): both
        // nickname jobs give 0, Coupon gives 1 and AccountDelete gives 2. A new picture or job has
        // to keep the two orders in step.
        _pictures = [Kit.Image(new Portrait(nameof(Axeman))), Kit.Image("icon_gift"), Kit.Image("icon_skull")];
        var window = Kit.Window(
            _TitleText = Kit.Heading(),
            onClose: null,
            Kit.Stack(Kit.Glow(360f), Kit.Stack(_pictures).Sized(220f).Bobbing(6f)).Tall(220f),
            _InputField = Kit.TextField().Named("Input"),
            Kit.Stack(_DeniedText = Kit.Body(TextSize.Small).Wrapping().Tinted(Tone.Danger.Dark()).PoppingIn())
                .Tall(124f),
            _ConfirmButton = Kit.Button(Tone.Go, "System/Confirm", Confirm)
        );
        // Needs the field, label and button built above, so it comes after the window. Its kind
        // stays null until OpenPanel sets one for a nickname.
        _nicknameCheck = new(_InputField, kind: null, _DeniedText, send: _ConfirmButton);
        return Kit.Stack(
            Kit.Dim(),
            window.Holding(_CloseButton = Kit.CloseButton(ClosePanel).Floating(Anchor.TopRight, 18f, 26f))
        );
    }
}
