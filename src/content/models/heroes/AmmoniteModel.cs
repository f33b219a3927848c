/*
 * Builds a squid inside a spiral shell. The constructor gives the base its hips and neck, Sculpt
 * lays shapes on the bones, and the pose and clip overrides move those bones. Whips, feelers and
 * feet are pairs on Head, so they follow its movement. ModelStep finds the class by reflection and
 * creates it without arguments, so the constructor must stay parameterless.
 */
namespace Fangfield.Content;

/// <summary>A goggle-eyed squid that carries a huge striped spiral and gathers enemies in with its arms.</summary>
public sealed class AmmoniteModel() : FighterModel(hips: (0, 1.1, 0), neck: (0, 1.3, .6))
{
    private const int SpiralKnots = 15;

    private static readonly Paint Flesh = 0xFF8FA0;
    private static readonly Paint Suckers = 0xFFE0D0;
    private static readonly Paint Stripes = Paint.Of(0xE8762B).Teamed();

    /// <summary>
    /// The tubes in Sculpt run through nearly the same points as these joints. Move both together,
    /// or the arms will bend away from their joints.
    /// </summary>
    private Bone Whips => Head.Pair("Whip", (.75, 1.05, 1.5), (1.5, .75, 2), (1.95, .95, 2.6), (1.85, 1.6, 2.95));
    private Bone Feelers => Head.Pair("Feeler", (.3, .9, 1.8), (.45, .4, 2.35), (.55, .25, 2.9), (.6, .6, 3.35));
    private Bone Feet => Head.Pair("Foot", (.6, .7, .9), (1.3, .3, .8), (1.9, .22, .4), (2.3, .55, 0));

    protected override int MoveFrames => 30;
    protected override int? DistantTriangles => 2800;
    protected override double Smoothness => 26;
    protected override Bone Focus => Root;
    protected override Pose WindUp => Body.Pitch(-12) + Whips.Pitch(-30) + Feelers.Pitch(-14) + Root.Push(-.3);
    protected override Pose Strike => Body.Pitch(9) + Whips.Pitch(8) + Whips.Yaw(-16) + Whips.Grow(.1) + Root.Push(.7);

    protected override void Sculpt()
    {
        Body.Tube(Stripes, [.. Enumerable.Range(0, SpiralKnots).Select(SpiralKnot)])
            .Bands(Paint.Cream, 14)
            .Scaled((1.15, 1, 1));
        Body.Ball((0, 2.6, -.6), (.55, .9, .9), Stripes.Shaded(.7));
        Body.At((0, 2.45, -.6), pitch: 42)
            .Cone((0, 1.6, 0), (0, 2.35, 0), .28, Paint.Ivory)
            .Around(4, 0, Xyz.Right, -36);
        Body.Hoop((0, 1.25, .55), (0, .25, 1), 1.05, .17, Stripes).Scaled((1.12, 1, 1));

        var mantle = Head.Ball((0, 1.4, 1.15), (1.05, .92, .98), Flesh);
        Head.Eyes(mantle, 36, 14, .4, Flesh.Shaded(.75), frown: 14, iris: 0x35C9C0);
        Head.Hoop(mantle.Surface(0, -14), Xyz.Forward, .13, .07, Flesh.Shaded(.8));
        Whips
            .Tube(Flesh, (.7, 1.05, 1.45, .36), (1.5, .75, 2, .28), (1.95, .95, 2.6, .22), (1.85, 1.6, 2.95, .08))
            .Belly(Suckers, 70);
        Feelers
            .Tube(Flesh, (.3, .9, 1.7, .33), (.45, .4, 2.35, .25), (.55, .25, 2.9, .18), (.6, .6, 3.35, .06))
            .Belly(Suckers, 70);
        Feet.Tube(Flesh, (.6, .7, .9, .38), (1.3, .3, .8, .29), (1.9, .22, .4, .2), (2.3, .55, 0, .06))
            .Belly(Suckers, 70);
    }

    protected override void Breathe(ClipScript idle)
    {
        base.Breathe(idle);
        idle.Wave(Whips.Pitch(7) + Feet.Yaw(6), 2).Wave(Feelers.Yaw(7), 2, .3);
    }

    /// <summary>
    /// The base walk is not called, so this gait replaces it.
    /// </summary>
    protected override void Walk(ClipScript move) =>
        move.Wave(Feet.Yaw(20) + Feelers.Stride(10) + Whips.Pitch(9))
            .Wave(Body.Squash(.07) + Body.Pitch(4), phase: .25)
            .Bounce(Root.Rise(.3));

    protected override void AnimateSkills()
    {
        Clip("Victory").Always(Whips.Pitch(-22)).Wave(Whips.Roll(16) + Feelers.Pitch(12), 2);
        // The arms open to 26 and then sweep in to -20, a swing of 46 degrees, while their growth
        // rises from .25 to .4, so they reach further as they close.
        var spread = Whips.Yaw(26) + Whips.Grow(.25) + Feelers.Yaw(22) + Feelers.Grow(.15) + Body.Pitch(-14);
        Skill("Skill01", spread, Whips.Yaw(-20) + Whips.Grow(.4) + Feelers.Grow(.35) + Body.Pitch(4) + Root.Push(.6));
    }

    // The shell winds back from its mouth, up and over, and shrinks by the same share at every knot.
    private static Knot SpiralKnot(int index)
    {
        // Each knot has .895 of the last one's size and lies 45 degrees further round. Knot 0 sits
        // near (0, 1.1, .17) with radius .98; knot 14, one and three quarter turns later, has
        // radius .21. Size scales both distance from the centre and thickness, so the coils
        // tighten in proportion.
        double size = Math.Pow(.895, index);
        var (sin, cos) = double.SinCosPi(.84 + index * .25);
        return ((Xyz)(0, 2.5 + cos * 1.6 * size, -.6 + sin * 1.6 * size), .98 * size);
    }
}
