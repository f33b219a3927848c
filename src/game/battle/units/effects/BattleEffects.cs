namespace Fangfield.Game;

/// <summary>Effects for any species to use. Each fills a radius of 1, faces +z, and goes back to its pool by itself.</summary>
public static class BattleEffects
{
    /// <summary>The spark where a weapon lands.</summary>
    public static readonly Template Blow = Create(
        "Blow",
        Emitters.Flash(EffectColors.Gold) with
        {
            Size = 0.9f,
            Life = 0.14f,
            Offset = Vector3.Zero,
        }
    );

    /// <summary>Drawn for a body one metre tall.</summary>
    public static readonly Template DeathPuff = Create(
        "DeathPuff",
        Emitters.Puffs(Color.White) with
        {
            Burst = 6,
            Size = (0.4f, 0.62f),
            Speed = (1.5f, 2.8f),
            Offset = new(0, 0.35f, 0),
            EndColor = EffectColors.Dust,
        },
        new(ParticleShape.Skull)
        {
            Burst = 1,
            Delay = 0.08f,
            Life = 0.55f,
            Size = 0.36f,
            Growth = (0.4f, 1),
            Offset = new(0, 0.6f, 0),
            Rise = 1.1f,
        }
    );

    /// <summary>The same cloud without its skull: for arrivals, and for things that break.</summary>
    public static readonly Template Puff = Create(
        "Puff",
        Emitters.Puffs(Color.White) with
        {
            Offset = new(0, 0.25f, 0),
            EndColor = EffectColors.Dust,
        }
    );

    public static readonly Template Dust = Create("Dust", Emitters.DustRing(EffectColors.Dust));

    /// <summary>Something heavy hits the ground.</summary>
    public static readonly Template Blast = Create(
        "Blast",
        Emitters.Mark(ParticleShape.Crack, EffectColors.Earth.WithAlpha(0.7f), 0.9f) with
        {
            Size = 1.3f,
        },
        Emitters.Shockwave(Color.White),
        Emitters.DustRing(EffectColors.Dust),
        Emitters.Debris(EffectColors.Stone)
    );

    public static readonly Template FireBlast = Create(
        "FireBlast",
        Emitters.Mark(ParticleShape.Soft, EffectColors.Smoke, 1.1f),
        Emitters.Shockwave(EffectColors.Fire),
        Emitters.Puffs(EffectColors.Flame) with
        {
            Burst = 10,
            EndColor = EffectColors.Fire,
        },
        Emitters.Sparks(EffectColors.Flame),
        Emitters.Flash(EffectColors.Flame)
    );

    public static readonly Template IceBlast = Burst(
        "IceBlast",
        EffectColors.Ice,
        EffectColors.Snow,
        ParticleShape.Snowflake
    );
    public static readonly Template PoisonBlast = Burst(
        "PoisonBlast",
        EffectColors.Poison,
        EffectColors.Venom,
        ParticleShape.Drop
    );

    /// <summary>A crescent swept over the ground in front.</summary>
    public static readonly Template Slash = Sweep("Slash", Color.White);

    public static Template Create(string name, params Emitter[] layers) =>
        new(
            name,
            node =>
            {
                node.Add(new ParticleEffect(layers));
                node.Add<ParticleAutoDestroy>();
            }
        );

    /// <summary>A ring of colour that throws up pieces.</summary>
    public static Template Burst(string name, Color color, Color highlight, ParticleShape pieces) =>
        Create(
            name,
            Emitters.Shockwave(color),
            Emitters.DustRing(highlight) with
            {
                EndColor = color,
            },
            Emitters.Debris(color, pieces),
            Emitters.Flash(color) with
            {
                Size = 1,
            }
        );

    /// <summary>Two rings running outwards: a roar, an aura, a pulse.</summary>
    public static Template Ring(string name, Color color) =>
        Create(name, Emitters.Shockwave(color), Emitters.Shockwave(color) with { Delay = 0.15f });

    public static Template Sweep(string name, Color color) =>
        Create(
            name,
            Emitters.Mark(ParticleShape.Slash, color, 0.28f) with
            {
                Size = 1.7f,
                Growth = (0.6f, 1),
                Offset = new(0, 0.2f, 0.2f),
                Roll = -25,
                Spin = 180,
            },
            Emitters.DustRing(EffectColors.Dust) with
            {
                Burst = 6,
                Arc = 110,
                Size = (0.2f, 0.3f),
            }
        );

    /// <summary>Dresses a projectile with a shadow that shows where it is over the ground.</summary>
    public static Action<Node> AddShadow(float radius) =>
        node => node.Add(new BlobShadow { Radius = radius, StaysOnGround = true });
}
