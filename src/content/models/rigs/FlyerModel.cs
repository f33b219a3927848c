namespace Fangfield.Content;

/// <summary>A beast that hovers on two-part wings, which beat in every clip. The shoulder and wrist are the right wing's.</summary>
public abstract class FlyerModel : BeastModel
{
    private const double FramesPerBeat = 20;

    protected FlyerModel(Xyz hips, Xyz shoulder, Xyz wrist, Xyz neck, Xyz jaw, Xyz[] tail)
        : base(hips, neck, jaw, tail)
    {
        Wings = Body.Pair("Wing", shoulder);
        WingTips = Wings.Child("WingTip", wrist);
    }

    protected Bone Wings { get; }
    protected Bone WingTips { get; }

    protected override int MoveFrames => 20;
    protected override Pose Fallen =>
        Body.Pitch(35) + Head.Pitch(-30) + Root.Roll(14) + Wings.Roll(-14) + Jaw.Pitch(20);

    /// <summary>Adds a whole number of wing beats to a clip.</summary>
    protected ClipScript Flapping(ClipScript clip, double vigour = 1)
    {
        double beats = Math.Max(1, Math.Round(clip.Frames / FramesPerBeat * vigour));
        return clip.Wave(Wings.Roll(26), beats)
            .Wave(WingTips.Roll(24), beats, -.16)
            .Wave(Body.Rise(Stature * -.07), beats, -.05);
    }

    /// <summary>An override starts by calling this one.</summary>
    protected override void AnimateSkills()
    {
        foreach (string name in (string[])["Idle", "Move", "Attack", "Victory"])
            Flapping(Clip(name));
    }

    protected override void Walk(ClipScript move) => move.Always(Body.Pitch(14) + Head.Pitch(-12)).Wave(Tail.Pitch(8));
}
