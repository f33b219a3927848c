namespace Fangfield.Content;

/// <summary>The unlit floor of a scenery, painted in sheets. It stays below the marks and shadows that battles lay on it.</summary>
public abstract class GroundModel : ModelRecipe
{
    /// <summary>The middle of the battlefield.</summary>
    protected const double MiddleZ = 15;

    private const double LayerHeight = .012;

    private readonly Random _random = new(7);

    protected double Between(double low, double high) => double.Lerp(low, high, _random.NextDouble());

    /// <summary>An oval with a wavy edge; a <paramref name="boxiness"/> towards 1 squares it off.</summary>
    protected void Area(
        double layer,
        int rgb,
        (double X, double Z) centre,
        (double X, double Z) radii,
        double boxiness = 0,
        double waviness = .05,
        int corners = 72
    ) =>
        Lay(
            layer,
            rgb,
            centre,
            corners,
            angle =>
            {
                var (sin, cos) = Math.SinCos(angle);
                double power = 2 / (1 - boxiness);
                double phase = centre.X * 1.7 + centre.Z;
                double wave =
                    Math.Sin(3 * angle + phase) * .5 + Math.Sin(7 * angle + 2 * phase) * .5 + Math.Sin(13 * angle) * .3;
                double reach =
                    (1 + waviness * wave)
                    / Math.Pow(Math.Pow(Math.Abs(cos), power) + Math.Pow(Math.Abs(sin), power), 1 / power);
                return (cos * reach * radii.X, 0, sin * reach * radii.Z);
            }
        );

    protected void Slab(int layer, int rgb, (double X, double Z) centre, double width, double depth) =>
        Lay(
            layer,
            rgb,
            centre,
            4,
            angle => (Math.Sign(Math.Cos(angle)) * width / 2, 0, Math.Sign(Math.Sin(angle)) * depth / 2)
        );

    /// <summary>The trodden ground on which the armies stand, with a darker rim. It takes layers 1 and 2.</summary>
    protected void Field(int rgb, int rim, (double X, double Z) radii, double boxiness = .42, double waviness = .04)
    {
        Area(1, rim, (0, MiddleZ), (radii.X + .7, radii.Z + .7), boxiness, waviness);
        Area(2, rgb, (0, MiddleZ), radii, boxiness, waviness);
    }

    /// <summary>Blots strewn over a rectangle about the middle of the field.</summary>
    protected void Blots(
        int layer,
        int rgb,
        int count,
        double size,
        (double X, double Z) reach,
        double middleZ = MiddleZ
    )
    {
        for (int i = 0; i < count; i++)
        {
            double radius = size * Between(.5, 1.3);
            var centre = (Between(-reach.X, reach.X), middleZ + Between(-reach.Z, reach.Z));
            Area(layer, rgb, centre, (radius * Between(1, 1.5), radius), waviness: .12, corners: size > 1 ? 14 : 7);
        }
    }

    /// <summary>Water, ice or lava, with a shore and a lighter middle. It takes layers 3 to 5.</summary>
    protected void Pool((double X, double Z) centre, (double X, double Z) radii, int shore, int body, int glint)
    {
        Area(3, shore, centre, (radii.X + .6, radii.Z + .6), waviness: .14, corners: 32);
        Area(4, body, centre, radii, waviness: .14, corners: 32);
        Area(5, glint, centre, (radii.X * .55, radii.Z * .55), waviness: .22, corners: 20);
    }

    /// <summary>The three-toed tracks of something that walked by, heading so many degrees to the right of forward.</summary>
    protected void Tracks(int layer, int rgb, (double X, double Z) from, double heading, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            var foot = Root.At((from.X, layer * LayerHeight, from.Z), yaw: heading).At((i % 2 * 1.3, 0, i * 2.1));
            foreach (double toe in (double[])[-34, 0, 34])
                foot.At(0, yaw: toe)
                    .Sheet(
                        (0, 0, .38),
                        Paint.Of(rgb).Glowing(),
                        6,
                        angle => (Math.Cos(angle) * .2, 0, Math.Sin(angle) * .5)
                    )
                    .NoOutline();
        }
    }

    /// <summary>Zigzag cracks strewn over the field.</summary>
    protected void Cracks(int layer, int rgb, int count, (double X, double Z) reach)
    {
        for (int i = 0; i < count; i++)
        {
            var pen = Root.At(
                (Between(-reach.X, reach.X), layer * LayerHeight, MiddleZ + Between(-reach.Z, reach.Z)),
                yaw: Between(0, 360)
            );
            for (int stroke = 0; stroke < 4; stroke++)
            {
                double length = Between(.8, 1.5);
                pen.Sheet(
                        (0, 0, length / 2),
                        Paint.Of(rgb).Glowing(),
                        6,
                        angle => (Math.Cos(angle) * .1, 0, Math.Sin(angle) * length * .58)
                    )
                    .NoOutline();
                pen = pen.At((0, 0, length), yaw: Between(30, 70) * (stroke % 2 * 2 - 1));
            }
        }
    }

    private void Lay(double layer, int rgb, (double X, double Z) centre, int corners, Func<double, Xyz> rim) =>
        Root.Sheet((centre.X, layer * LayerHeight, centre.Z), Paint.Of(rgb).Glowing(), corners, rim).NoOutline();
}
