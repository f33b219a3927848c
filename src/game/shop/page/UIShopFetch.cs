using static Fangfield.Game.UIShop;

namespace Fangfield.Game;

/// <summary>Builds the shop's sections once the tables and the player's state are in, whether or not the page is shown.</summary>
[InScene(GameApp.GameScene, Order = 150)]
public sealed class UIShopFetch : Singleton<UIShopFetch>
{
    /// <summary>These have their place on the page but are not stocked, so they stay folded away.</summary>
    private static readonly eShopState[] Unstocked = [eShopState.StepUp, eShopState.AdsSkip, eShopState.RandomHeroDeal];

    public bool _IsFetch { get; private set; }

    private static IEnumerable<UIShopContent> StockedSections =>
        Panel<UIShop>()
            ._ShopContents.Where(place => !Unstocked.Contains(place._State))
            .SelectMany(place => place.Parts)
            .OfType<UIShopContent>();

    /// <summary>Empties the sections that were built.</summary>
    public void Terminate()
    {
        foreach (var section in StockedSections)
            section.Terminate();
    }

    protected override void OnStart() => StartRoutine(Fetch());

    private IEnumerator Fetch()
    {
        yield return Loaded.Everything;
        foreach (var section in StockedSections)
            section.Initialize();
        _IsFetch = true;
    }
}
