/*
 * Builds a front wall with a team-coloured panel, then three steps behind it with three onlookers
 * on each, a cone for the body and a ball for the head.
 */
namespace Fangfield.Content;

/// <summary>Six metres of the arena's stone steps, rising away from +z, with onlookers.</summary>
public sealed class StandModel : PropModel
{
    /// <summary>
    /// Nine onlookers need more triangles than the 200 that props get by default.
    /// </summary>
    protected override int? DistantTriangles => 420;

    protected override void Sculpt()
    {
        Root.Box((0, .7, 0), (5.9, 1.4, .9), Paint.Stone);
        Root.Box((0, .95, .47), (2.2, 1, .1), Paint.Team).NoOutline();
        for (int step = 0; step < 3; step++)
        {
            // Tops at 1, 1.9 and 2.8 go with middles at z -1.5, -3.5 and -5.5; as a step is 2
            // deep, they meet without gaps.
            double top = 1 + step * .9;
            double z = -1.5 - step * 2;
            Root.Box((0, top / 2, z), (6, top, 2), Paint.Of(0xCDB48C).Shaded(1 - step * .07)).NoOutline();
            for (int seat = 0; seat < 3; seat++)
            {
                // The middle step shifts its seats by .7, so that its onlookers don't stand
                // straight behind those in front.
                double x = seat * 1.9 - 2.2 + step % 2 * .7;
                // The sum of seat and step picks the colours, so the one onlooker in hide moves
                // along by a seat from step to step.
                Root.Cone((x, top, z), (x, top + 1.2, z), .45, (seat + step) % 3 == 0 ? Paint.Hide : Paint.Team)
                    .Sides(5)
                    .NoOutline();
                Root.Ball((x, top + 1.1, z), .42, Paint.Skin)
                    .Above(top + 1.25, (seat + step) % 2 == 0 ? Paint.DarkWood : Paint.TeamLight)
                    .Sides(6)
                    .NoOutline();
            }
        }
    }
}
