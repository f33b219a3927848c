/*
 * Ties the rays behind a reward cell to the cell's bounce, so that one flag switches both; Around
 * builds the pair unlit, and IsLit reads its state from the bounce.
 */
namespace Fangfield.Game;

/// <summary>Makes a bonus shine and bounce while it can be claimed.</summary>
public sealed class ClaimGlow(Image rays, UIPoing bounce) : Component
{
    public bool IsLit
    {
        get => bounce.Enabled;
        set
        {
            bounce.Enabled = value;
            rays.SetActive(value);
        }
    }

    public static ClaimGlow Around(UIRewardCell cell)
    {
        var (rays, bounce) = (Kit.Rays(220f).Tinted(Tone.Main.Mid()).Hidden(), new UIPoing { Enabled = false });
        return Kit.Stack(rays, cell.Carrying(bounce)).Add(new ClaimGlow(rays, bounce));
    }
}
