/*
 * Draws four unit cards along a bar that fills with the battle time. Build makes bar, cards, alert
 * ring and skull once; OnEnable places the cards and fills them from the mode's plan, so the plan
 * must be ready by then. OnLateUpdate moves the bar and shows or hides the alert, and Animate is
 * called from outside with the index of a wave, 0 to 3.
 */
namespace Fangfield.Game;

/// <summary>The door mode's timeline: which unit comes out of the doors when, up to overtime.</summary>
public sealed class UIMode4SpawnBar : Widget
{
    private const int MarkerCount = 4;
    private const float BarWidth = 700f;
    private const float CardSize = 100f;

    private readonly UiNode[] _Mode4SpawnInfo = new UiNode[MarkerCount];
    private readonly UIUnitCardBase[] _cards = new UIUnitCardBase[MarkerCount];
    private Gauge _Mode4SpawnSlider = null!;
    private Plate _alert = null!;
    private Image _lastWave = null!;

    /// <summary>Marks that a wave has left its doors.</summary>
    public void Animate(int index)
    {
        _Mode4SpawnInfo[index].PunchScale(0.4f, 0.5f, 6);
        // The skull appears with index 3, the last wave, and OnEnable hides it again.
        _lastWave.SetActive(index == MarkerCount - 1);
    }

    protected override IUiPart Build()
    {
        _alert = Kit.Plate(Surface.Ring(Tone.Danger.Light(), 10f) with { Radius = Theme.Round }).Floating().Inset(-8f);
        // The sine makes the ring swell and fade: clear at t = 0, full at 0.5 and clear again at
        // 1.
        _alert.Idling(0.5f, t => _alert.Alpha = MathF.Sin(t * MathF.PI));
        _Mode4SpawnSlider = Kit.Bar(Tone.Main, height: 44f).Holding([_alert, .. Kit.Repeat(MarkerCount, BuildMarker)]);
        // The markers exist only once the line above has run BuildMarker for each of them.
        _Mode4SpawnInfo[^1]
            .With(_lastWave = Kit.Icon("icon_skull", 64f).Floating(Anchor.BottomRight, 20f, -16f).Breathing());
        return Kit.Stack(_Mode4SpawnSlider.Wide(BarWidth)).Tall(CardSize);
    }

    protected override void OnEnable()
    {
        var plan = Mode4Manager.getInstance;
        _lastWave.SetActive(false);
        for (int i = 0; i < MarkerCount; i++)
        {
            _Mode4SpawnInfo[i]
                .At(Anchor.Left, plan._SpawnTime.Take(i + 1).Sum() / plan._OverallSpawnTime * BarWidth - CardSize / 2f);
            // An index without a unit leaves the card as it was.
            if (DataManager.getInstance.GetUnit(plan._SpawnUnitIndex[i]) is { } unit)
                _cards[i].SetUnitCard(unit, isReward: false, isShowAllCardInfo: true);
        }
    }

    protected override void OnLateUpdate()
    {
        var plan = Mode4Manager.getInstance;
        _Mode4SpawnSlider.Value = BattleManager.getInstance._BattleTime / plan._OverallSpawnTime;
        _alert.SetActive(plan._IsSpawnAlertOn);
    }

    private UiNode BuildMarker(int index) =>
        _Mode4SpawnInfo[index] = Kit.Stack(_cards[index] = Kit.Make<UIUnitCardBase>().WithoutName().Sized(CardSize))
            .Sized(CardSize)
            .Floating(Anchor.Left);
}
