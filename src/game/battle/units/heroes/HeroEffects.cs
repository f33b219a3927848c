namespace Fangfield.Game;

/// <summary>The effects and the layers that heroes' skills share. A cone's apex is at the origin, and it reaches 1 along +z.</summary>
public static class HeroEffects
{
    /// <summary>With a speed equal to this, a particle comes to rest at a distance of 1.</summary>
    private const float Drag = 6;

    // What lies on the ground is hidden by the very crowd that it strikes, so the telling layers fly at head height.
    private static readonly Vector3 OverCone = new(0, 0.23f, 0);
    private static readonly Vector3 OverCircle = new(0, 0.5f, 0);

    /// <summary>A hero's ordinary blow.</summary>
    public static readonly Template Sweep = BattleEffects.Create(
        "HeroSweep",
        Emitters.Mark(ParticleShape.Slash, Color.White, 0.3f) with
        {
            Size = 1.6f,
            Growth = (0.7f, 1),
            Offset = OverCircle + Vector3.Forward * 0.25f,
            Roll = -25,
            Spin = 180,
        }
    );

    public static readonly Template Aura = BattleEffects.Create(
        "Aura",
        Emitters.Shockwave(EffectColors.Gold) with
        {
            Life = 0.9f,
        },
        Emitters.Motes(ParticleShape.Arrow, EffectColors.Gold) with
        {
            Rate = 0,
            Burst = 8,
            Area = EmitterArea.Ring,
            Radius = 0.65f,
            Rise = 0.6f,
            Life = 0.9f,
            Size = 0.2f,
        }
    );

    /// <summary>On one victim of a skill.</summary>
    public static readonly Template Struck = BattleEffects.Create(
        "Struck",
        Emitters.Flash(EffectColors.Flame) with
        {
            Size = 0.9f,
            Life = 0.25f,
        },
        Emitters.Debris(EffectColors.Gold, ParticleShape.Star) with
        {
            Burst = 3,
            Life = 0.5f,
        }
    );

    /// <summary>A great weight comes down: the whole circle is marked, so that its victims can be told.</summary>
    public static readonly Template Quake = BattleEffects.Create(
        "Quake",
        Emitters.Mark(ParticleShape.Disc, EffectColors.Earth.WithAlpha(0.35f), 1.1f),
        Emitters.Mark(ParticleShape.Crack, EffectColors.Earth, 1.3f) with
        {
            Size = 1.9f,
        },
        Wave(EffectColors.Flame),
        Wave(Color.White) with
        {
            Delay = 0.12f,
        },
        Billow(EffectColors.Dust),
        Emitters.Debris(EffectColors.Stone) with
        {
            Burst = 16,
            Offset = OverCircle,
            Size = (0.12f, 0.24f),
        },
        Emitters.Flash(EffectColors.Flame) with
        {
            Size = 1.2f,
            Offset = OverCircle,
        }
    );

    /// <summary>A ring that runs out over the heads of a crowd.</summary>
    public static Emitter Wave(Color color) => Emitters.Shockwave(color) with { Offset = OverCircle };

    /// <summary>Clouds that roll out over the heads of a crowd, to the edge of the circle.</summary>
    public static Emitter Billow(Color color) =>
        Emitters.DustRing(color) with
        {
            Burst = 18,
            Offset = OverCircle * 0.8f,
            Speed = (4.8f, 5.4f),
            Size = (0.26f, 0.38f),
        };

    /// <summary>Two rows of teeth that snap shut.</summary>
    public static Template Bite(string name, Color color)
    {
        var jaw = new Emitter(ParticleShape.Slash)
        {
            Burst = 1,
            Life = 0.4f,
            Size = 0.9f,
            Drag = 16,
            EndColor = color,
        };
        return BattleEffects.Create(
            name,
            Emitters.Flash(color) with
            {
                Delay = 0.08f,
                Life = 0.3f,
                Size = 0.9f,
                Offset = Vector3.Zero,
            },
            jaw with
            {
                Offset = new(0, 0.7f, 0),
                Rise = -12,
            },
            jaw with
            {
                Offset = new(0, -0.7f, 0),
                Rise = 12,
                Roll = 180,
            },
            Emitters.Sparks(color) with
            {
                Delay = 0.08f,
                Area = EmitterArea.Sphere,
                Speed = (3, 5),
                Size = (0.12f, 0.2f),
            }
        );
    }

    /// <summary>A curved front that runs from the apex to the end of a cone of that whole opening.</summary>
    public static Emitter Front(Color color, float degrees, float delay = 0)
    {
        float width = 2.2f * MathF.Sin(float.DegreesToRadians(degrees / 2));
        return Emitters.Mark(ParticleShape.Slash, color, 0.5f) with
        {
            Delay = delay,
            Offset = OverCone,
            Size = width,
            Stretch = 0.6f,
            Growth = (0.15f, 1),
            Velocity = Vector3.Forward * Drag * (1.05f - width * 0.25f),
            Drag = Drag,
        };
    }

    /// <summary>Pieces blown all through a cone of that whole opening.</summary>
    public static Emitter Gust(ParticleShape shape, Color color, float degrees) =>
        new(shape)
        {
            Burst = 22,
            Life = (0.45f, 0.7f),
            Area = EmitterArea.Ring,
            Radius = 0.1f,
            Arc = degrees,
            Offset = OverCone,
            Speed = (0.35f * Drag, 0.9f * Drag),
            Drag = Drag,
            Size = (0.1f, 0.18f),
            Growth = (0.5f, 1),
            Color = color,
            Facing = shape == ParticleShape.Streak ? ParticleFacing.Motion : ParticleFacing.Camera,
        };

    /// <summary>The ground of a strip, for a node stretched to its width and length.</summary>
    public static Emitter Strip(Color color) =>
        Emitters.Mark(ParticleShape.Square, color.WithAlpha(0.4f), 0.7f) with
        {
            Size = 1,
            FadeOut = 0.7f,
        };

    /// <summary>Spreads a layer over a strip; its sizes are then in metres.</summary>
    public static Emitter OverStrip(this Emitter layer) =>
        layer with
        {
            Area = EmitterArea.Box,
            BoxSize = new(1, 0, 1),
            Offset = Vector3.Up * 2,
            Speed = 0,
        };
}
