/*
 * Fades two logos in and out on a black plate, loads the title scene behind that plate and then
 * fades the plate itself away. Play runs these steps in order, each waiting for the one before,
 * and destroys the node at the end.
 */
namespace Fangfield.Game;

/// <summary>Shows the logos, then uncovers the title scene from under a black fade.</summary>
[InScene(GameApp.SplashScene, Canvas = LoadManager.TitleCanvas + 1)]
public sealed class SplashScene : Widget
{
    private const float fadeInDuration = 0.4f;
    private const float showLogoDuration = 1.25f;
    private const float fadeOutDuration = 0.4f;

    private Plate black = null!;
    private Image logo_0 = null!;
    private Image logo_1 = null!;

    /// <summary>
    /// The logos start black on black, so they are unseen until LightLogos brightens them.
    /// </summary>
    protected override IUiPart Build() =>
        black = Kit.Plate(
                Surface.Flat,
                logo_0 = Kit.Image("title_emblem").At(Anchor.Center, 0f, 240f).Tinted(Color.Black),
                logo_1 = Kit.Image("title_wordmark").At(Anchor.Center, 0f, -100f).Tinted(Color.Black)
            )
            .Tinted(Color.Black)
            .Blocking();

    protected override void OnStart()
    {
        // The plate and its routine must outlive the splash scene, or nothing would cover the
        // title while it loads.
        Scenes.KeepAcrossLoads(Node);
        StartRoutine(Play());
    }

    private IEnumerator Play()
    {
        yield return Fade(0f, 1f, fadeInDuration, LightLogos);
        yield return Wait.RealSeconds(showLogoDuration);
        yield return Fade(1f, 0f, fadeOutDuration, LightLogos);
        logo_0.SetActive(false);
        logo_1.SetActive(false);

        var title = Scenes.Prepare(GameApp.TitleScene);
        title.AllowActivation = true;
        // Waits for the scene before uncovering it; fading sooner would show an unfinished screen.
        yield return title;
        yield return Fade(1f, 0f, fadeOutDuration, alpha => black.Alpha = alpha);
        Node.Destroy();
    }

    private Tween Fade(float from, float to, float seconds, Action<float> set) =>
        Tweens.To(from, to, seconds, set).Eased(Ease.Linear).InRealTime().On(this);

    private void LightLogos(float grey) => logo_0.Color = logo_1.Color = Color.Lerp(Color.Black, Color.White, grey);
}
