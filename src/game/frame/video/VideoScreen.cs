/*
 * Plays a timed scene whose end calls onWatched. OnUpdate advances the clock, the bar and the
 * countdown until Seconds is reached, then reveals the collect button. The reward is reported at
 * that moment, not when the button is pressed: both buttons only close the screen, so an early
 * close leaves onWatched uncalled.
 */
namespace Fangfield.Game;

/// <summary>A few seconds with one of the heroes in place of an advertisement. Closing it before its end earns nothing.</summary>
public sealed class VideoScreen(Action onWatched) : SystemScreen
{
    public const float Seconds = 5f;

    private static readonly string[] Heroes = ["Tyrano", "Tricera", "Stego", "Mammoth", "Spino", "Ankylo", "Ptera"];

    private float _played;
    private Gauge _progress = null!;
    private Label _countdown = null!;
    private Button _collect = null!;

    public bool IsPaused { get; set; }

    protected override IUiPart Build() =>
        Kit.Stack(
            Kit.Backdrop(Tone.Magic),
            Kit.Stack(Kit.Rays(1300f), Kit.Image(new Portrait(Rng.Pick(Heroes))).Sized(760f).Bobbing(14f))
                .At(Anchor.Center, 0f, -80f)
                .PoppingIn(0.2f),
            Kit.Image("title_logo").Sized(690f, 450f).At(Anchor.Top, 0f, -170f).Breathing(0.04f, 2f),
            Kit.Column(
                    26f,
                    Kit.Label(TextSize.Large, "Title/Video_Slogan"),
                    _progress = Kit.Bar(Tone.Main, _countdown = Kit.Label(TextSize.Small), height: 68f),
                    _collect = Kit.Button(Tone.Go, "Title/Video_Collect", Close).Named("Collect").Hidden().PoppingIn()
                )
                .Sized(860f, 330f)
                .At(Anchor.Bottom, 0f, 90f),
            Kit.CloseButton(Close).At(Anchor.TopRight, -30f, -30f)
        );

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Once the time is up this returns on each later frame, which keeps onWatched to a single
        // call.
        if (IsPaused || _played >= Seconds)
            return;

        _played += Time.RealDelta;
        _progress.Value = _played / Seconds;
        if (_played < Seconds)
        {
            // Rounding up keeps the countdown from reading zero early: with 1.2 seconds played,
            // 3.8 remain and 4 is shown.
            _countdown.Text = Translation.Format("Title/Video_Countdown", MathF.Ceiling(Seconds - _played));
            return;
        }
        _countdown.Term = "Title/Video_Earned";
        _collect.SetActive(true);
        onWatched();
    }
}
