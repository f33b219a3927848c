/*
 * Stacks a ribbon and a fixed run of cells, each pairing a quick link with a picture, two text
 * terms and the reward to show; nothing here depends on the player's progress.
 */
using static Fangfield.Game.QuickManager;

namespace Fangfield.Game;

/// <summary>A fixed list that points the player at the game's contents and says what each one pays.</summary>
public sealed class UINavigation : Widget
{
    protected override IUiPart Build() =>
        Kit.Column(
            12f,
            Kit.Ribbon(Tone.Wood, Kit.Label(TextSize.Large, "Guide/Title")),
            Cell(new(QuickType.INGAME_MODE_1, "icon_swords", "Lobby/Campaign", "Guide/Campaign", eReward.Gold)),
            Cell(new(QuickType.INGAME_MODE_2, "render_mode2", "Mode/Mode2", "Guide/Mode2", eReward.UnitBox)),
            Cell(new(QuickType.INGAME_MODE_3, "render_mode3", "Mode/Mode3", "Guide/Mode3", eReward.GrowthStone)),
            Cell(new(QuickType.INGAME_MODE_PVP, "render_pvp", "System/PVP_Title", "Guide/Arena", eReward.Trophy)),
            Cell(
                new(QuickType.SHOP_SHAMAN, "film_cauldron", "Guide/Shaman_T", "Guide/Shaman", eReward.UnitLegendaryCard)
            )
        );

    /// <summary>
    /// Puts the cell on a UiNode of its own and hands the same cell back, so that the calls in
    /// Build can stand directly as children of the column.
    /// </summary>
    private static UINavigationCell Cell(UINavigationCell cell) => new UiNode().Add(cell);
}
