namespace Fangfield.Game;

/// <summary>The crest that marks a VIP player; for anyone else it is blank.</summary>
public sealed class UIVipIcon : Widget
{
    private Image _crest = null!;

    public void Refresh() => _crest.SetActive(PlayerManager.getInstance._IsVip);

    protected override IUiPart Build() => _crest = Kit.Image("vip_crest");

    protected override void OnEnable() => Refresh();
}
