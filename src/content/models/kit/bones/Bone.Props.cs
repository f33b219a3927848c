namespace Fangfield.Content;

public sealed partial class Bone
{
    /// <summary>The head of a warrior who rides or works something, about the origin. Returns his hair.</summary>
    public BallShape CrewHead(Paint hair)
    {
        var skull = Ball(0, (.44, .39, .41), Paint.Skin, boxiness: .08);
        BothSides.At(skull.Surface(27, -3), yaw: 24, scale: .1).Eye();
        Ball(skull.Surface(0, -17), (.06, .048, .05), Paint.Skin.Shaded(.93)).NoOutline();
        Stud(skull, 0, -36, .08, Paint.Mouth);
        return (BallShape)Ball((0, .15, -.07), (.47, .33, .48), hair).Turned(pitch: -20);
    }

    /// <summary>A fan of feathers, each one metre long, that stands up from the origin and spreads to both sides.</summary>
    public Shape Plumes(int count, double step, Paint paint, Paint tips) =>
        At(0, roll: -step * (count - 1) / 2)
            .Leaf(paint, .08, 0, (.16, .6, 0), (0, 1, 0), (-.16, .6, 0))
            .Above(.74, tips)
            .Around(count, 0, Xyz.Forward, step);

    /// <summary>A flame, one metre high, with a lick on either side.</summary>
    public void Flame()
    {
        Paint core = Paint.Of(0xFFDD45).Glowing();
        Tube(Paint.Fire, (0, .2, 0, .3), (.04, .55, 0, .2), (-.06, 1, -.06, 0)).Below(.3, core);
        Tube(Paint.Fire, (.16, .2, 0, .15), (.33, .4, 0, .1), (.34, .68, -.04, 0)).Below(.3, core).Mirrored().Fine();
    }

    /// <summary>A lightning bolt, one metre high, whose flat side faces forward.</summary>
    public void Bolt()
    {
        Paint spark = Paint.Of(0xFFE23D).Glowing(.8);
        Plate(spark, .12, (-.08, 0, 0), (.3, .58, 0), (-.04, .58, 0));
        Plate(spark, .12, (.12, 1, 0), (-.28, .4, 0), (.08, .4, 0));
    }

    /// <summary>A six-sided crystal.</summary>
    public Shape Crystal(Xyz foot, Xyz tip, double radius, Paint paint)
    {
        double length = (tip - foot).Vector.Length();
        return Lathe(foot, tip - foot, paint, (radius * .6, 0), (radius, length * .6), (0, length)).Chipped(0, 6);
    }

    /// <summary>A boomerang, one metre from tip to tip, that is held at the origin and bends towards z.</summary>
    public Shape Boomerang(Paint paint) =>
        Tube(paint, (0, 0, 0, .07), (0, .27, .2, .1), (0, .5, .33, .125), (0, .73, .2, .1), (0, 1, 0, .07))
            .Bands(Paint.Ivory, 3.5)
            .Scaled((.45, 1, 1));
}
