/*
 * Works out a cell's colour and fill from the mode, its hover flag, its hero seat and the drag in
 * progress. HoverGridColor updates the flag and has SetGridColor repaint, while ResetColor paints
 * the plain mode colour whatever the flags say. The drag is read only at the moment of painting,
 * so SetGridColor must be called again when it changes.
 */
namespace Fangfield.Game;

public sealed partial class GridBox
{
    private const float RestingFill = 0.4f;
    private const float HoveredFill = 0.85f;

    /// <summary>Violet, because gold is lost on the sand.</summary>
    public static readonly Color MergeColor = Color.Hex(0xA62BFF);

    private static readonly Color HeroSeatColor = Color.Hex(0xE8662A);

    /// <summary>Each is chosen to stand out on the ground of its mode's scenery.</summary>
    public static Color GetModeColor()
    {
        var modes = ModeManager.getInstance;
        // Mode1 outside PVE is matched before IsHellMode is asked, and the plain campaign falls
        // through to white.
        return Color
            .Hex(
                modes._Mode switch
                {
                    eMode.Mode1 when modes._ModeStatus != eModeStatus.PVE => 0xFFF4DCu,
                    eMode.Mode1 when modes.IsHellMode => 0xFFC9A8,
                    eMode.Mode2 => 0x8FD0FF,
                    eMode.Mode3 => 0xF2FFE0,
                    eMode.Mode4 => 0xFFE9C4,
                    _ => 0xFFFFFF,
                }
            )
            .WithAlpha(0.75f);
    }

    public void ResetColor() => (_Renderer.Color, _Renderer.FillOpacity) = (GetModeColor(), RestingFill);

    public void HoverGridColor(List<int> hoveredIdxs)
    {
        // An index missing from the list ends the hover, so an empty list clears it.
        _IsHovered = hoveredIdxs.Contains(_Index);
        SetGridColor();
    }

    public void SetGridColor()
    {
        var barrack = BarrackManager.getInstance;
        _Renderer.FillOpacity = _IsHovered ? HoveredFill : RestingFill;
        // Hover outranks the hero seat, whose orange is mixed half with the mode colour while a
        // hero is dragged.
        _Renderer.Color =
            _IsHovered ? HoveredColor(barrack.HoveredDrop)
            : _IsHeroSeat && !barrack._IsDraggingHero ? HeroSeatColor
            : _IsHeroSeat ? Color.Lerp(GetModeColor(), HeroSeatColor, 0.5f)
            : GetModeColor();
    }

    private static Color HoveredColor(DropKind drop) =>
        drop switch
        {
            DropKind.Place => Color.Hex(0x1FE04A),
            DropKind.Merge => MergeColor,
            _ => Color.Hex(0xFF2A1E),
        };
}
