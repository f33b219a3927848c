namespace Fangfield.Game;

/// <summary>One line of the secret store: a shelf of wares and the button that deals it again.</summary>
public sealed class UISecretStoreCell : Widget
{
    private const float AwayScale = 0.75f;
    private const float AwayDistance = 1000f;
    private const float SlideSeconds = 0.5f;
    private const float ShakeDelay = 0.425f;

    public RaisedButton _RefreshButton = null!;
    public UISecretStoreDealCell[] _SecretStoreDeals = [];
    private Label _RefreshCostText = null!;
    private Label _RefreshCountText = null!;
    private UiAnimator _animator = null!;
    private int _Line;

    /// <param name="onPurchase">Gets the id of the product that was bought.</param>
    public void SetStore(int line, List<MyShopSecretItem> offer, Action<int> onPurchase, Action onRefresh)
    {
        _Line = line;
        foreach (var (i, slot) in _SecretStoreDeals.Index())
            slot.SetProduct(line, place: i + 1, offer, onPurchase);
        _RefreshButton.Support.SetListener(onRefresh);
        _RefreshCostText.Text = $"{DataManager.getInstance._GlobalConfig.SecretShop_ResetPrice}";
        Refresh();
    }

    public void Refresh()
    {
        Array.ForEach(_SecretStoreDeals, slot => slot.Refresh());
        _RefreshButton.IsInteractable = UISecretStore.RerollsLeft(_Line) > 0;
        _RefreshCountText.Text = UISecretStore.RerollsText(_Line);
    }

    /// <summary>Slides in from the right and drops into place, shaking the shelves.</summary>
    public void InPanel(Node shakeObject, float delay)
    {
        float seconds = delay + 2f * SlideSeconds;
        float arrival = (delay + SlideSeconds) / seconds;
        var pose = Motions.During(delay / seconds, arrival, t => Slide(1f - Ease.OutQuad.At(t))) + Motions.During(arrival, 1f, t => Lift(1f - Ease.InQuad.At(t)));
        _animator.Define(nameof(InPanel), seconds, pose)
            .Event(arrival, () => SoundManager.getInstance.Play(SoundEffectConfig.PanelIn))
            .Event(arrival + ShakeDelay / seconds, () => Shake(shakeObject))
            .Event(1f, () => View.IsInteractable = true);
        Play(nameof(InPanel));
    }

    /// <summary>Is lifted, slides out to the left, and is gone.</summary>
    public void OutPanel()
    {
        const float lifted = 2f / 3f;
        SoundManager.getInstance.Play(SoundEffectConfig.PanelOut);
        var pose = Motions.During(0f, lifted, t => Lift(Ease.OutQuad.At(t))) + Motions.During(lifted, 1f, t => Slide(-Ease.OutQuad.At(t)));
        _animator.Define(nameof(OutPanel), 3f * SlideSeconds, pose).Event(1f, Node.Destroy);
        Play(nameof(OutPanel));
    }

    protected override IUiPart Build()
    {
        _animator = Node.Add<UiAnimator>();
        _SecretStoreDeals = Kit.Repeat(UISecretStore.Places, _ => Kit.Make<UISecretStoreDealCell>());
        var face = Kit.Column(2f, Kit.Icon("icon_refresh", 84f), Kit.Amount(Kit.Icon("reward_gem", 50f), _RefreshCostText = Kit.Label())).Justified(0.5f);
        _RefreshButton = Kit.Button(Tone.Neutral, null, face).Sized(190f, 200f).DisabledBecause("Shop/SecretShop_Reset_Limit");
        return Kit.Plate(Surface.Block(Tone.Wood), Kit.Row(14f, [.. _SecretStoreDeals, Kit.Column(10f, _RefreshButton, _RefreshCountText = Kit.Label(TextSize.Small)).Growing()]))
            .Padded(22f, 16f, 22f, 28f);
    }

    private static void Shake(Node shelves)
    {
        // All three lines land at once on a new day, and their shakes must not add up.
        shelves.KillTweens();
        shelves.LocalPosition = Vector3.Zero;
        shelves.Shake(10f, 1f, 10).InRealTime();
    }

    private void Play(string clip)
    {
        View.IsInteractable = false;
        _animator.Play(clip);
    }

    private void Slide(float share) => View.LocalPosition = new Vector3(share * AwayDistance, 0f, 0f);

    private void Lift(float share) => View.LocalScale = new Vector3(Maths.Lerp(1f, AwayScale, share));
}
