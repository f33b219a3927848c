namespace Fangfield.Game;

/// <summary>Shows a bundle of rewards and collects it, once, when the player confirms or the popup goes.</summary>
public abstract class UIRewardPopup : UIPrizePanel
{
    private const int MostColumns = 5;
    private const float CellGap = 26f;

    private UiNode _ItemParent = null!;
    private ServerItem? _held;

    public List<UIRewardCell> _RewardCells { get; } = [];

    public void OpenCollect(ServerItem data, bool isCollapse = true) =>
        OpenCollect(Translation.Get("System/Get"), data, isCollapse);

    public void OpenCollect(string title, ServerItem data, bool isCollapse = true)
    {
        if (data.Itemlist is [{ Key: eReward.UnitCard, Amount: 1 }])
        {
            CardGetManager.getInstance.CardGet(title, [.. data.DeckList]);
            return;
        }

        // A bundle that is pushed aside by the next one has been granted all the same.
        CollectHeld();
        _held = isCollapse ? CollectManager.CollapseSameKey(data) : data;
        _TitleText.Text = title;
        ShowCells(RewardData.Filled(_held.Itemlist));
        // It covers the resource bar, so what is still flying there from the last bundle lands now.
        Scenes.FindAll<UICollectEffect>().SingleOrDefault()?.LandAll();
        ShowOnTop();
        SoundManager.getInstance.Play(SoundEffectConfig.Get);
    }

    public void Collect()
    {
        CollectHeld();
        Return();
    }

    public override bool OnBackKey()
    {
        UIButtonSupport.PlayButtonClick();
        Collect();
        return true;
    }

    // Whatever takes the popup off the screen, a panel beneath that closes the top one among them, grants what it
    // showed.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (!IsSceneEnding)
            CollectHeld();
    }

    public UiNode GetCellTransform(int index) => _RewardCells[index].View;

    public UiNode? GetCellTransform(eReward Key) => _RewardCells.Find(cell => cell._Reward.Key == Key)?.View;

    public UiNode GetContent() => _ItemParent;

    protected override IUiPart Build() =>
        Kit.Stack(
            // A ground of its own: it has no window, and the sheet it is won on, often full of reward cells, would
            // otherwise show through and run across its title and cells.
            Kit.Backdrop(Tone.Neutral),
            Kit.Rays(1300f).Faded(0.55f),
            Kit.Column(
                    70f,
                    TitleRibbon(),
                    Kit.Scroll(
                            Kit.Stack(_ItemParent = Kit.Grid(MostColumns, CellGap).Justified(0.5f).At(Anchor.Top))
                                .Padded(0f, 24f)
                        )
                        .PoppingIn(0.08f),
                    _ConfirmButton = Kit.Button(Tone.Go, "System/Confirm", Collect)
                )
                .Justified(0.5f)
                .Padded(40f, 260f)
        );

    private void ShowCells(RewardData[] rewards)
    {
        Pools.DespawnChildren(_ItemParent);
        _ItemParent.Columns = Math.Clamp(rewards.Length, 1, MostColumns);
        float size = rewards.Length < MostColumns ? 1.4f * UIRewardCell.UsualSize : UIRewardCell.UsualSize;
        _RewardCells.Clear();
        _RewardCells.AddRange(rewards.Select(reward => UIFactory.getInstance.CreateReward(reward, _ItemParent, size)));
    }

    private void CollectHeld()
    {
        var bundle = _held;
        _held = null;
        if (bundle is not null)
            CollectManager.getInstance.Collect(bundle, _RewardCells);
    }
}
