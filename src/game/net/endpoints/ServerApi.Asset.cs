/*
 * Asks the server for asset data. The total load spreads its sections over Player, Ranks and
 * Modes, and the booster reply goes to Player, while the profile of a given guid and the ad-skip
 * call just report to their callbacks.
 */
using System.Text.Json;

namespace Fangfield.Game;

public sealed partial class ServerApi
{
    /// <summary>Fetches the player's whole state. The game cannot start without it, so a refusal is a server error.</summary>
    public void GetAssetTotal(Action<int>? OnComplete = null) =>
        Call(
            Get($"v1/asset/assetTotal/{_guid}"),
            code =>
            {
                // On a refusal the popup takes the callback's place, so a caller must not wait for
                // OnComplete to learn of it.
                if (code == 0)
                    OnComplete?.Invoke(code);
                else
                    ServerErrorPopup(isNetworkError: false);
            },
            ApplyAssetTotal
        );

    public void GetAssetInfo(int guid, Action<int, ProfileInfo?>? OnComplete = null) =>
        Fetch(Get($"v1/asset/asset/info/{guid}"), OnComplete);

    public void UseAdSkipTicket(Action<int>? OnComplete = null) =>
        Call(Get($"v1/asset/UseAdSkipTicket/{_guid}"), OnComplete);

    /// <summary>Calls back on success only.</summary>
    public void GetBattleBoosterTime(Action<int>? OnComplete = null) =>
        Call(
            Get($"v1/asset/battleBoosterStartDate/{_guid}"),
            code =>
            {
                if (code == 0)
                    OnComplete?.Invoke(code);
            },
            reply => SetAssetValues(Player, reply)
        );

    /// <summary>
    /// Optional can give null, so a reply may lack a section. Asset, shop and tutorial land on the
    /// same Player, in that order.
    /// </summary>
    private static void ApplyAssetTotal(JsonElement reply)
    {
        SetAssetValues(Player, reply.Optional("asset"));
        SetAssetValues(Ranks, reply.Optional("pvp"));
        SetAssetValues(Player, reply.Optional("shop"));
        SetAssetValues(Modes, reply.Optional("mode"));
        SetAssetValues(Player, reply.Optional("tutorial"));
    }
}
