/*
 * Shows the gem total with its paid and free parts. Build creates the three labels and OnUpdate
 * rewrites them from PlayerManager, so the figures follow a balance that changes while the panel
 * is open.
 */
namespace Fangfield.Game;

/// <summary>How many of the player's gems were paid for, and how many were free.</summary>
[Panel(eUIOverlay.SettingGemInfo)]
public sealed class UISettingGemInfo : UIPanel
{
    public Label _TotalGemText = null!;
    public Label _PaidGemText = null!;
    public Label _FreeGemText = null!;

    public void OpenPanel() => ShowOnTop();

    public void ClosePanel() => Return();

    protected override IUiPart Build() =>
        Kit.Popup(
                Kit.Heading("Settings/GemInfo"),
                ClosePanel,
                Kit.Plate(
                        Surface.Wash(Tone.Magic),
                        Kit.Rays(520f, Tone.Magic),
                        Kit.Amount(Kit.Icon("reward_gem", 150f), _TotalGemText = Kit.Label(TextSize.Title))
                    )
                    .Tall(260f)
                    .Clipped(),
                Kit.StatRow(Kit.Body(term: "Settings/PaidGems"), _PaidGemText = Kit.Body()),
                Kit.StatRow(Kit.Body(term: "Settings/FreeGems"), _FreeGemText = Kit.Body())
            )
            .ClosingOnOutsidePress();

    /// <summary>
    /// The free gems are worked out as the total less the paid ones: 120 gems with 50 paid show 70
    /// free. A change to what Gem counts would therefore shift the free figure too.
    /// </summary>
    protected override void OnUpdate()
    {
        var player = PlayerManager.getInstance;
        (_TotalGemText.Text, _PaidGemText.Text, _FreeGemText.Text) = (
            player.Gem.ToText(),
            player.PaidGem.ToText(),
            (player.Gem - player.PaidGem).ToText()
        );
    }
}
