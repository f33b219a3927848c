namespace Fangfield.Engine;

/// <summary>The layers that most effects are made of, sized to fill a radius of 1. Vary them with <c>with</c>.</summary>
public static class Emitters
{
    private static readonly Spread AnyAngle = (0, 360);
    private static readonly Vector3 OnGround = new(0, 0.05f, 0);

    /// <summary>The spiky flash of a blow.</summary>
    public static Emitter Flash(Color color) =>
        new(ParticleShape.Burst)
        {
            Burst = 1,
            Life = 0.18f,
            Size = 1.6f,
            Growth = (0.4f, 1),
            Roll = AnyAngle,
            Offset = new(0, 0.3f, 0),
            Color = Color.White,
            EndColor = color,
        };

    /// <summary>A ring that runs out over the ground and shows how far a blast reaches.</summary>
    public static Emitter Shockwave(Color color) =>
        new(ParticleShape.Wave)
        {
            Burst = 1,
            Life = 0.45f,
            Size = 2,
            Growth = (0.15f, 1),
            Facing = ParticleFacing.Flat,
            Offset = OnGround,
            Color = color,
            FadeOut = 0.55f,
        };

    /// <summary>A picture that lies on the ground for a while: a crack, a scorch, the edge of an area.</summary>
    public static Emitter Mark(ParticleShape shape, Color color, float seconds) =>
        new(shape)
        {
            Burst = 1,
            Life = seconds,
            Size = 2,
            Facing = ParticleFacing.Flat,
            Offset = OnGround,
            Color = color,
        };

    /// <summary>A picture that stays, facing the camera, until the effect is stopped.</summary>
    public static Emitter Icon(ParticleShape shape, Color color) =>
        new(shape)
        {
            Burst = 1,
            Life = Emitter.Endless,
            Size = 1,
            Color = color,
        };

    /// <summary>A round cloud.</summary>
    public static Emitter Puffs(Color color) =>
        new(ParticleShape.Puff)
        {
            Burst = 7,
            Life = (0.35f, 0.55f),
            Area = EmitterArea.Dome,
            Radius = 0.2f,
            Speed = (2, 4),
            Drag = 7,
            Gravity = -1.5f,
            Size = (0.55f, 0.85f),
            Growth = (0.5f, 1),
            Roll = (-25, 25),
            Color = color,
        };

    /// <summary>Low clouds pushed out along the ground.</summary>
    public static Emitter DustRing(Color color) =>
        Puffs(color) with
        {
            Burst = 14,
            Life = (0.45f, 0.7f),
            Area = EmitterArea.Ring,
            Speed = (4, 5),
            Offset = new(0, 0.1f, 0),
            Gravity = -0.4f,
            Size = (0.3f, 0.48f),
        };

    public static Emitter Sparks(Color color) =>
        new(ParticleShape.Streak)
        {
            Burst = 10,
            Life = (0.2f, 0.38f),
            Area = EmitterArea.Dome,
            Speed = (4, 8),
            Drag = 6,
            Size = (0.3f, 0.45f),
            Stretch = 1.6f,
            Growth = (1, 0.4f),
            GrowthEase = Ease.Linear,
            Facing = ParticleFacing.Motion,
            Color = color,
        };

    /// <summary>Pieces thrown up that fall back: stones, ice, drops or leaves.</summary>
    public static Emitter Debris(Color color, ParticleShape shape = ParticleShape.Shard) =>
        new(shape)
        {
            Burst = 10,
            Life = (0.55f, 0.8f),
            Area = EmitterArea.Disc,
            Radius = 0.3f,
            Speed = (0.4f, 1.2f),
            Rise = (1.8f, 3.4f),
            Gravity = 9,
            Size = (0.14f, 0.28f),
            Roll = AnyAngle,
            Spin = (-400, 400),
            Color = color,
            FadeOut = 0.25f,
        };

    /// <summary>Flames all over the ground, until the effect is stopped.</summary>
    public static Emitter Flames(Color color, Color tips) =>
        new(ParticleShape.Flame)
        {
            Rate = 28,
            Life = (0.4f, 0.65f),
            Area = EmitterArea.Disc,
            Radius = 0.85f,
            Offset = new(0, 0.15f, 0),
            Rise = (0.3f, 0.7f),
            Size = (0.35f, 0.55f),
            Growth = (1, 0.4f),
            GrowthEase = Ease.InQuad,
            Color = color,
            EndColor = tips,
            FadeIn = 0.15f,
        };

    /// <summary>Small pictures drifting upwards, until the effect is stopped: healing, bubbles, magic.</summary>
    public static Emitter Motes(ParticleShape shape, Color color) =>
        new(shape)
        {
            Rate = 12,
            Life = (0.6f, 0.9f),
            Area = EmitterArea.Disc,
            Radius = 0.85f,
            Rise = (0.7f, 1.3f),
            Size = (0.2f, 0.34f),
            Color = color,
            FadeIn = 0.2f,
        };

    /// <summary>Puffs left behind by a moving node, until the effect is stopped.</summary>
    public static Emitter Smoke(Color color) =>
        new(ParticleShape.Puff)
        {
            Rate = 30,
            Life = (0.35f, 0.55f),
            Radius = 0.15f,
            Speed = 0.4f,
            StaysBehind = true,
            Size = (0.6f, 0.9f),
            Growth = (1, 0.3f),
            GrowthEase = Ease.InQuad,
            Roll = (-25, 25),
            Color = color,
        };
}
