/*
 * Shows a won hero and animates its experience from the amount owned before the cards to the
 * amount after them. CardGet reads the old amount, adds the cards to the deck, sets texts and
 * colours, opens the panel and then starts FillExperience. The confirm button stays hidden until
 * the fill ends, and the inherited Collect does nothing while it is hidden, so the fill cannot be
 * cut short that way.
 */
namespace Fangfield.Game;

/// <summary>Presents one hero, and fills its experience bar with the copies received.</summary>
[Panel(eUIOverlay.HeroGet)]
public sealed class UIHeroGet : UIGetPanel
{
    private const float FillDelay = 0.5f;
    private const float FillSeconds = 0.5f;

    public Label _NameText = null!;
    public UILegionIdle _UIIdle = null!;
    public HeroLevelBar _LevelSlider = null!;

    private Label _gradeText = null!;
    private Image _rays = null!;
    private SparkleBurst _burst = null!;

    /// <param name="decks">Copies of one hero.</param>
    public override void CardGet(string title, UnitCard[] decks)
    {
        // The first card stands for the whole array, so the array must not be empty.
        var hero = DataManager.getInstance.GetUnit(decks[0].Index)!;
        // Read before the cards are added; afterwards the bar would start at its final value.
        int beforeExp = GetExp(hero.Index);
        foreach (var card in decks)
            DeckManager.getInstance.AddUnitCard(card);

        _NameText.Term = $"Unit/{hero.LocalKey}";
        _CommentText.Term = $"Unit/{hero.LocalKey}Comment";
        _gradeText.Term = $"System/{(Unit.eGrade)hero.Grade}";
        _rays.Color = _gradeText.Color = UIFactory.GetCardGradeColor(hero.Grade);
        _ConfirmButton.SetActive(false);
        Open(title);
        _burst.Play(_rays.Color);
        _UIIdle.SetIdleModel(UnitIndex.FamilyBase(hero.Index));
        _UIIdle.PlayActionSoon();
        StartRoutine(FillExperience(OwnedHero.Of(hero.Index)!, beforeExp));
    }

    /// <summary>
    /// Gives 0 for a hero not owned yet, so the fill for a new hero starts at 0.
    /// </summary>
    public int GetExp(int index) => OwnedHero.Of(index)?.Card.Exp ?? 0;

    protected override IUiPart Build() =>
        Screen(
            _rays = Kit.Rays(1600f).Faded(0.6f).At(Anchor.Center, 0f, 160f),
            Kit.Stack(
                    _UIIdle = Kit.Make<UILegionIdle>(),
                    _burst = Kit.Make<SparkleBurst>().Sized(1100f).Floating(Anchor.Center)
                )
                .Tall(720f)
                .PoppingIn(0.05f, 0.45f),
            Kit.Column(0f, _gradeText = Kit.Label(TextSize.Large), _NameText = Kit.Label(TextSize.Title))
                .PoppingIn(0.2f),
            _LevelSlider = Kit.Make<HeroLevelBar>().Wide(620f)
        );

    private IEnumerator FillExperience(OwnedHero hero, int beforeExp)
    {
        _LevelSlider.Show(hero, beforeExp);
        yield return Wait.Seconds(FillDelay);
        int shown = beforeExp;
        yield return Tweens.To((float)beforeExp, hero.Card.Exp, FillSeconds, ShowExp).Eased(Ease.InOutCubic).On(this);
        _ConfirmButton.SetActive(true);

        void ShowExp(float exp)
        {
            _LevelSlider.Show(hero, exp);
            // The tween passes fractions, so the text is punched on a change of the rounded value:
            // from 3 to 5 it can punch at 4 and at 5.
            if (Maths.RoundToInt(exp) != shown)
                _LevelSlider.PunchText();
            shown = Maths.RoundToInt(exp);
        }
    }
}
