namespace Fangfield.Content;

/// <summary>A fighter on two legs with two arms that hold things; by default a big-headed warrior, 1.7 m tall.</summary>
public abstract class HumanoidModel : FighterModel
{
    protected HumanoidModel()
        : this(hip: (.14, .42, 0), shoulder: (.25, .8, 0), hand: (.43, .58, .14), neck: (0, .88, 0)) { }

    protected HumanoidModel(Xyz hip, Xyz shoulder, Xyz hand, Xyz neck)
        : base(hip * (0, 1, 1), neck)
    {
        Legs = Root.Pair("Leg", hip);
        Arms = Body.Pair("Arm", shoulder);
        Hands = Arms.Child("Hand", hand);
    }

    protected Bone Legs { get; }
    protected Bone Arms { get; }
    protected Bone Hands { get; }

    /// <summary>An overhead chop with the right hand, unless overridden.</summary>
    protected override Pose WindUp =>
        Arms.Right.Pitch(-150)
        + Arms.Right.Roll(22)
        + Hands.Right.Pitch(35)
        + Arms.Left.Pitch(-35)
        + Body.Pitch(-14)
        + Body.Yaw(24)
        + Head.Yaw(-20)
        + Head.Pitch(10);

    protected override Pose Strike =>
        Arms.Right.Pitch(-45)
        + Hands.Right.Pitch(105)
        + Arms.Left.Pitch(40)
        + Body.Pitch(22)
        + Body.Yaw(-28)
        + Head.Yaw(22)
        + Head.Pitch(-14)
        + Lunge;

    protected override Pose Fallen => Root.Pitch(-80) + Arms.Roll(60) + Legs.Pitch(-25);

    protected Pose Lunge => Root.Push(Stature * .5) + Legs.Stride(-24);

    /// <summary>Both arms spread, with what they hold kept upright.</summary>
    protected Pose ArmsOut(double degrees) => Arms.Roll(degrees) + Hands.Roll(-degrees);

    /// <summary>Space to sculpt a held thing in: the grip at the origin and the shaft along y, tipped forward.</summary>
    protected static Bone Grip(Bone hand, double pitch = 25, double roll = -8) => hand.At(hand.Pivot, pitch, 0, roll);

    /// <summary>The warrior's limbs, ragged tunic and face. Returns the skull; hair and gear are the species' own.</summary>
    protected BallShape Warrior(Paint tunic, Paint? skin = null, double frown = 18)
    {
        var flesh = skin ?? Paint.Skin;
        Body.Tube(tunic, (0, .52, 0, .27), (0, .74, 0, .235));
        Body.Cone((0, .47, .2), (0, .24, .25), .12, tunic).Around(7, 0, Xyz.Up).Fine();
        Body.Hoop((0, .52, 0), Xyz.Up, .265, .04, Paint.DarkWood).Fine();
        Limbs(flesh);
        return Face(flesh, frown);
    }

    protected void Limbs(Paint skin)
    {
        Legs.Tube(skin, (Legs.Pivot, .105), (.15, .09, .01, .095));
        Legs.Ball((.155, .075, .07), (.115, .08, .17), skin).Fine();
        Arms.Tube(skin, (Arms.Pivot, .09), (Hands.Pivot, .08));
        Hands.Ball(Hands.Pivot, .11, skin).Fine();
    }

    protected BallShape Face(Paint skin, double frown = 18)
    {
        var skull = Head.Ball((0, 1.22, .03), (.44, .39, .41), skin, boxiness: .08);
        Head.Eyes(skull, 27, -3, .098, Paint.Of(0x4A2D1C), frown * .8);
        Head.Ball(skull.Surface(0, -17), (.06, .048, .05), skin.Shaded(.93)).NoOutline();
        Head.Tube(
                Paint.Ink,
                (skull.Surface(-14, -29), .008),
                (skull.Surface(0, -34), .013),
                (skull.Surface(14, -29), .008)
            )
            .NoOutline()
            .Fine();
        Head.Ball(skull.Surface(88, -8), (.06, .09, .07), skin).Mirrored();
        return skull;
    }

    /// <summary>A cap of hair, hide or shell over the warrior's skull; in the team's colour, it is what shows from above.</summary>
    protected BallShape Cap(Paint paint) =>
        (BallShape)Head.Ball((0, 1.37, -.04), (.47, .33, .48), paint).Turned(pitch: -20);

    /// <summary>A band round the brow, along the edge of the <see cref="Cap"/>.</summary>
    protected Shape Headband(Paint paint, double thickness = .05) =>
        Head.Hoop((0, 1.385, -.01), (0, 1, -.36), .45, thickness, paint).Fine();

    /// <summary>A hood that leaves only the face free.</summary>
    protected BallShape Hood(Paint paint) => Head.Ball((0, 1.29, -.12), (.53, .5, .48), paint);

    /// <summary>A cloak from the shoulders to the ankles. Returns its bone, which trails when it is pitched.</summary>
    protected Bone Cloak(Paint paint)
    {
        var cloak = Body.Child("Cloak", (0, .9, -.2));
        cloak.Plate(
            paint,
            .1,
            (-.28, .92, -.2),
            (.28, .92, -.2),
            (.5, .2, -.42),
            (.2, .28, -.5),
            (0, .12, -.54),
            (-.2, .28, -.5),
            (-.5, .2, -.42)
        );
        return cloak;
    }

    protected override void Breathe(ClipScript idle)
    {
        base.Breathe(idle);
        idle.Wave(Arms.Roll(4), 2, -.2);
    }

    protected override void Walk(ClipScript move) =>
        move.Wave(Legs.Stride(42) + Arms.Stride(-26) + Body.Yaw(7) + Head.Yaw(-6) + Body.Roll(3))
            .Bounce(Root.Rise(Stature * .2), 2)
            .Always(Body.Pitch(8) + Head.Pitch(-6));

    protected override void Cheer(ClipScript victory)
    {
        base.Cheer(victory);
        victory.Always(Arms.Roll(55) + Hands.Roll(-70)).Bounce(Arms.Roll(35) + Hands.Roll(-25) + Legs.Roll(16), 2);
    }
}
