namespace Fangfield.Game;

/// <summary>The button of one active skill, shared by all heroes who have it. Dragging from it aims; letting go casts.</summary>
public sealed class UIActiveSkillButton : HeroWidget
{
    /// <summary>Canvas units from the button's middle within which a drag does not aim.</summary>
    private const float DeadZone = 30;

    /// <summary>Raised after a cast.</summary>
    public Action? _OnActivate;

    /// <summary>Raised when the skill becomes ready. A listener holds casting back until <see cref="SetTutorialActiveReady"/>.</summary>
    public Action? _OnHot;

    private ActionDial _dial = null!;
    private Label _LevelText = null!;
    private Label _PassiveText = null!;
    private Image _SilenceObject = null!;
    private Tone _gradeTone;
    private bool _wasHot;
    private bool _isAiming;

    public int _SkillIndex { get; private set; }
    public SkillData _Skill { get; private set; } = null!;
    public bool _TutorialActiveWait { get; private set; }

    private Hero? Caster => LivingHeroes.LastOrDefault();

    public void SetSkill(Hero hero, int skillIdx)
    {
        AddHero(hero);
        (_SkillIndex, _Skill) = (skillIdx, hero.SkillAt(skillIdx));
        _gradeTone = Theme.GradeTone((int)UnitIndex.Grade(hero._Data.Index));
        _dial.Picture.Sprite = UIFactory.getInstance._DicPortraits[UnitIndex.FamilyBase(hero._Data.Index)];
        _LevelText.Text = $"{hero._Data.Level}";
        _PassiveText.SetActive((SkillData.eSkillType)_Skill.SkillType == SkillData.eSkillType.Passive);
    }

    public bool IsHot() => Caster?._SkillsCurrentCoolTime[_SkillIndex] <= 0;

    public void SetTutorialActiveReady() => _TutorialActiveWait = false;

    public void Activate()
    {
        List<Hero> heroes = [.. LivingHeroes];
        heroes.ForEach(hero => hero.DisableSkillDirSprite());
        if (_TutorialActiveWait || !IsHot() || !BattleManager.getInstance._InBattle)
            return;
        heroes.ForEach(hero => hero.ActivateSkill(_SkillIndex));
        _OnActivate?.Invoke();
    }

    protected override void Unlist() => UIFactory.Cached?.DestroyActiveSkillButton(this);

    protected override void Refresh()
    {
        var caster = Caster;
        bool isHot = IsHot();
        _SilenceObject.SetActive(caster?.HasStatusEffect<Silence>(isBuff: false, isExceptGlobalEffect: false) == true);
        _dial.Show(
            caster is null ? 0
                : isHot || _Skill.CastCondition == 0 ? 1
                : 1 - caster._SkillsCurrentCoolTime[_SkillIndex] / _Skill.CastCondition,
            isHot ? _gradeTone : null
        );
        if (isHot && !_wasHot)
        {
            _dial.Bump();
            _TutorialActiveWait |= _OnHot is not null;
            _OnHot?.Invoke();
        }
        _wasHot = isHot;
        if (_isAiming && Input.Pointer - View.Position.XY is var drag && drag.Length() > DeadZone)
            Aim(Vector2.Normalize(drag));
    }

    protected override IUiPart Build()
    {
        View.Named("Skill")
            .Add<PointerHandler>()
            .On(PointerAction.Down, _ => Aim(Vector2.Zero))
            .On(PointerAction.DragBegin, _ => _isAiming = true)
            .On(PointerAction.Up, _ => Release());
        return Kit.Stack(
                _dial = Kit.Make<ActionDial>(),
                _HealthSlider = Kit.Bar(Tone.Go, height: 34f).Wide(170f).Floating(Anchor.Bottom, 0f, -22f),
                Kit.Tag(Tone.Neutral, _LevelText = Kit.Label(TextSize.Small)).Floating(Anchor.TopLeft),
                _PassiveText = Kit.Label(TextSize.Small, "System/Battle_Passive").Floating(Anchor.Center),
                _SilenceObject = Kit.Icon("icon_lock", 110f).Floating(Anchor.Center).Hidden()
            )
            .PoppingIn();
    }

    private void Aim(Vector2 direction)
    {
        bool isHot = IsHot();
        foreach (var hero in LivingHeroes)
            hero.SetActiveAngle(direction.ToVector3(), isHot);
    }

    private void Release()
    {
        _isAiming = false;
        Activate();
    }
}
