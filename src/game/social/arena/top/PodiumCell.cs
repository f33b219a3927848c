/*
 * Stands a ranking entry upright on a coloured pedestal by overriding Arrange, while filling and
 * taps stay with UITopRankingCell.
 */
namespace Fangfield.Game;

/// <summary>One of the arena's best three, on a pedestal.</summary>
public sealed class PodiumCell(Tone tone, float pedestalHeight) : UITopRankingCell
{
    /// <summary>
    /// The emblem gets the pedestal's height less 104: 156 on a pedestal of 260, 86 on one of 190.
    /// </summary>
    protected override IUiPart Arrange(Image tier) =>
        Kit.Column(
                6f,
                Avatar(170f).Holding(Medal().Floating(Anchor.TopLeft, -36f, 26f)),
                NameLabel(),
                Power(),
                Kit.Plate(Surface.Block(tone), Kit.Column(2f, tier.Sized(pedestalHeight - 104f), Trophies()))
                    .Padded(6f, 12f)
                    .Tall(pedestalHeight)
            )
            .Justified(1f);
}
