namespace Fangfield.Content;

/// <summary>A contraption on wheels. Its head is whatever does the attacking: an arm, a barrel, a ram.</summary>
public abstract class RollerModel(Xyz chassis, Xyz hinge) : FighterModel(chassis, hinge)
{
    private readonly List<Bone> _wheels = [];

    protected override Bone Focus => Root;
    protected override int MoveFrames => 40;
    protected override Pose Fallen => Root.Roll(24) + Body.Pitch(10) + Body.Squash(.2) + Head.Pitch(30);

    /// <summary>A pair of stone wheels with the team's colour on the hubs; the hub given is the right one.</summary>
    protected Bone Wheels(Xyz hub, double width)
    {
        var axle = Root.Pair($"Wheel{_wheels.Count}", hub);
        double radius = hub.Y;
        axle.Lathe(hub, Xyz.Right, Paint.Stone, (radius * .86, -width / 2), (radius, 0), (radius * .86, width / 2));
        axle.Lathe(hub, Xyz.Right, Paint.Team, (radius * .4, width / 2), (radius * .22, width * .85));
        axle.Ball(hub + (width / 2, radius * .62, 0), radius * .11, Paint.DarkStone)
            .Around(5, hub, Xyz.Right)
            .NoOutline()
            .Fine();
        _wheels.Add(axle);
        return axle;
    }

    /// <summary>Adds whole turns of the wheels, and the rattle that comes with them, to a clip.</summary>
    protected ClipScript Rolling(ClipScript clip, int turns = 1)
    {
        foreach (var axle in _wheels)
            clip.Spin(axle.Pitch(360 * turns));
        return clip.Bounce(Body.Rise(Stature * .07), 4 * turns).Wave(Body.Roll(2), 2 * turns);
    }

    protected override void Breathe(ClipScript idle) => idle.Wave(Head.Pitch(2), 2).Wave(Body.Squash(.012), 2, .2);

    protected override void Walk(ClipScript move) => Rolling(move).Wave(Head.Pitch(3), 4);
}
