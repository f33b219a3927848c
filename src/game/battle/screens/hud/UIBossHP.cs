/*
 * Shows name, level, portrait and health for all bodies that share one _BossIndex.
 * UIFactory.CreateBossHP makes the bar, calls SetBoss with the first body and AddBoss with each
 * later one, so name, level and portrait stay those of the first. The heroes and their health are
 * kept by the base class.
 */
namespace Fangfield.Game;

/// <summary>The health bar of an enemy hero or boss, shared by all bodies of its unit index.</summary>
public sealed class UIBossHP : HeroWidget
{
    public Label _NameText = null!;
    public Label _HealthText = null!;
    public Label _LevelText = null!;

    private Image _portrait = null!;

    public int _BossIndex { get; private set; }

    public void SetBoss(Hero boss, int bossIndex)
    {
        AddHero(boss);
        _BossIndex = bossIndex;
        _NameText.Text = Translation.Get($"Unit/{boss._Data.LocalKey}");
        _LevelText.Text = $"{boss._Data.Level}";
        _portrait.Sprite = new Portrait(boss._Data.LocalKey, PortraitFraming.Square)
        {
            Material = MaterialManager.TeamMaterial(false),
        };
    }

    /// <summary>Another body of the same boss joins the bar, which then shows their health summed.</summary>
    public void AddBoss(Hero boss) => AddHero(boss);

    /// <summary>
    /// Does nothing when no factory is cached.
    /// </summary>
    protected override void Unlist() => UIFactory.Cached?.DestroyBossHP(this);

    /// <summary>
    /// Health driven down to -40 reads as 0, and a sum beyond the range of int stops at 2147483647
    /// instead of wrapping to a negative number.
    /// </summary>
    protected override void Refresh() =>
        _HealthText.Text = $"{Math.Max(0, int.CreateSaturating(Health))} / {int.CreateSaturating(MaxHealth)}";

    protected override IUiPart Build()
    {
        var face = Kit.Plate(
                Surface.Card(Tone.Wood) with
                {
                    Radius = 22f,
                },
                _portrait = Kit.Image().Inset(Theme.Outline)
            )
            .Sized(100f)
            .Holding(Kit.Tag(Tone.Danger, _LevelText = Kit.Label(TextSize.Tiny)).Floating(Anchor.Bottom, 0f, -18f));
        var bar = Kit.Column(
            0f,
            _NameText = Kit.Label(TextSize.Small).AlignedTo(Anchor.Left).Inset(10f, 0f),
            _HealthSlider = Kit.Bar(Tone.Danger, _HealthText = Kit.Label(TextSize.Small))
        );
        return Kit.Row(8f, face, bar.Growing()).PoppingIn();
    }
}
