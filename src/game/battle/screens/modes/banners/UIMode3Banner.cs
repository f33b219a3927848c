namespace Fangfield.Game;

/// <summary>The banner of the card-drawing mode.</summary>
public sealed class UIMode3Banner() : UIVictoryBanner(eMode.Mode3)
{
    public override void ToInGame() => Panel<UIMode3>().OpenPanel();
}
