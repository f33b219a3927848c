namespace Fangfield.Engine;

/// <summary>
/// One layer of a <see cref="ParticleEffect"/>. Lengths are in the node's own space, so an effect drawn for radius 1
/// fits any radius it is scaled to; times are seconds and angles degrees. Start from one of <see cref="Emitters"/>.
/// </summary>
public sealed record Emitter(ParticleShape Shape)
{
    /// <summary>As a <see cref="Duration"/> or a <see cref="Life"/>: until the effect is stopped.</summary>
    public const float Endless = float.PositiveInfinity;

    /// <summary>Particles born together, after the delay.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second, for the duration.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = Endless;
    public float Delay { get; init; }
    public Spread Life { get; init; } = 0.5f;

    public EmitterArea Area { get; init; }
    public Vector3 Offset { get; init; }
    public float Radius { get; init; }

    /// <summary>The part of a disc or ring that is used, centred on forward.</summary>
    public float Arc { get; init; } = 360;

    public Vector3 BoxSize { get; init; } = Vector3.One;

    /// <summary>Outwards from the area; negative draws particles in.</summary>
    public Spread Speed { get; init; }

    /// <summary>Upwards, besides the speed.</summary>
    public Spread Rise { get; init; }

    /// <summary>The same for every particle, besides speed and rise.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Pulls towards the ground, where falling particles come to lie; negative lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>Slows particles down: each comes to rest after speed / drag.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second about the node's up axis.</summary>
    public float Orbit { get; init; }

    /// <summary>Particles stay where they were born when the node moves on, like smoke behind a meteor.</summary>
    public bool StaysBehind { get; init; }

    /// <summary>The picture's full width.</summary>
    public Spread Size { get; init; } = 0.5f;

    /// <summary>Factors on the size at birth and at death.</summary>
    public (float From, float To) Growth { get; init; } = (1, 1);

    public Ease GrowthEase { get; init; } = Ease.OutCubic;

    /// <summary>The picture's height over its width.</summary>
    public float Stretch { get; init; } = 1;

    public ParticleFacing Facing { get; init; }
    public Spread Roll { get; init; }

    /// <summary>Degrees of roll a second.</summary>
    public Spread Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at death, if it changes.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life in which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>When the last particle is surely gone, given when emission was stopped.</summary>
    internal float EndTime(float stoppedAt)
    {
        if (stoppedAt < Delay || Life.Max == Endless)
            return stoppedAt;
        return (Rate > 0 ? MathF.Min(Delay + Duration, stoppedAt) : Delay) + Life.Max;
    }
}
