namespace Fangfield.Game;

/// <summary>A section of the shop page: a title over cells. With no cell to show it takes no room.</summary>
public abstract class UIShopContent : Widget
{
    private Image _Loading = null!;
    private UiNode _body = null!;

    /// <summary>Its children are the cells.</summary>
    public UiNode _Content { get; private set; } = null!;

    public bool _IsInitialize { get; private set; }

    /// <summary>Makes the cells. An override calls this once they exist.</summary>
    public virtual void Initialize()
    {
        _IsInitialize = true;
        _Loading.SetActive(false);
        Refresh();
    }

    /// <summary>Gives the cells back to their pool.</summary>
    public virtual void Terminate()
    {
        Pools.DespawnChildren(_Content);
        ContentActive();
    }

    public void Refresh()
    {
        if (!_IsInitialize)
            return;
        RefreshCells();
        ContentActive();
    }

    protected abstract IUiPart BuildTitle();

    protected virtual UiNode BuildContent() => Kit.Column(ShopKit.Gap);

    /// <summary>What stands under the title, for a section that puts its cells inside something.</summary>
    protected virtual IUiPart Frame(UiNode content) => content;

    protected virtual void RefreshCells() { }

    protected void SetLoading(bool load)
    {
        _Loading.SetActive(load);
        ContentActive();
    }

    protected sealed override IUiPart Build() =>
        _body = ShopKit
            .Section(BuildTitle(), _Loading = ShopKit.Spinner().Hidden(), Frame(_Content = BuildContent()))
            .Hidden();

    protected override void OnEnable() => Refresh();

    private void ContentActive() =>
        _body.SetActive(_Loading.Node.IsActiveSelf || _Content.Children.Any(cell => cell.IsActiveSelf));
}
