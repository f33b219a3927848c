/*
 * Builds the common look of a prize cell, a reward over a tinted line with an icon and a text.
 * SetCell stores the prize and calls RefreshCell, which each subclass writes to fill that line and
 * which can be called again later.
 */
namespace Fangfield.Game;

/// <summary>One prize in the gem event's info popup, over a line that each kind of event fills in.</summary>
public abstract class UIEventInfoCell : Widget
{
    public UIRewardCell _Reward = null!;
    public Label _Text = null!;

    protected Plate _Background = null!;
    protected Plate _Rarity = null!;
    protected Image _Icon = null!;

    public EventGemReward _EventGem { get; private set; } = null!;

    public void SetCell(EventGemReward prize)
    {
        // Stored before RefreshCell, since the subclasses read the prize from this property.
        _EventGem = prize;
        _Reward.SetReward(prize.Reward);
        RefreshCell();
    }

    public abstract void RefreshCell();

    protected override IUiPart Build()
    {
        var rounded = Surface.Flat with { Radius = Surface.Inset.Radius };
        // The icon starts hidden, and a subclass that wants one has to show it.
        _Rarity = Kit.Plate(
                rounded,
                Kit.Row(8f, _Icon = Kit.Icon(null, 48f).Hidden(), _Text = Kit.Label(TextSize.Small))
            )
            .Tinted(Tone.Wood.Light())
            .Padded(12f, 0f)
            .Tall(64f);
        return _Background = Kit.Plate(rounded, Kit.Column(16f, _Reward = Kit.Make<UIRewardCell>(), _Rarity))
            .Tinted(Theme.Inset)
            .Padded(12f, 26f, 12f, 12f);
    }
}
