/*
 * Lays twelve effects out in a grid of three columns before one camera and saves the whole view at
 * three moments. Take fills the first places from Samples, then adds a flying trail, flying smoke
 * and a beam in the last row. Place decides where a sample stands and Fly sets it moving. The
 * three pictures share one running clock, so they must be taken in order of time.
 */
namespace Fangfield.Dev;

/// <summary>The ready-made particle layers, a trail and a beam, side by side at three moments.</summary>
public sealed class EffectShots : IShots
{
    private const int Columns = 3;
    private const float Radius = 2.2f;
    private const float Frame = 0.02f;

    private static readonly Color Flame = Color.Hex(0xFF8A1C);
    private static readonly Color Dust = Color.Hex(0xF0DDB4);
    private static readonly Color Ice = Color.Hex(0x7FD0FF);

    /// <summary>
    /// The order here is the order in the grid, row by row from the far end, and the layers of one
    /// inner array play together as one effect.
    /// </summary>
    private static readonly Emitter[][] Samples =
    [
        [Emitters.Flash(Flame), Emitters.Sparks(Flame)],
        [Emitters.Shockwave(Color.White)],
        [Emitters.Puffs(Color.White)],
        [Emitters.Mark(ParticleShape.Crack, Color.Hex(0x4A2D1C), 1), Emitters.DustRing(Dust)],
        [Emitters.Debris(Ice)],
        [Emitters.Flames(Color.Hex(0xFFD84A), Color.Hex(0xE8483C))],
        [Emitters.Motes(ParticleShape.Plus, Color.White)],
        [
            Emitters.Icon(ParticleShape.Star, Flame) with
            {
                Burst = 3,
                Area = EmitterArea.Ring,
                Radius = 0.6f,
                Orbit = 240,
                Size = 0.4f,
                Offset = Vector3.Up / 2,
            },
        ],
        [Emitters.Sparks(Ice) with { Area = EmitterArea.Disc, Arc = 60, Burst = 24 }],
    ];

    public string Folder => "effects";

    public void Take(Studio studio)
    {
        var eye = new Node("Camera", Scenes.Root) { Position = new(0, 50, -40) };
        eye.LookAt(new Vector3(0, 0, 17));
        eye.Add(new Camera { FieldOfView = 26 });
        foreach (var (index, layers) in Samples.Index())
            Place(index).Add(new ParticleEffect(layers));
        Fly(Place(Samples.Length)).Add(new Trail { Seconds = 0.3f, Color = Ice });
        Fly(Place(Samples.Length + 1)).Add(new ParticleEffect(Emitters.Smoke(Dust)));
        Place(Samples.Length + 2)
            .Add(
                new Beam
                {
                    From = Vector3.Up * 3,
                    To = Vector3.Zero,
                    Jaggedness = 0.2f,
                    Color = Ice,
                }
            );

        foreach (var (name, seconds) in new[] { ("early", 0.1f), ("middle", 0.25f), ("late", 0.45f) })
        {
            // Time runs on from picture to picture, so this steps only the remainder. The last
            // moment, 0.45 s, falls within the 0.5 s flight, so the trail and smoke are still
            // moving.
            while (Time.Now < seconds)
                World.Current.Step(Frame);
            studio.Save(name);
        }
    }

    /// <summary>
    /// Columns stand at x = -6, 0 and 6, and rows come nearer by 9 from z = 30. Index 10 is in
    /// column 1, row 3: x = 0, z = 3.
    /// </summary>
    private static Node Place(int index) =>
        new("Sample", Scenes.Root)
        {
            Position = new(index % Columns * 6 - 6, 0, 30 - index / Columns * 9),
            LocalScale = new(Radius),
        };

    /// <summary>
    /// Sends the node over an arch from one Radius left of its place to one Radius right. The
    /// curve's middle control points are 4 up, so it peaks at 3.
    /// </summary>
    private static Node Fly(Node node)
    {
        Vector3 start = node.Position + Vector3.Left * Radius,
            end = node.Position + Vector3.Right * Radius,
            lift = Vector3.Up * 4;
        node.Position = start;
        node.TweenPath(new BezierPath(start, start + lift, end + lift, end), 0.5f).Eased(Ease.Linear);
        return node;
    }
}
