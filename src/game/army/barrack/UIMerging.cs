namespace Fangfield.Game;

/// <summary>Covers the barrack while all cards are merged at once: two stars fly together.</summary>
[Panel(eUIInGame.Merging)]
public sealed class UIMerging : UIPanel
{
    private const float FlightSeconds = 0.5f;
    private const float FlightDistance = 220f;

    /// <summary>Stays for at least one flight, and goes however the work ends.</summary>
    public async Task ShowDuring(Task work)
    {
        Transition(eTransition.In);
        try
        {
            await Task.WhenAll(work, Tasks.Delay(FlightSeconds));
        }
        finally
        {
            if (IsAlive)
                Transition(eTransition.Out);
        }
    }

    protected override IUiPart Build() =>
        Kit.Stack(
            Kit.Dim(),
            Kit.Stack(Kit.Rays(640f), FlyingStar(-1f), FlyingStar(1f)).At(Anchor.Center, 0f, 240f),
            Kit.Heading("Barrack/Merging").At(Anchor.Center, 0f, 40f)
        );

    private static Image FlyingStar(float side)
    {
        var star = Kit.Icon("icon_star", 200f);
        return star.Idling(FlightSeconds + 0.2f, Motions.SlideIn(star, new Vector2(side * FlightDistance, 0f)));
    }
}
