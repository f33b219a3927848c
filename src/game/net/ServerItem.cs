using System.Text.Json;

namespace Fangfield.Game;

/// <summary>What a reply grants: rewards to show, cards added to the deck, and new asset totals.</summary>
public sealed class ServerItem
{
    public ServerItem() { }

    public ServerItem(RewardData[]? item, UnitCard[]? deck = null, JsonElement? asset = null)
    {
        Itemlist = item ?? [];
        DeckList = deck ?? [];
        Asset = asset;
    }

    public RewardData[] Itemlist
    {
        get;
        set => field = value ?? [];
    } = [];

    public UnitCard[] DeckList
    {
        get;
        set => field = value ?? [];
    } = [];

    /// <summary>Totals keyed by the names of <see cref="PlayerManager"/>'s properties.</summary>
    public JsonElement? Asset { get; private set; }

    /// <summary>Appends the other bundle's rewards and cards; the totals stay this bundle's.</summary>
    public ServerItem MergeItem(ServerItem item)
    {
        Itemlist = [.. Itemlist, .. item.Itemlist];
        DeckList = [.. DeckList, .. item.DeckList];
        return this;
    }

    /// <summary>Applies <see cref="Asset"/> to the player. The rewards themselves are added when they are collected.</summary>
    public ServerItem ConvertTORewards()
    {
        ServerApi.SetAssetValues(PlayerManager.getInstance, Asset);
        return this;
    }
}
