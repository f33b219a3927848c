namespace Fangfield.Game;

/// <summary>The families that the growth altar accepts today, and the promotions used.</summary>
[InScene(GameApp.GameScene)]
public sealed class GrowthAltarManager : Singleton<GrowthAltarManager>
{
    public const int OFFER_MAX_COUNT = 4;

    /// <summary>The family base index that each slot accepts; all 0 until the first fetch.</summary>
    public int[] _OfferDeckIndex { get; private set; } = new int[OFFER_MAX_COUNT];
    public int _GrowthAltarCount { get; private set; }
    public bool _IsNeedFetch { get; private set; } = true;

    public int PromotionsLeft => Math.Clamp(MaxCount - _GrowthAltarCount, 0, MaxCount);
    public string PromotionsLeftText =>
        Translation.Join($"{Translation.Get("Mode/GrowthAltar_TrialCount")} {PromotionsLeft}/{MaxCount}");

    private static int MaxCount => DataManager.getInstance._GlobalConfig.GrowthAltar_MaxCount;

    public void SetGrowthAltar(int[] offers, int count)
    {
        _OfferDeckIndex = offers;
        _GrowthAltarCount = count;
    }

    public void GrowthAltarFetch(Action? OnComplete = null) =>
        ServerManager.Api.GetGrowthAltar(code =>
        {
            if (code != 0)
                return;
            OnComplete?.Invoke();
            _IsNeedFetch = false;
        });

    /// <summary>Promotes a card, then fetches the deck, from which the offers have gone.</summary>
    public void PlayGrowthAltar(long targetId, long[] offerId, Action<UnitCard>? OnComplete) =>
        ServerManager.Api.PlayGrowthAltar(
            targetId,
            offerId[0],
            offerId[1],
            offerId[2],
            offerId[3],
            (code, promoted) =>
            {
                if (code != 0 || promoted is null)
                    return;
                ServerManager.Api.GetMyDeck(code =>
                {
                    if (code == 0)
                        OnComplete?.Invoke(promoted);
                });
            }
        );
}
