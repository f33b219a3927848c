namespace Fangfield.Game;

/// <summary>One chief's half of the versus screen, which slides in from its edge.</summary>
/// <param name="side">1 has the hero on the right, -1 on the left.</param>
public sealed class VersusSide(Tone tone, float side) : Widget
{
    private const string EnterClip = "Enter";
    private const float EnterSeconds = 0.4f;

    private Image _hero = null!;
    private Image _tier = null!;
    private Label _nickname = null!;
    private Label _trophies = null!;

    public void Show(string nickname, RankData? row)
    {
        var portraits = UIFactory.getInstance._DicPortraits;
        _hero.Sprite =
            portraits.GetValueOrDefault(UnitIndex.FamilyBase(row?.DefenseHero ?? 0)) ?? portraits[UnitIndex.FirstUnit];
        _tier.Sprite = RankManager.getInstance.GetTierIcon(RankManager.getInstance.Tier);
        _nickname.Text = nickname;
        _trophies.Text = $"{row?.Trophy ?? 0}";
    }

    protected override IUiPart Build()
    {
        var half = Kit.Stack(
                Kit.Plate(Surface.Block(tone)).Sized(1400f, 740f).Turned(7f).Floating(Anchor.Center),
                // Portraits look to the left, so the one on that side is mirrored to face the other.
                Kit.Stack(
                        Kit.Glow(800f, tone),
                        (_hero = Kit.Image()).Set(view => view.LocalScale = new Vector3(side, 1f, 1f))
                    )
                    .Sized(560f)
                    .At(Anchor.Center, side * 240f, side * 30f),
                Kit.Column(
                        14f,
                        (_tier = Kit.Image()).Sized(170f),
                        _nickname = Kit.Heading().PlainText(),
                        Kit.Chip(Kit.Icon("reward_trophy", 60f), _trophies = Kit.Label(TextSize.Large))
                    )
                    .Wide(460f)
                    .At(Anchor.Center, side * -280f, side * 10f)
            )
            .Sized(Screen.Width, 740f);
        half.Add(new UiAnimator { PlaysOnEnable = EnterClip })
            .Define(EnterClip, EnterSeconds, Motions.SlideIn(half, new Vector2(side * 1300f, 0f)));
        return half;
    }
}
