namespace Fangfield.Content;

/// <summary>A fighter that stands where it is put. It sways in place of walking and crumples when it falls.</summary>
public abstract class BuildingModel(Xyz top) : FighterModel((0, 0, 0), top)
{
    protected override Bone Focus => Root;
    protected override int MoveFrames => 60;
    protected override Pose WindUp => Body.Squash(.12);
    protected override Pose Strike => Body.Squash(-.14);
    protected override Pose Fallen => Body.Squash(.5) + Body.Roll(9) + Head.Roll(25);

    protected override void Walk(ClipScript move) => Breathe(move);
}
