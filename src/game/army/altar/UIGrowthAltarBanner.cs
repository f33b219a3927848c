/*
 * Ties the mode list to the altar: entering opens the altar's panel, the unlock text names the
 * configured stage, and the trial text comes from GrowthAltarManager, so it agrees with the count
 * on the altar itself.
 */
namespace Fangfield.Game;

/// <summary>The altar's banner in the mode list.</summary>
public sealed class UIGrowthAltarBanner() : UIModeBanner(eMode.GrowthAltar)
{
    public override string GetUnlockCond() =>
        Translation.Format("Mode/Mode2_Unlock_Cond", Config.GrowthAltar_UnlockStage);

    public override void ToInGame() => Panel<UIGrowthAltar>().OpenPanel();

    public override void OpenModeInfo() =>
        UIFactory.getInstance.CreateInfo(
            Translation.Get("Mode/GrowthAltar_T"),
            Translation.Get("readme/GrowthAltar_readme")
        );

    protected override string TrialText() => GrowthAltarManager.getInstance.PromotionsLeftText;

    protected override IUiPart BuildProgress() =>
        Kit.Plate(Surface.Shade, Kit.Label(TextSize.Small, "Mode/GrowthAltar_Banner").Wrapping()).Padded(24f);
}
