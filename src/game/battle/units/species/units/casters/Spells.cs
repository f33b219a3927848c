/*
 * Builds the templates and the ranged attack from which casters are dressed, with a sign and a
 * colour as the main variables. Casters keep the templates in static fields, so one serves all
 * units of a type, while Attack makes a new RangedAttack on each call. Missile and Bomb give a
 * projectile its behaviour in one callback and its visuals in another. Gathering and Circle are
 * plain effects; Circle is drawn at unit radius so that a caller can pass the skill's radius as
 * its scale.
 */
namespace Fangfield.Game;

/// <summary>The looks that the casters share, each in its own colour.</summary>
public static class Spells
{
    /// <summary>Where a spell leaves the staff.</summary>
    private static readonly Vector3 StaffTip = new(0.4f, 2, 0.6f);

    /// <summary>A caster's everyday attack: a glowing sign that flies at the nearest enemy.</summary>
    public static RangedAttack Attack(Template missile) =>
        new(missile) { _SeekType = RangedAttack.eSeekType.Closest, ProjectileCreatePos = StaffTip };

    /// <summary>
    /// No model name is given, so the missile's look comes wholly from the trail and particles
    /// added below.
    /// </summary>
    public static Template Missile(ParticleShape sign, Color color) =>
        Projectile.Template(
            null,
            () => new Projectile { _MeterPerHeight = 0.08f },
            node =>
            {
                // The trail and the two lower layers share the spell's colour, which ties the
                // streak to the head of the missile.
                node.Add(
                    new Trail
                    {
                        Seconds = 0.2f,
                        Width = 0.45f,
                        Color = color,
                    }
                );
                // The layers nest by size: a soft glow of 1.7, a disc of 0.75, and a white sign of
                // 0.6 that fits within the disc and is the only one given a spin.
                node.Add(
                    new ParticleEffect(
                        Emitters.Icon(ParticleShape.Soft, color) with
                        {
                            Size = 1.7f,
                        },
                        Emitters.Icon(ParticleShape.Disc, color) with
                        {
                            Size = 0.75f,
                        },
                        Emitters.Icon(sign, Color.White) with
                        {
                            Size = 0.6f,
                            Spin = 360,
                        }
                    )
                );
            }
        );

    /// <summary>A lobbed spell that trails smoke.</summary>
    public static Template Bomb(string model, Color smoke, Template landing) =>
        Projectile.Template(
            model,
            () =>
                new SplashProjectile
                {
                    _BasicHeight = 1.5f,
                    Tumble = 420,
                    _prefabParticle = landing,
                },
            node =>
            {
                // The smoke colour is chosen apart from the landing effect, so a caller has to
                // pick two that match.
                node.Add(new ParticleEffect(Emitters.Smoke(smoke) with { Rate = 40 }));
                // AddShadow returns a function; the second pair of brackets calls it on this node,
                // and without that call no shadow would be attached.
                BattleEffects.AddShadow(0.5f)(node);
            }
        );

    /// <summary>Power gathering round a caster.</summary>
    public static Template Gathering(ParticleShape sign, Color color, float seconds = 0.7f) =>
        BattleEffects.Create(
            "Gathering",
            Emitters.Mark(ParticleShape.Swirl, color, seconds) with
            {
                Size = 3,
                Spin = 320,
                FadeIn = 0.2f,
            },
            Emitters.Shockwave(color) with
            {
                Size = 3.6f,
                Growth = (1, 0.2f),
                Life = seconds,
                FadeIn = 0.3f,
            },
            Emitters.Motes(sign, color) with
            {
                Rate = 16,
                Duration = seconds * 0.7f,
                Area = EmitterArea.Ring,
                Radius = 1.2f,
                Orbit = 240,
                Rise = (2.5f, 3.5f),
                Size = (0.5f, 0.75f),
            }
        );

    /// <summary>A circle of radius 1 out of which signs rise.</summary>
    public static Template Circle(string name, ParticleShape sign, Color color) =>
        BattleEffects.Create(
            name,
            Emitters.Mark(ParticleShape.Disc, color.WithAlpha(0.25f), 0.8f) with
            {
                Growth = (0.3f, 1),
            },
            Emitters.Shockwave(color) with
            {
                Life = 0.8f,
            },
            Emitters.Motes(sign, color) with
            {
                Rate = 40,
                Duration = 0.45f,
                Rise = (0.3f, 0.6f),
                Size = (0.12f, 0.2f),
                Roll = (-20, 20),
            }
        );
}
