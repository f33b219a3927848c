/*
 * Lays out a card for each power when the panel is enabled and starts a countdown that ends in
 * PickRandom. Build must have run first, since it creates the row and the time bar that OnEnable
 * and CountDown use.
 */
namespace Fangfield.Game;

/// <summary>Three shamanic powers to pick one from; when time runs out, chance picks.</summary>
[Panel(eUIInGame.ShamanicPower)]
public sealed class UIShamanicPower : UIPanel
{
    private const float PickSeconds = 10;

    public Gauge _TimeSlider = null!;
    public UiNode _PowerTransform = null!;

    /// <summary>To be filled before the panel is shown.</summary>
    public ShamanicPower?[] _ShamanicPowers { get; } = new ShamanicPower?[3];

    public void PickRandom()
    {
        // With no card in the row there is nothing to pick, so the panel just closes.
        if (_PowerTransform.ChildCount > 0)
            Rng.Pick(_PowerTransform.Children).Require<UIShamanicPowerCard>().SelectPower();
        else
            ClosePanel();
    }

    public void ClosePanel()
    {
        // Ends the countdown, which would otherwise still reach PickRandom after the panel is
        // gone.
        StopAllRoutines();
        UIManager.getInstance.RemovePanel(eUIInGame.ShamanicPower);
    }

    protected override IUiPart Build() =>
        Kit.Stack(
            Kit.Dim(),
            Kit.Column(
                    40f,
                    Kit.Label(TextSize.Title, "Mode/ShamanicPower_T"),
                    _PowerTransform = Kit.Row(20f),
                    _TimeSlider = Kit.Bar(Tone.Magic)
                )
                .Justified(0.5f)
                .Padded(40f)
        );

    protected override void OnEnable()
    {
        Pools.DespawnChildren(_PowerTransform);
        // OfType skips null slots, so fewer than three powers give fewer cards.
        foreach (var power in _ShamanicPowers.OfType<ShamanicPower>())
            UIFactory.getInstance.CreateShamanicPower(power, _PowerTransform);
        StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        for (float left = PickSeconds; left > 0; left -= Time.RealDelta)
        {
            // The share of time left: 1 at the start, 0.5 after five of the ten seconds.
            _TimeSlider.Value = left / PickSeconds;
            yield return null;
        }
        PickRandom();
    }
}
