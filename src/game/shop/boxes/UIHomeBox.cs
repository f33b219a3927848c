namespace Fangfield.Game;

/// <summary>The home screen's way to the boxes, counting down to the one that is ready first. Its figures are always current.</summary>
public sealed class UIHomeBox : Widget
{
    public RaisedButton _Button = null!;
    public Label _TimerText = null!;

    /// <summary>No box, the unit box, the hero box: as <see cref="GetBoxType"/> counts them.</summary>
    public Image[] _IconPool = [];

    private Image _ButtonGlow = null!;
    private UIPoing _bounce = null!;

    /// <summary>The whole wait of the next unit box, in seconds.</summary>
    public int _UnitRemainTime => BoxKind.Unit.FullTime;

    public int _HeroRemainTime => BoxKind.Hero.FullTime;

    /// <summary>Null when no box is held; the unit box on a tie.</summary>
    public static BoxKind? Shown =>
        BoxKind.Hero.Held > 0 && (BoxKind.Unit.Held == 0 || BoxKind.Hero.Remaining < BoxKind.Unit.Remaining)
            ? BoxKind.Hero
        : BoxKind.Unit.Held > 0 ? BoxKind.Unit
        : null;

    /// <summary>0 for no box, 1 for the unit box, 2 for the hero box.</summary>
    public int GetBoxType() =>
        Shown is null ? 0
        : Shown == BoxKind.Unit ? 1
        : 2;

    public float GetPercent() => Shown?.Progress ?? 0f;

    public string GetTimer() => Shown?.Countdown ?? BoxKind.Clock(0);

    protected override IUiPart Build()
    {
        _IconPool =
        [
            Kit.Image("home_box_empty").Faded(0.6f),
            Kit.Image(UIFactory.GetRewardSprite(BoxKind.Unit.Box)),
            Kit.Image(UIFactory.GetRewardSprite(BoxKind.Hero.Box)),
        ];
        var icons = Kit.Stack(_IconPool).Inset(0f, -30f, 0f, 44f).Carrying(_bounce = new UIPoing());
        _TimerText = Kit.Label(TextSize.Small).Tall(44f).FullWidth().At(Anchor.Bottom);
        _Button = Kit.Button(Tone.Wood, () => Panel<UIBox>().OpenPanel(), Kit.Stack(icons.Floating(), _TimerText))
            .FullWidth()
            .FullHeight()
            .Named("Boxes");
        _Button.Content.Padded(12f, 4f);
        return Kit.Stack(_ButtonGlow = Kit.Rays(400f), _Button);
    }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        bool isReady = Shown?.IsReady == true;
        _IconPool.ShowOnly(GetBoxType());
        // A ready box counts down to nothing; the glow and the green button say that it can be opened.
        _TimerText.Text = GetTimer();
        _Button.Tone = isReady ? Tone.Main : Tone.Wood;
        _ButtonGlow.SetActive(isReady);
        _bounce.Enabled = isReady;
    }
}
