namespace Fangfield.Content;

public sealed partial class Bone
{
    internal const string EyesName = "Eyes";

    private const double SmallestDistantEye = .16;

    private static readonly Paint EyeWhite = Paint.Of(0xFFFFFF).Glowing(.7);

    /// <summary>
    /// Two blinking eyes with brows, set into a skull so many degrees to the side and up. <paramref name="frown"/> is
    /// the slant of the brows in degrees: 25 is fierce, 0 calm, -15 worried.
    /// </summary>
    public void Eyes(
        BallShape skull,
        double right,
        double up,
        double size,
        Paint brow,
        double frown = 20,
        Paint? iris = null
    )
    {
        var centre = skull.Surface(right, up) - skull.Normal(right, up) * (size * .12);
        var facing = (skull.Normal(right, up) + Xyz.Forward * .25).Unit;
        double yaw = double.RadiansToDegrees(Math.Atan2(facing.X, facing.Z));
        double pitch = -double.RadiansToDegrees(Math.Asin(facing.Y)) * .7;

        Child(EyesName, centre * (0, 1, 1)).BothSides.At(centre, pitch, yaw, scale: size).Eye(iris);
        BothSides
            .At(centre, pitch, yaw, frown, size)
            .Tube(brow, (-1, .8, .3, .25), (0, .98, .36, .3), (1, .8, .05, .18))
            .Fine(size < SmallestDistantEye);
    }

    /// <summary>One eye of radius 1 that looks along z, and a little inwards; place it with <see cref="At"/>.</summary>
    public void Eye(Paint? iris = null)
    {
        Ball((0, 0, -.1), (1.1, 1.18, .5), Paint.Ink).Polished().NoOutline().Fine();
        Ball(0, (.98, 1.06, .6), EyeWhite).Polished().NoOutline();
        if (iris is { } colour)
            Ball((-.16, -.04, .36), (.66, .72, .3), colour.Glowing(.6)).Polished().NoOutline();
        Ball((-.18, -.04, iris == null ? .44 : .52), iris == null ? (.56, .64, .26) : (.42, .52, .22), Paint.Ink)
            .Polished()
            .NoOutline();
        Ball((-.02, .2, .69), (.17, .17, .08), EyeWhite.Glowing()).NoOutline().Fine();
    }

    /// <summary>Teeth round both sides of a jaw, from the front back; a negative length hangs them downwards.</summary>
    public void Teeth(Xyz centre, double halfWidth, double reach, int perSide, double length, double degrees = 100)
    {
        for (int i = 0; i < perSide; i++)
        {
            var root = centre + Xyz.Toward(degrees * (i + .5) / perSide, 0) * (halfWidth, 0, reach);
            double size = length * (i % 2 == 1 ? 1 : .78);
            Cone(root, root + (0, size, 0), Math.Abs(size) * .4, Paint.Ivory).Mirrored();
        }
    }

    /// <summary>A fan of claws or toenails that point forward.</summary>
    public void Claws(Xyz middle, double spacing, double length, int count = 3)
    {
        for (int i = 0; i < count; i++)
        {
            double side = i - (count - 1) / 2.0;
            var root = middle + (side * spacing, 0, -Math.Abs(side) * spacing * .35);
            Cone(root, root + (side * spacing * .3, -length * .25, length), spacing * .5, Paint.Ivory);
        }
    }

    /// <summary>Spikes along the top of a tube that runs front to back or upwards, tallest in the middle of the row.</summary>
    public void Ridge(TubeShape tube, double from, double to, int count, double height, Paint paint)
    {
        for (int i = 0; i < count; i++)
        {
            double along = double.Lerp(from, to, i / (count - 1.0));
            Xyz outward = Vector3.Cross(tube.Heading(along).Vector, Vector3.UnitX);
            if (outward.Y - outward.Z * .5 < 0)
                outward *= -1;
            double size = height * (.6 + .4 * double.SinPi((i + .5) / count));
            var root = tube.At(along).Centre + outward * (tube.At(along).Radius * .88);
            Cone(root, root + outward * size + (0, 0, -size * .2), size * .45, paint).Scaled((.7, 1, 1));
        }
    }

    /// <summary>A spike that stands straight out of a ball, so many degrees to the side and up.</summary>
    public Shape Spike(BallShape ball, double right, double up, double length, Paint paint, double girth = .42)
    {
        var (root, outward) = (ball.Surface(right, up), ball.Normal(right, up));
        return Cone(root - outward * (length * .15), root + outward * length, length * girth, paint);
    }

    /// <summary>A round, flat bump on a ball: a spot, a scale, a nostril, a rivet.</summary>
    public Shape Stud(BallShape ball, double right, double up, double radius, Paint paint) =>
        Lathe(
                ball.Surface(right, up),
                ball.Normal(right, up),
                paint,
                (radius, -radius * .4),
                (radius * .9, radius * .08),
                (radius * .5, radius * .24)
            )
            .NoOutline();
}
