/*
 * Fills the mode banner with the boss tally as its progress, and leads to the entry screen of
 * Mode2.
 */
namespace Fangfield.Game;

/// <summary>The banner of wave survival.</summary>
public sealed class UIMode2Banner() : UIModeBanner(eMode.Mode2)
{
    public BossTally _Bosses = null!;

    public override void ToInGame() => Panel<UIMode2>().OpenPanel();

    protected override void ShowProgress() => _Bosses.Refresh();

    protected override IUiPart BuildProgress() => _Bosses = Kit.Make<BossTally>();
}
