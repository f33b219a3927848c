namespace Fangfield.Game;

/// <summary>What every card shows: the grade's colour, the portrait, a hero's crown and a legend's glow.</summary>
public sealed class CardArt(PortraitFraming framing) : Widget
{
    private const float CrownSize = 60f;
    private const float CrownRise = 20f;
    private const float CrownTurn = 20f;

    /// <summary>How far into the card the crown, and any badge on the other top corner, reach across.</summary>
    public const float CornerReach = 42f;

    /// <summary>How far a hero's crown, turned as it is, stands out past the card's left and top edges.</summary>
    public static readonly Edges CrownReach = CrownOverhang();

    private Plate _OutlineImage = null!;
    public Image _OutlineDeco = null!;
    private Image _GlowObject = null!;
    public Image _PortraitImage = null!;
    private Label _RandomCardObject = null!;

    private float PortraitInset => framing == PortraitFraming.Square ? 9f : 12f;

    /// <summary>Keeps the portrait below a band at the top of the card, as a name plate's, or over all of it.</summary>
    public void LeaveTop(float band) =>
        _PortraitImage.Inset(PortraitInset, Math.Max(PortraitInset, band), PortraitInset, PortraitInset);

    public void Show(UnitData data)
    {
        int family = UnitIndex.FamilyBase(data.Index);
        bool isUnit = data.IsEqualsType(Unit.eType.Unit);
        var portraits =
            framing == PortraitFraming.Square
                ? UIFactory.getInstance._DicSquarePortraits
                : UIFactory.getInstance._DicPortraits;
        var portrait = portraits.GetValueOrDefault(family);
        _PortraitImage.Sprite =
            portrait ?? UIFactory.GetCardGradeSprite(isUnit ? Unit.eType.Unit : Unit.eType.Hero, data.Grade);
        // Only a card that stands for no family in particular is a random one; a hero whose picture is missing is not.
        _RandomCardObject.SetActive(portrait is null && !isUnit && DataManager.getInstance.GetUnit(family) is null);
        _OutlineImage.Style = Surface.Wash(Theme.GradeTone(data.Grade)) with { Radius = Theme.Radius };
        _OutlineDeco.SetActive(data.IsEqualsType(Unit.eType.Hero));
        _GlowObject.SetActive(data.Grade == (int)Unit.eGrade.Legendary);
    }

    protected override IUiPart Build() =>
        Kit.Stack(
            _OutlineImage = Kit.Plate(Surface.Wash(Tone.Stone)).Inset(2f),
            _GlowObject = Kit.Image("rays").Floating().Inset(8f).Spinning(),
            _PortraitImage = Kit.Image().Floating().Inset(PortraitInset),
            _RandomCardObject = Kit.Heading().Showing("?").Floating(Anchor.TopRight, -14f, -4f),
            Kit.Plate(Surface.Ring(Theme.Ink, Theme.Outline)),
            _OutlineDeco = Kit.Icon("icon_crown", CrownSize)
                .Floating(Anchor.TopLeft, CornerReach - CrownSize - 2f, CrownRise)
                .Turned(CrownTurn)
        );

    private static Edges CrownOverhang()
    {
        float turn = CrownTurn * MathF.PI / 180f;
        float widening = CrownSize / 2f * (MathF.Cos(turn) + MathF.Sin(turn) - 1f);
        return new Edges(CrownSize + 2f - CornerReach + widening, CrownRise + widening, 0f, 0f);
    }
}
