/*
 * Builds the scene of the card draw: dancers on a 3D stage at the back, then the cauldron with its
 * flames, the cards and the skip button. The parts are kept in fields, which the other half of the
 * class scripts at each showing. Cards start at the cauldron, and PlaceOfCard gives the offset
 * each one travels from there. Flares play by themselves whenever their image is switched on.
 */
namespace Fangfield.Game;

public sealed partial class UISequenceVoodoo
{
    private const int MostCards = 10;
    private const int CardsPerRow = 5;
    private const float CauldronY = -520f;
    /// <summary>
    /// Sizes _GradeEmits, which is indexed by a grade's number, so the values of the enum must run
    /// from 0 without gaps.
    /// </summary>
    private static readonly int GradeCount = Enum.GetValues<Unit.eGrade>().Length;

    public Button _SkipButton = null!;

    /// <summary>One flare per grade, so that cards of different grades flare side by side.</summary>
    private Image[] _GradeEmits = [];
    private UiNode _cauldron = null!;
    private UiNode _fire = null!;
    /// <summary>
    /// MostCards images, made once and reused; a draw deals no more cards than there are images
    /// here.
    /// </summary>
    private UiNode _cards = null!;
    private Animator[] _dancers = [];

    protected override UiNode Build()
    {
        // The index doubles as the grade. Each flare gets an animator of its own, so one can
        // restart while another is still burning.
        _GradeEmits = Kit.Repeat(
            GradeCount,
            grade => Flame(520f, Tone.Stone).Tinted(UIFactory.GetCardGradeColor(grade)).Carrying(Flaring())
        );
        _fire = Kit.Stack(
                Flame(300f, Tone.Magic).Breathing(0.16f, 0.34f),
                Flame(190f, Tone.Main).Breathing(0.22f, 0.26f)
            )
            .Sized(300f);
        // Write scales the fire, and a pivot at the bottom makes it grow upwards from its base
        // instead of about its middle.
        _fire.Pivot = Anchor.Bottom;
        return Kit.Stack(
            Dancers().Sized(Screen.Width, 900f).At(Anchor.Center, 0f, -40f),
            _cauldron = Kit.Stack(
                    Kit.Stack([.. _GradeEmits, _fire.At(Anchor.Bottom)]).Inset(0f, 0f, 0f, 330f),
                    Kit.Image("film_cauldron")
                )
                .Sized(500f)
                .At(Anchor.Center, 0f, CauldronY),
            _cards = Kit.Stack(Kit.Repeat(MostCards, _ => Kit.Image().At(Anchor.Center, 0f, CauldronY))),
            _SkipButton = Kit.Button(Tone.Wood, "Sequence/Skip", Skip)
                .Sized(280f, 112f)
                .At(Anchor.BottomRight, -40f, 50f)
        );
    }

    /// <summary>From the cauldron.</summary>
    private static Vector2 PlaceOfCard(int position, int count) =>
        count == 1
            ? new(0f, 1100f)
            : new((position % CardsPerRow - CardsPerRow / 2) * 195f, 1260f - position / CardsPerRow * 230f);

    /// <summary>
    /// Anchored and pivoted at the bottom, so stretching a flame moves its tip and leaves its foot
    /// in place.
    /// </summary>
    private static Image Flame(float size, Tone tone) =>
        Kit.Icon("film_flame", size).Tinted(tone.Light()).At(Anchor.Bottom).Set(view => view.Pivot = Anchor.Bottom);

    /// <summary>
    /// Half a second in which the flame stretches from 0.6 to 1.5 of its height while fading from
    /// full to nothing. Halfway through the time its opacity is still 0.75, as the fade goes by the
    /// square.
    /// </summary>
    private static UiAnimator Flaring()
    {
        var animator = new UiAnimator { PlaysOnEnable = "Flare" };
        animator.Define(
            "Flare",
            0.5f,
            t => animator.View.Faded(1f - t * t).LocalScale = new Vector3(1f, 0.6f + 0.9f * Ease.OutCubic.At(t), 1f)
        );
        return animator;
    }

    /// <summary>
    /// Sets the figures and a camera under one stage node and returns the view that shows that
    /// camera's picture. The yaws of the masked men lie 30 degrees either side of the middle one's
    /// 180, which makes them mirror each other.
    /// </summary>
    private StageView Dancers()
    {
        var stage = new Node("Dancers", Node);
        _dancers =
        [
            Dancer("WitchDoctor", x: 0f, z: 0f, yaw: 180f),
            Dancer("MaskedMan", x: -2f, z: 0.4f, yaw: 150f),
            Dancer("MaskedMan", x: 2f, z: 0.4f, yaw: 210f),
        ];
        var eye = new Node("Camera", stage)
        {
            LocalPosition = new Vector3(0f, 3f, -10f),
            LocalRotation = Quaternion.Euler(9f, 0f, 0f),
        };
        var view = Kit.Stage();
        view.Camera = eye.Add(Camera.ForStage(stage, fieldOfView: 28f));
        return view;

        Animator Dancer(string model, float x, float z, float yaw)
        {
            var figure = new Node(model, stage)
            {
                LocalPosition = new Vector3(x, 0f, z),
                LocalRotation = Quaternion.Euler(0f, yaw, 0f),
            };
            figure.Add<ModelRenderer>();
            return figure.Add(new Animator { Model = Models.Get(model) });
        }
    }

    private void Dance() => Array.ForEach(_dancers, dancer => dancer.Play("Victory"));
}
