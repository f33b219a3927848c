namespace Fangfield.Game;

/// <summary>The one road by which granted rewards are shown, flown to the resource bar and added to the player.</summary>
[InScene(GameApp.GameScene)]
public sealed class CollectManager : Singleton<CollectManager>
{
    private const int MostIcons = 40;

    // How long a panel that grants a reward as it opens is seen by itself before the reward popup covers it: long
    // enough to read its title and watch the day's stamp land.
    private const float SeenSeconds = 1f;

    // The most of a frame that counts as seen: a frame that stalls is still drawn only once.
    private const float LongestSeenFrame = 0.1f;

    private readonly Queue<(Action Open, UIPanel? Giver)> _unseenGrants = new();

    public eGA_ItemType _ItemType { get; private set; }
    public string _ItemID { get; private set; } = "";

    private UICollectEffect _CollectEffect => field ??= Scenes.FindAll<UICollectEffect>().Single();

    private static UIItemGet _ItemGet => Panel<UIItemGet>();

    public static int ClampAmountPerTen(int amount) => ClampAmount(amount / 10 + 1);

    public static int ClampAmount(int amount) => Math.Clamp(amount, 1, MostIcons);

    /// <summary>The same bundle with the amounts of equal rewards added up, in the order of their first appearance.</summary>
    public static ServerItem CollapseSameKey(ServerItem data) =>
        new(
            [
                .. data
                    .Itemlist.GroupBy(reward => (reward.Key, reward.Key == eReward.UnitCard ? reward.Index : 0))
                    .Select(same => new RewardData(
                        same.First().Key,
                        same.Sum(reward => reward.Amount),
                        same.First().Index
                    )),
            ],
            data.DeckList,
            data.Asset
        );

    /// <summary>Shows a bundle in the reward popup, which collects it on confirmation.</summary>
    /// <param name="giver">The panel that grants the bundle as it opens, which is seen before the popup covers it.</param>
    public void ItemGet(eGA_ItemType itemType, string itemID, ServerItem data, UIPanel? giver = null) =>
        Show(
            () =>
            {
                (_ItemType, _ItemID) = (itemType, itemID);
                _ItemGet.OpenCollect(data, isCollapse: true);
            },
            giver
        );

    public void ItemGet(string title, eGA_ItemType itemType, string itemID, ServerItem data) =>
        Show(
            () =>
            {
                (_ItemType, _ItemID) = (itemType, itemID);
                _ItemGet.OpenCollect(title, data, isCollapse: true);
            },
            giver: null
        );

    /// <param name="callback">Runs once no reward popup is up and no hero is being shown.</param>
    public void ItemGet(eGA_ItemType itemType, string itemID, Action? callback, ServerItem data) =>
        ItemGet(itemType, itemID, isCollapse: true, callback, data);

    public void ItemGet(eGA_ItemType itemType, string itemID, bool isCollapse, Action? callback, ServerItem data)
    {
        Show(
            () =>
            {
                (_ItemType, _ItemID) = (itemType, itemID);
                _ItemGet.OpenCollect(data, isCollapse);
            },
            giver: null
        );
        StartRoutine(CallbackRoutine(callback));
    }

    /// <summary>Collects at once; each reward flies from the cell at its own position in the list, or else from the last.</summary>
    public void CollectWithoutPopup(
        eGA_ItemType itemType,
        string itemID,
        ServerItem data,
        params IReadOnlyList<IUiPart> rewardCells
    )
    {
        (_ItemType, _ItemID) = (itemType, itemID);
        Collect(data, rewardCells);
    }

    public void GetRewardItemGet(ServerItem data) => Collect(data, _ItemGet._RewardCells);

    /// <param name="rewardCell">Where the icons set off; null for the middle of the screen.</param>
    public void GetReward(RewardData reward, IUiPart? rewardCell)
    {
        if (reward.Key == eReward.None || reward.Amount <= 0)
            return;
        if (reward.Key == eReward.Trophy)
            RankManager.getInstance.AddTrophy(reward.Amount);
        else if (reward.Key == eReward.PvpToken)
            RankManager.getInstance.AddPvpToken(reward.Amount);
        else if (reward.Key == eReward.BattleBooster)
            FetchBattleBooster();
        else if (AdderOf(reward.Key) is { } add)
            _CollectEffect.CollectStart(
                IconCount(reward),
                reward.Key,
                rewardCell?.View.Position ?? Screen.Center.ToVector3(),
                () => add(reward.Amount)
            );
        else
            Log.Error("Unknown Reward Type!!!");
    }

    /// <summary>Puts a unit into the deck; a hero is left to its own sequence.</summary>
    public void GetReward(UnitCard card)
    {
        if (!card.IsHero)
            DeckManager.getInstance.AddUnitCard(card);
    }

