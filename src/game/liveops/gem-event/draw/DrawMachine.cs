namespace Fangfield.Game;

/// <summary>The globe full of prize balls on its carved stand.</summary>
public sealed class DrawMachine : Widget
{
    public const float Width = 520f;
    public const float Height = 700f;

    /// <summary>Where the balls come out, from the machine's middle.</summary>
    public static readonly Vector2 Mouth = new(0f, -255f);

    private const float GlobeY = 95f;
    private const float BallSize = 112f;

    private static readonly Vector2[] Heap =
    [
        new(-50f, 60f),
        new(58f, 52f),
        new(-148f, -8f),
        new(150f, -14f),
        new(-44f, -36f),
        new(56f, -44f),
        new(-104f, -104f),
        new(0f, -134f),
        new(104f, -108f),
    ];

    private Image[] _balls = [];
    private Image _crank = null!;

    /// <param name="t">From 0 to 1: two whole turns.</param>
    public void Crank(float t) => _crank.Turned(-720f * Ease.InOutSine.At(t));

    /// <param name="t">From 0 to 1: the balls leave their heap, whirl round the globe and settle again.</param>
    public void Tumble(float t)
    {
        foreach (var (i, ball) in _balls.Index())
        {
            float turn = MathF.Tau * (2 + i % 2) * Ease.InOutSine.At(t);
            var place = Vector2.Transform(Heap[i], Matrix3x2.CreateRotation(turn));
            ball.Turned(40f * i + float.RadiansToDegrees(turn)).View.LocalPosition = (place - Heap[i]).ToVector3();
        }
    }

    protected override IUiPart Build()
    {
        _balls = Kit.Repeat(
            Heap.Length,
            i => Kit.Icon($"draw_ball_{i * 3 % 4}", BallSize).At(Anchor.Center, Heap[i].X, GlobeY + Heap[i].Y)
        );
        Tumble(0f);
        return Kit.Stack(
                Kit.Plate(Surface.Disc(Tone.Neutral)).Sized(440f).At(Anchor.Center, 0f, GlobeY),
                Kit.Stack(_balls),
                Kit.Image("draw_machine"),
                _crank = Kit.Icon("draw_crank", 130f).At(Anchor.Center, 0f, -150f)
            )
            .Sized(Width, Height)
            .ScaledToFit();
    }
}
