/*
 * Builds the popup that explains a skill through small looping scenes, with a title, a text and a
 * confirm button. Three cards lie on one another in a single clipped frame: two raids, which share
 * their cast and timing and differ only in how the raider travels, and one of aiming. Each card's
 * idle loop sets positions, turns and alpha from the loop's progress alone.
 */
namespace Fangfield.Game;

public sealed partial class UITutorialSequence
{
    private const float LoopSeconds = 3.2f;
    private const float FigureSize = 230f;

    /// <summary>
    /// Right of the shielder at x 70; the end point lies left of the archer at x -140, so the path
    /// crosses both. All share the height -70.
    /// </summary>
    private static readonly Vector2 RaiderStart = new(310f, -70f);
    private static readonly Vector2 RaiderEnd = new(-315f, -70f);

    /// <summary>
    /// Empty until Build fills it in the order blink, flight, aim.
    /// </summary>
    private UiNode[] _cards = [];
    private Label _title = null!;
    private Label _TextMesh = null!;

    protected override IUiPart Build() =>
        Kit.Popup(
            _title = Kit.Heading(),
            onClose: null,
            Kit.Plate(
                    Surface.Card(Tone.Go),
                    Kit.Stack(_cards = [BlinkCard(), FlightCard(), AimCard()]).Inset(Theme.Outline).Clipped()
                )
                .Tall(560f),
            _TextMesh = Kit.Paragraph(),
            Kit.Button(Tone.Go, "System/Confirm", Confirm)
        );

    private static UiNode Figure(string model, Material team, Vector2 place, bool facesRight, float size = FigureSize)
    {
        var picture = Kit.Image(new Portrait(model) { Material = team }).Sized(size);
        Face(picture, facesRight);
        return Kit.Stack(picture).At(Anchor.Center, place.X, place.Y);
    }

    /// <summary>
    /// A scale of 1 leaves the portrait facing left, and -1 mirrors it to the right.
    /// </summary>
    private static void Face(IUiPart picture, bool isRight) =>
        picture.View.LocalScale = new Vector3(isRight ? -1f : 1f, 1f, 1f);

    private static UiNode BlinkCard() =>
        Raid(
            nameof(Assasin),
            (raider, way) =>
            {
                // The jump comes at way 0.5. Alpha falls from 1 at way 0 to 0 at 0.35 and rises
                // again only from 0.65, so the raider is not seen jumping.
                raider.LocalPosition = (way < 0.5f ? RaiderStart : RaiderEnd).ToVector3();
                raider.Alpha = Maths.InverseLerp(0.15f, 0.5f, MathF.Abs(way - 0.5f));
            }
        );

    private static UiNode FlightCard() =>
        Raid(
            nameof(Microraptor),
            (raider, way) =>
                raider.LocalPosition = (
                    Vector2.Lerp(RaiderStart, RaiderEnd, way) + Vector2.UnitY * 230f * MathF.Sin(way * MathF.PI)
                ).ToVector3()
        );

    /// <summary>An enemy gets past the player's shielder and falls on the archer behind it.</summary>
    private static UiNode Raid(string model, Action<UiNode, float> travel)
    {
        var raider = Figure(model, Material.Enemy, Vector2.Zero, facesRight: false);
        var archer = Figure(nameof(Bowman), Material.Player, new(-140f, -70f), facesRight: true);
        var alarm = Kit.Icon("icon_alert", 90f).At(Anchor.Center, -140f, 100f);
        var ground = Kit.Plate(Surface.Inset with { Radius = Theme.Round })
            .Sized(900f, 190f)
            .At(Anchor.Center, 0f, -150f);
        return Kit.Stack(
                ground,
                archer,
                Figure(nameof(Shielder), Material.Player, new(70f, -70f), facesRight: true),
                raider,
                alarm
            )
            .Idling(
                LoopSeconds,
                Motions.During(
                    0.2f,
                    0.6f,
                    way =>
                    {
                        // With a loop of 3.2 seconds, the crossing runs from 0.64 to 1.92 seconds,
                        // and the archer wiggles from then until 2.88.
                        travel(raider, way);
                        // Mirrors the picture inside the raider's stack, while travel moves the
                        // stack itself. Past way 0.6 the raider turns back towards the archer.
                        Face((UiNode)raider[0], isRight: way > 0.6f);
                        alarm.SetActive(way >= 1f);
                    }
                ) + Motions.During(0.6f, 0.9f, Motions.Wiggle(archer))
            );
    }

    private static UiNode AimCard()
    {
        // The stack has no size and serves as a pivot: the beam spans 40 to 340 above it, so
        // turning the stack swings the beam about the caster.
        var beam = Kit.Stack(
                Kit.Plate(Surface.Wash(Tone.Main), Kit.Icon("icon_arrow_up", 90f).At(Anchor.Top))
                    .Faded(0.75f)
                    .Sized(110f, 300f)
                    .Floating(Anchor.Center, 0f, 190f)
            )
            .Sized(0f)
            .At(Anchor.Center, -150f, -130f);
        var hand = Kit.Icon("icon_hand", 140f).At(Anchor.Center, 272f, -190f);
        var dial = Kit.Plate(
                Surface.Disc(Tone.Main),
                Kit.Image(new Portrait("Tricera", PortraitFraming.Square)).Inset(26f)
            )
            .Sized(190f)
            .At(Anchor.Center, 260f, -130f);
        var foes = Kit.Repeat(
            3,
            i =>
                Figure(
                    nameof(Axeman),
                    Material.Enemy,
                    new(-310f + 160f * i, i == 1 ? 190f : 160f),
                    facesRight: false,
                    size: 160f
                )
        );
        return Kit.Stack([
                beam,
                .. foes,
                Figure("Tricera", Material.Player, new(-150f, -140f), facesRight: true, size: 260f),
                dial,
                hand,
            ])
            .Idling(
                LoopSeconds,
                t =>
                {
                    // One full sine wave per loop: 30 degrees at t 0.25, -30 at 0.75, and 0 at
                    // both ends, so the loop restarts without a jerk. Beam and hand share the
                    // angle.
                    float angle = 30f * MathF.Sin(t * MathF.Tau);
                    beam.Turned(angle);
                    hand.Node.LocalPosition = Quaternion.Euler(0f, 0f, angle).Rotate(Vector3.Up * 150f);
                }
            );
    }
}