    public IEnumerator CallbackRoutine(Action? callback)
    {
        if (callback is null)
            yield break;
        yield return Wait.While(() =>
            _unseenGrants.Count > 0
            || UIManager.getInstance.IsCollectPanel()
            || CardGetManager.getInstance._IsPlayingHeroGetSequence
        );
        callback();
    }

    internal void Collect(ServerItem data, IReadOnlyList<IUiPart> cells)
    {
        foreach (var (i, reward) in data.Itemlist.Where(reward => reward.Key != eReward.None).Index())
        {
            // Cards travel in the deck list.
            if (!RewardData.IsGradedUnitCard(reward.Key) && reward.Key != eReward.UnitCard)
                GetReward(reward, cells.ElementAtOrDefault(Math.Min(i, cells.Count - 1)));
        }
        foreach (var card in data.DeckList)
            GetReward(card);
        CardGetManager.getInstance.HeroGet([.. data.DeckList]);
    }

    /// <summary>
    /// The reward popup covers the whole screen, so none opens while the title still fades or the screen is held for a
    /// look, and a reward granted as a panel opens waits until that panel has been seen by itself: fully in, with
    /// nothing over it. A giver closed before then hands its reward over as it starts to leave, so that the reward
    /// follows it before anything else can open. Later grants keep their turn.
    /// </summary>
    private void Show(Action openPopup, UIPanel? giver)
    {
        if (_unseenGrants.Count == 0 && IsDue(giver, seen: 0f))
        {
            openPopup();
            return;
        }
        _unseenGrants.Enqueue((openPopup, giver));
        if (_unseenGrants.Count == 1)
            StartRoutine(ShowWhenSeen());
    }

    private IEnumerator ShowWhenSeen()
    {
        float seen = 0f;
        while (_unseenGrants.Count > 0)
        {
            yield return null;
            var giver = _unseenGrants.Peek().Giver;
            if (IsInView(giver))
                seen += MathF.Min(Time.RealDelta, LongestSeenFrame);
            if (IsDue(giver, seen))
            {
                _unseenGrants.Dequeue().Open();
                seen = 0f;
            }
        }
    }

    private static bool IsHeld => !GameApp.IsInGame || Panel<UIBackgroundWait>().IsShown;

    // A giver that has gone, or is going, is owed no more of a look: the pause held for it is over with it.
    private static bool IsDue(UIPanel? giver, float seen) =>
        giver switch
        {
            null => !IsHeld,
            { IsShown: false } or { _CurTransition: UIPanel.eTransition.Out } => GameApp.IsInGame,
            _ => !IsHeld && seen >= SeenSeconds,
        };

    private static bool IsInView(UIPanel? giver) =>
        giver is { IsShown: true, _CurTransition: UIPanel.eTransition.None }
        && !IsHeld
        && !UIManager.getInstance.IsCollectPanel();

    private static int IconCount(RewardData reward) =>
        reward.Key is eReward.Gold or eReward.MysticStone
            ? ClampAmountPerTen(reward.Amount)
            : ClampAmount(reward.Amount);

    private static void FetchBattleBooster() =>
        ServerManager.Api.GetBattleBoosterTime(code =>
        {
            if (code == 0 && BattleManager.getInstance._InBattle)
                Panel<UIBattle>().RefreshBattleBooster();
        });

    private Action<int>? AdderOf(eReward kind)
    {
        var player = PlayerManager.getInstance;
        return kind switch
        {
            eReward.Gold => amount => player.AddGold(amount, _ItemType, _ItemID),
            eReward.Gem => amount => player.AddGem(amount, _ItemType, _ItemID),
            eReward.MysticStone => amount => player.AddMysticStone(amount, _ItemType, _ItemID),
            eReward.GrowthStone => amount => player.AddGrowthStone(amount, _ItemType, _ItemID),
            eReward.SeasonEventCoin => amount => EventSeasonManager.getInstance.AddCoin(amount, _ItemType, _ItemID),
            eReward.UnitBox => player.AddUnitBox,
            eReward.HeroBox => player.AddHeroBox,
            eReward.HornTicket => player.AddHornTicket,
            eReward.EggTicket => player.AddEggTicket,
            eReward.ShamanTicket => player.AddShamanTicket,
            eReward.ChallengeTicket => player.AddChallengeTicket,
            eReward.FreeDrawTicket => player.AddFreeDrawTicket,
            eReward.GoldBooster => player.AddGoldBooster,
            eReward.AdSkipTicket => player.AddAdSkipTicket,
            _ => null,
        };
    }
}
