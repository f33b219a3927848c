namespace Fangfield.Engine;

/// <summary>
/// Layers of particles at a node, on game time. Only the clock runs while nothing is drawn, so an effect ends at the
/// same moment with or without a window. Later layers are drawn over earlier ones.
/// </summary>
public sealed class ParticleEffect(params Emitter[] layers) : Renderer
{
    /// <summary>Keeps what has fallen from sinking into the ground.</summary>
    private const float RestingHeight = 0.1f;

    private readonly PositionHistory? _history = layers.Any(layer => layer.StaysBehind) ? new() : null;
    private readonly float _longestLife = layers.Max(layer =>
        layer.Life.Max is var life and < Emitter.Endless ? life : 0
    );
    private double _startTime;
    private float _stoppedAt;
    private float _endTime;
    private int _seed;

    /// <summary>The last particle is gone. Not raised when the node is hidden first.</summary>
    public event Action? Ended;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Still emitting, or with particles left.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Multiplies every particle's colour: the way to give an effect a team's colour.</summary>
    public Color Tint { get; set; } = Color.White;

    private float Age => (float)(Time.Now - _startTime);

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        (IsPlaying, _startTime, _seed) = (true, Time.Now, World.Current.Get<Seeds>().Take(layers.Length));
        _history?.Clear();
        StopAt(Emitter.Endless);
    }

    /// <summary>No more particles are born; those alive live out their lives.</summary>
    public void Stop() => StopAt(MathF.Min(Age, _stoppedAt));

    public override void Draw(RenderFrame frame)
    {
        if (!IsPlaying)
            return;
        var scale = Vector3.Abs(Node.WorldScale);
        var place = new Placement(frame, Node.Matrix, MathF.Min(scale.X, MathF.Min(scale.Y, scale.Z)));
        for (int i = 0; i < layers.Length; i++)
            DrawLayer(place, layers[i], _seed + i);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => IsPlaying = false;

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;
        _history?.Record(Node.Position, _longestLife);
        if (Age < _endTime)
            return;
        IsPlaying = false;
        Ended?.Invoke();
    }

    private void StopAt(float age)
    {
        (_stoppedAt, _endTime) = (age, 0);
        foreach (var layer in layers)
            _endTime = MathF.Max(_endTime, layer.EndTime(age));
    }

    private void DrawLayer(in Placement place, Emitter layer, int seed)
    {
        float time = Age - layer.Delay;
        if (time < 0 || Age >= layer.EndTime(_stoppedAt))
            return;
        if (time < layer.Life.Max)
        {
            for (int i = 0; i < layer.Burst; i++)
                DrawParticle(place, layer, i, time, seed);
        }
        if (layer.Rate <= 0)
            return;
        float lastBirth = MathF.Min(time, MathF.Min(layer.Duration, _stoppedAt - layer.Delay));
        for (int i = (int)MathF.Max((time - layer.Life.Max) * layer.Rate, 0); i <= lastBirth * layer.Rate; i++)
            DrawParticle(place, layer, layer.Burst + i, time - i / layer.Rate, seed);
    }

    private void DrawParticle(in Placement place, Emitter layer, int index, float age, int seed)
    {
        if (Particle.At(layer, index, age, new EffectDice(seed, index)) is not { } particle)
            return;
        var position =
            Vector3.Transform(particle.Position, place.Matrix) + Vector3.Down * (particle.Fall * place.Scale);
        if (layer.StaysBehind && _history!.Count > 0)
            position += _history.At(Time.Now - age) - place.Matrix.Translation;
        if (layer.Gravity > 0)
            position.Y = MathF.Max(position.Y, MathF.Min(RestingHeight, place.Matrix.Translation.Y + RestingHeight));

        var color = particle.Color * Tint;
        if (layer is { Facing: ParticleFacing.Camera, Stretch: 1 })
        {
            place.Frame.Billboard(position, particle.Size * place.Scale, particle.Roll, color, layer.Shape);
            return;
        }
        var (right, up) = place.Axes(layer.Facing, particle);
        place.Frame.Quad(
            position,
            right * (particle.Size / 2),
            up * (particle.Size / 2 * layer.Stretch),
            color,
            layer.Shape
        );
    }

    /// <param name="Scale">The node's smallest scale: stretching a node to a box spreads particles without bloating them.</param>
    private readonly record struct Placement(RenderFrame Frame, Matrix4x4 Matrix, float Scale)
    {
        public (Vector3 Right, Vector3 Up) Axes(ParticleFacing facing, in Particle particle)
        {
            var (sin, cos) = MathF.SinCos(particle.Roll);
            if (facing == ParticleFacing.Flat)
                return (
                    Vector3.TransformNormal(new(cos, 0, sin), Matrix),
                    Vector3.TransformNormal(new(-sin, 0, cos), Matrix)
                );

            var (right, up) = (Frame.View.Right, Frame.View.Up);
            if (facing == ParticleFacing.Motion)
            {
                var motion =
                    Vector3.TransformNormal(particle.Velocity, Matrix) + Vector3.Down * (particle.FallSpeed * Scale);
                (sin, cos) = MathF.SinCos(
                    particle.Roll - MathF.Atan2(Vector3.Dot(motion, right), Vector3.Dot(motion, up))
                );
            }
            return ((right * cos + up * sin) * Scale, (up * cos - right * sin) * Scale);
        }
    }

    private sealed class Seeds
    {
        private int _next;

        public int Take(int count) => (_next += count) - count;
    }
}
