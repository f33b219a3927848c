namespace Fangfield.Game.Tests;

/// <summary>Reads, off what is shown, every button whose price the purse cannot meet.</summary>
public static class PriceLooks
{
    private static readonly eReward[] Kinds =
    [
        eReward.Gold,
        eReward.Gem,
        eReward.ShamanTicket,
        eReward.GrowthStone,
        eReward.MysticStone,
        eReward.SeasonEventCoin,
    ];

    /// <summary>
    /// Every shown button whose price is more than the player holds, named when its look says otherwise; each one
    /// the purse cannot meet is added to <paramref name="lacking"/>.
    /// </summary>
    public static List<string> Wrong(List<string> lacking)
    {
        var player = PlayerManager.getInstance;
        var wrong = new List<string>();
        foreach (var button in Scenes.FindAll<RaisedButton>().Where(button => button.IsInteractable))
        {
            foreach (var icon in button.Node.GetAllInChildren<Image>())
            {
                var kind = Array.Find(
                    Kinds,
                    kind => icon.Sprite is { } shown && shown == UIFactory.GetRewardSprite(kind)
                );
                if (kind == eReward.None)
                    continue;
                foreach (var label in icon.Node.Parent!.GetAllInChildren<Label>())
                {
                    if (!long.TryParse(label.Text, out long amount) || player.GetRewardKeyValue(kind) >= amount)
                        continue;
                    lacking.Add(button.Node.Name);
                    if (button.Tone != Tone.Stone || label.Color != Tone.Danger.Light())
                        wrong.Add($"{button.Node.Path} asks {amount} {kind} of {player.GetRewardKeyValue(kind)}");
                }
            }
        }
        return wrong;
    }
}
