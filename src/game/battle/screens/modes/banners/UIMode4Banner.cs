namespace Fangfield.Game;

/// <summary>The banner of the door mode.</summary>
public sealed class UIMode4Banner() : UIVictoryBanner(eMode.Mode4)
{
    public override void ToInGame() => Panel<UIMode4>().OpenPanel();
}
