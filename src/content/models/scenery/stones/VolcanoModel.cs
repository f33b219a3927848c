namespace Fangfield.Content;

/// <summary>A volcano with lava running over its lip; small, it is a vent.</summary>
public sealed class VolcanoModel : PropModel
{
    protected override double Smoothness => 14;

    protected override void Sculpt()
    {
        Root.Lathe(0, Xyz.Up, Rock, (3.6, 0), (2.3, .9), (1.5, 1.9), (1.15, 2.4), (.85, 3.1), (.6, 2.95))
            .Marked(
                Paint.Of(0xFF6A2C).Glowing(.8),
                point => point.Position.Y - 2.6 + .32 * Math.Cos(7 * Math.Atan2(point.Position.X, point.Position.Z))
            );
        Root.Ball((0, 3, 0), (.66, .16, .66), Paint.Of(0xFFC83C).Glowing()).NoOutline();
    }
}
