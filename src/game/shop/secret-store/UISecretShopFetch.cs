/*
 * Waits for loading to finish, requests the offer, then fetches the purchases, and only then lets
 * the store build its cells; without an offer or a successful purchase fetch, none are built.
 */
namespace Fangfield.Game;

/// <summary>Brings in today's secret store when the game scene starts.</summary>
[InScene(GameApp.GameScene, Order = 150)]
public sealed class UISecretShopFetch : Component
{
    protected override void OnStart() => StartRoutine(Initialize());

    private static IEnumerator Initialize()
    {
        yield return Loaded.Everything;
        ServerManager.Api.GetShopSecret(
            (code, offer) =>
            {
                if (offer is not null)
                    UISecretStore.FetchPurchases(() => Panel<UISecretStore>().InitCell(offer));
            }
        );
    }
}
