/*
 * Shapes a treasure chest and animates its hits and its opening. Body is the box with the gold,
 * and Head is the lid, hinged at the top rear edge given to the constructor. Pitching Head
 * therefore opens the chest, and the Dead clip does so to reveal the heap.
 */
namespace Fangfield.Content;

/// <summary>The treasure chest of a bonus stage, with fangs along its lid; it bursts open on a heap of gold.</summary>
public sealed class BonusBoxModel() : BuildingModel(top: (0, 1.7, -1.2))
{
    private static readonly Paint Planks = 0xB5743C;

    protected override void Sculpt()
    {
        // Planks .5 high at steps of .54 leave grooves of .04, through which the slightly smaller
        // dark box shows.
        Body.Box((0, .3, 0), (3.4, .5, 2.4), Planks).Repeated(3, (0, .54, 0));
        Body.Box((0, .85, 0), (3.3, 1.6, 2.3), Paint.DarkWood);
        Body.Box((1.3, .85, 0), (.42, 1.7, 2.56), Paint.Gold).Mirrored();
        Body.Ball((1.3, .35, 1.28), .11, Paint.Ivory).Repeated(3, (0, .5, 0)).Mirrored().Fine();
        Body.Hoop((1.78, 1, 0), Xyz.Right, .34, .09, Paint.Stone).Mirrored();
        Body.Ball((0, 1.6, 0), (1.45, .55, 1), Paint.Gold.Glowing(.5)).Chipped(sides: 12);

        // Four sides turned by 45 degrees give a lid square to the box. Radius 2.35 makes a half
        // side of about 1.66, scaled to 1.71 by 1.23, just over the box's 1.7 by 1.2. The turn has
        // to precede the scaling, or the lid would skew.
        Head.Lathe((0, 1.8, 0), Xyz.Up, Planks, (2.35, 0), (2.25, .45), (1.8, .85), (1, 1))
            .Sides(4)
            .Turned(yaw: 45)
            .Scaled((1.03, 1, .74));
        Head.Tube(
                Paint.Gold,
                (1.3, 1.85, 1.2, .2),
                (1.25, 2.52, 1.02, .2),
                (1.15, 2.82, 0, .2),
                (1.25, 2.52, -1.02, .2),
                (1.3, 1.85, -1.2, .2)
            )
            .Mirrored();
        Head.Box((0, 1.78, 0), (3.6, .26, 2.66), Paint.Gold);
        Head.Box((0, 1.66, 0), (3.1, .06, 2.2), Paint.DarkWood).NoOutline();
        Head.Cone((.62, 1.68, 1.28), (.62, 1.05, 1.34), .2, Paint.Ivory).Mirrored();
        Head.Ball((0, 1.75, 1.34), (.46, .5, .16), Paint.Stone, boxiness: .3);
        Head.Ball((0, 1.77, 1.48), (.27, .32, .16), Paint.Of(0xD35BFF).Glowing(.4)).Chipped(0, sides: 6);
    }

    protected override void Breathe(ClipScript idle) =>
        idle.Wave(Body.Squash(.015), 2).Swell(40, 52, Head.Pitch(-8)).Shake(40, 56, Body.Roll(1.5));

    protected override void AnimateSkills()
    {
        // The two hits roll in opposite directions and both return to Idle.
        Clip("Hit01", 9).Key(3, Body.Squash(.14) + Body.Roll(5) + Head.Pitch(-12)).Then("Idle");
        Clip("Hit02", 9).Key(3, Body.Squash(-.1) + Body.Roll(-5) + Head.Pitch(-18)).Then("Idle");
        // The chest crouches by 16, then bursts open at 21, where RewardParticle follows. The lid
        // falls back to -100 and settles at -110, and Hold comes before the last event. Event
        // names are plain text and must match whatever listens for them.
        Clip("Dead", 66)
            .Shake(0, 18, Body.Roll(6))
            .Key(16, Body.Squash(.25))
            .Key(21, Body.Squash(-.2) + Head.Pitch(-125) + Root.Rise(.8))
            .Event("RewardParticle")
            .Key(30, Body.Squash(.08) + Head.Pitch(-100))
            .Key(36, Head.Pitch(-110))
            .Hold()
            .Event("DeadExcute");
    }
}
