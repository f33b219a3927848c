/*
 * Shows a message or a countdown in one shared overlay. Both ways in go through Open, which stops
 * the former routine and puts up the panel; then a routine waits, fades the strip out and ends in
 * Finish. _Routine holds the one that is running, so a new announcement replaces the old one,
 * whose callback is then not called.
 */
namespace Fangfield.Game;

/// <summary>One short message across the battlefield, or a countdown; then it calls back whoever opened it.</summary>
[Panel(eUIInGame.Announce)]
public sealed class UIAnnounce : UIPanel
{
    /// <summary>
    /// The three icon constants are indexes into _AnnounceIconSprites, so both orders must change
    /// together.
    /// </summary>
    public const int GaugeIcon = 0;
    public const int OvertimeIcon = 1;
    public const int SuddenDeathIcon = 2;
    public const int DigitSize = 300;

    private const float ShownSeconds = 2;
    private const float ClosingSeconds = 0.5f;
    private const float CountSeconds = 0.7f;
    private const int FirstCount = 3;
    private const float CardHandRoom = 200f;

    private static readonly string[] _AnnounceIconSprites = ["icon_speed", "icon_clock", "icon_skull"];

    public Label _TitleText = null!;
    public Image _TitleImage = null!;
    public Label _AnnounceText = null!;

    private UiNode _strip = null!;
    private UiNode _content = null!;
    private Plate _band = null!;
    private Routine? _Routine;

    /// <param name="fontSize">0 for the usual size.</param>
    /// <param name="isInsertPanel">Leaves the current panel current.</param>
    public void Announce(
        string message,
        string title,
        int fontSize = 0,
        Action? callBack = null,
        bool isInsertPanel = false
    )
    {
        // Open has to stop the previous routine before _Routine is overwritten; otherwise the old
        // one would run on and close this message early.
        Open(title, isInsertPanel);
        SetAnnounceText(message, fontSize);
        _Routine = StartRoutine(AnnounceRoutine(callBack));
    }

    /// <summary>With an icon in place of the title.</summary>
    public void Announce(
        string message,
        int spriteIndex,
        int fontSize = 0,
        Action? callBack = null,
        bool isInsertPanel = false
    )
    {
        Announce(message, title: "", fontSize, callBack, isInsertPanel);
        // The icon comes after the shared call, because Open hides the image each time.
        _TitleImage.Sprite = Sprites.Get(_AnnounceIconSprites[spriteIndex]);
        _TitleImage.SetActive(true);
    }

    /// <summary>Counts on real time, whatever the battle's speed.</summary>
    public void CountDown(string startMessage, string title, Action? callBack, bool isInsertPanel = false)
    {
        Open(title, isInsertPanel);
        _Routine = StartRoutine(CountDownRoutine(startMessage, callBack));
    }

    /// <summary>Closes the overlay, on top of the stack or inside it.</summary>
    public void ReturnPanel() => UIManager.getInstance.RemovePanel(eUIInGame.Announce);

    public void SetAnnounceText(string message, int fontSize)
    {
        // Size 0 keeps the label's own size and shows the dim band behind it; any other size puts
        // a size tag before the text and hides the band.
        _AnnounceText.Text = fontSize == 0 ? message : $"<size={fontSize}>{message}";
        _band.SetActive(fontSize == 0);
        // A message may replace one that is half faded, so scale and alpha are restored before the
        // new punch starts.
        ResetTweens();
        _content.PunchScale(0.75f, 0.25f, 5).InRealTime();
    }

    public void ResetTweens()
    {
        // This stops a running Vanish too, as that tween is bound to _content although it also
        // changes the strip's alpha.
        _content.KillTweens();
        (_content.LocalScale, _strip.Alpha) = (Vector3.One, 1f);
    }

    protected override IUiPart Build() =>
        _strip = Kit.Stack(
                _band = Kit.Plate(Surface.Flat).Tinted(Theme.Dim.WithAlpha(0.5f)).Floating(),
                _content = Kit.Column(
                        6f,
                        _TitleImage = Kit.Image().Sized(170f),
                        _TitleText = Kit.Label(TextSize.Title).Tinted(Tone.Main.Light()),
                        _AnnounceText = Kit.Label(TextSize.Giant)
                    )
                    .Padded(50f, 36f)
            )
            .FullWidth()
            .At(Anchor.Center, 0f, 240f);

    /// <summary>
    /// Mode3 gets 200 units of padding at the bottom, and the other modes none.
    /// </summary>
    protected override void OnEnable() =>
        View.Padded(0f, 0f, 0f, ModeManager.getInstance._Mode == eMode.Mode3 ? CardHandRoom : 0f);

    private void Open(string title, bool isInserted)
    {
        var panels = UIManager.getInstance;
        // A routine stopped here does not reach Finish, so its callback is dropped.
        StopRoutine(_Routine);
        if (panels._PanelIdx == eUIInGame.Announce)
            ReturnPanel();
        _TitleText.Text = title;
        _TitleText.SetActive(title != "");
        _TitleImage.SetActive(false);
        if (isInserted)
            panels.InsertPanel(eUIInGame.Announce);
        else
            panels.AddPanel(eUIInGame.Announce);
    }

    private IEnumerator AnnounceRoutine(Action? callBack)
    {
        yield return Wait.Seconds(ShownSeconds);
        yield return Vanish();
        Finish(callBack);
    }

    private IEnumerator CountDownRoutine(string startMessage, Action? callBack)
    {
        // Four steps: 3, 2 and 1 at DigitSize, then 0 shows startMessage at the usual size. With
        // 0.7 seconds a step and 0.5 for closing, the callback comes after about 3.3 seconds.
        for (int count = FirstCount; count >= 0; count--)
        {
            SetAnnounceText(count > 0 ? $"{count}" : startMessage, count > 0 ? DigitSize : 0);
            SoundManager.getInstance.Play(SoundEffectConfig.Countdown);
            yield return Wait.RealSeconds(CountSeconds);
        }
        yield return Vanish().InRealTime();
        Finish(callBack);
    }

    /// <summary>
    /// One value running from 1 to 0 drives both scale and alpha, so the content shrinks while the
    /// strip fades.
    /// </summary>
    private Tween Vanish() =>
        Tweens
            .To(1f, 0f, ClosingSeconds, share => (_content.LocalScale, _strip.Alpha) = (new Vector3(share), share))
            .Eased(Ease.InOutCirc)
            .On(_content);

    // Closed first, so that the callback may open any panel, this one included.
    private void Finish(Action? callBack)
    {
        // Cleared before the callback, which may start a new announcement and store its routine
        // here; clearing it afterwards would lose that one.
        _Routine = null;
        ReturnPanel();
        callBack?.Invoke();
    }
}
