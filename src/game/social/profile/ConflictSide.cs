/*
 * Draws one account as a card with its name, id, stage, gold and gems, and a button to keep it.
 * UIAuthonicateConflict makes two of them, sets what each KeepButton does and calls Show with the
 * figures. The labels exist only after Build, so Show has to come later.
 */
namespace Fangfield.Game;

/// <summary>One of the two accounts between which the player chooses.</summary>
public sealed class ConflictSide(string titleTerm, Tone tone, string model) : Widget
{
    private Label _name = null!;
    private Label _memberId = null!;
    private Label _stage = null!;
    private Label _gold = null!;
    private Label _gem = null!;

    public Button KeepButton { get; private set; } = null!;

    /// <summary>
    /// The five values are ready-made strings and are written as they come, so an account of empty
    /// strings blanks the card.
    /// </summary>
    public void Show(ConflictData account) =>
        (_name.Text, _memberId.Text, _stage.Text, _gold.Text, _gem.Text) = (
            account._NickName,
            account._MemberId,
            account._Stage,
            account._Gold,
            account._Gem
        );

    protected override IUiPart Build() =>
        Kit.Plate(
            Surface.Card(tone),
            Kit.Column(
                    10f,
                    Kit.Label(term: titleTerm),
                    Kit.Image(new Portrait(model)).Sized(200f),
                    _name = Kit.Label().PlainText(),
                    _memberId = Kit.Label(TextSize.Small).PlainText(),
                    Line(Kit.Label(TextSize.Small, "Profile/Stage"), out _stage),
                    Line(Kit.Icon("reward_gold", 54f), out _gold),
                    Line(Kit.Icon("reward_gem", 54f), out _gem),
                    KeepButton = Kit.Button(Tone.Go, "System/AccountConflict_Keep").FullWidth().Tall(116f)
                )
                .Padded(22f)
        );

    /// <summary>
    /// The value's label is made here and handed out, which lets Build place the line and fill the
    /// field in one expression.
    /// </summary>
    private static Plate Line(IUiPart caption, out Label value) =>
        Kit.Plate(Surface.Shade, Kit.Row(10f, caption, (value = Kit.Label()).AlignedTo(Anchor.Right).Growing()))
            .Padded(18f, 0f)
            .Tall(70f);
}
