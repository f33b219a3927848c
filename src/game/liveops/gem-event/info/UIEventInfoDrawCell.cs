namespace Fangfield.Game;

/// <summary>A prize of the draw, with the colour of its ball and its chance.</summary>
public sealed class UIEventInfoDrawCell : UIEventInfoCell
{
    public override void RefreshCell()
    {
        _Text.Text = FormattableString.Invariant($"{_EventGem.Percentage:N2}%");
        _Icon.Sprite = EventManager.getInstance.GetDrawIcon(_EventGem.Reward);
        _Icon.SetActive(true);
    }
}
