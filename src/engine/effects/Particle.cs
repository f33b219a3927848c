/*
 * Works out a particle's whole state from its emitter, index, age and dice, so any moment can be
 * drawn without the frames before it. At draws the lifetime first, then has Birthplace pick a
 * start and direction, and moves, turns, sizes and colours the particle from there. One dice runs
 * through it all by reference, so the order of draws must not depend on age, or particles would
 * jump between frames.
 */
namespace Fangfield.Engine;

/// <summary>One particle at one moment, in its node's space. It is worked out from its age: nothing is simulated.</summary>
internal readonly record struct Particle(
    Vector3 Position,
    Vector3 Velocity,
    float Fall,
    float FallSpeed,
    float Size,
    float Roll,
    Color Color
)
{
    /// <returns>Null when the particle is dead by then.</returns>
    public static Particle? At(Emitter emitter, int index, float age, EffectDice dice)
    {
        float life = emitter.Life.Draw(ref dice);
        if (age >= life)
            return null;
        // An endless life gives a share of 0, so growth and colour stay at their start.
        float share = age / life;

        var (start, outwards) = Birthplace(emitter, index, ref dice);
        var launch =
            emitter.Velocity + outwards * emitter.Speed.Draw(ref dice) + Vector3.Up * emitter.Rise.Draw(ref dice);
        float slowed = emitter.Drag > 0 ? MathF.Exp(-emitter.Drag * age) : 1;
        // The integral of the decaying speed: at speed 4 and drag 7, 0.1 s covers about 0.29
        // instead of 0.4.
        var position = start + launch * (emitter.Drag > 0 ? (1 - slowed) / emitter.Drag : age);
        var velocity = launch * slowed;
        if (emitter.Orbit != 0)
        {
            var turn = Quaternion.Euler(0, emitter.Orbit * age, 0);
            position = turn.Rotate(position);
            // Needs the position already turned, since the orbit's own speed is tangential to it.
            velocity = turn.Rotate(velocity) + Vector3.Cross(Vector3.Up, position) * (emitter.Orbit * Maths.DegToRad);
        }

        // Fall stays out of Position because the caller applies it straight down in the world,
        // however the node is tilted.
        return new Particle(
            emitter.Offset + position,
            velocity,
            Fall: emitter.Gravity * age * age / 2,
            FallSpeed: emitter.Gravity * age,
            emitter.Size.Draw(ref dice)
                * float.Lerp(emitter.Growth.From, emitter.Growth.To, emitter.GrowthEase.At(share)),
            (emitter.Roll.Draw(ref dice) + emitter.Spin.Draw(ref dice) * age) * Maths.DegToRad,
            ColorAt(emitter, share)
        );
    }

    private static Color ColorAt(Emitter emitter, float share)
    {
        var color = emitter.EndColor is { } end ? Color.Lerp(emitter.Color, end, share) : emitter.Color;
        float fadeIn = share < emitter.FadeIn ? share / emitter.FadeIn : 1;
        // With FadeOut 0.4, a share of 0.8 leaves half the alpha.
        float fadeOut = 1 - share < emitter.FadeOut ? (1 - share) / emitter.FadeOut : 1;
        return color.WithAlpha(color.A * fadeIn * fadeOut);
    }

    private static (Vector3 Position, Vector3 Outwards) Birthplace(Emitter emitter, int index, ref EffectDice dice)
    {
        if (emitter.Area == EmitterArea.Box)
            return (dice.InCube() * emitter.BoxSize / 2, Vector3.Forward);

        // Particles born by rate have indices from Burst upwards and land at random. A burst of 4
        // over 360 degrees sits at -135, -45, 45 and 135.
        bool isSpacedEvenly = emitter.Area == EmitterArea.Ring && index < emitter.Burst;
        float alongArc = isSpacedEvenly ? (index + 0.5f) / emitter.Burst : dice.Next();
        var (sin, cos) = MathF.SinCos((alongArc - 0.5f) * emitter.Arc * Maths.DegToRad);
        float height = emitter.Area switch
        {
            EmitterArea.Sphere => dice.Signed(),
            EmitterArea.Dome => dice.Next(),
            _ => 0,
        };
        float level = MathF.Sqrt(1 - height * height);
        var outwards = new Vector3(sin * level, height, cos * level);
        // The square root spreads particles evenly over a disc instead of crowding its centre.
        return (
            outwards * (emitter.Area == EmitterArea.Ring ? emitter.Radius : emitter.Radius * MathF.Sqrt(dice.Next())),
            outwards
        );
    }
}
