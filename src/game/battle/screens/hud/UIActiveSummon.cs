/*
 * Gathers charges over time and spends each on one player unit placed where the flag stands.
 * Charge adds them; Activate spends them, whether called by a press of the button, a tap on the
 * ground in OnUpdate, or SummonByItself in auto mode. OnEnable starts both routines from zero
 * charges, while the flag node and _SummonFlagSetted outlive a disabling. While _OnHot has a
 * listener, a new charge also sets _TutorialActiveWait, and Activate then does nothing until
 * SetTutorialActiveReady is called.
 */
namespace Fangfield.Game;

/// <summary>The reinforcement button. It gathers charges; each sends a warrior to the flag, which a tap on the ground moves.</summary>
public sealed class UIActiveSummon : Widget
{
    private const int ReinforcementUnit = 100000;
    private const int CryCount = 3;
    /// <summary>
    /// Auto mode waits this many seconds before each look at the charges, so its tries are never
    /// closer together than this.
    /// </summary>
    private const float AutoInterval = 0.25f;

    /// <summary>The first charge of the first stage comes this much sooner, for the lesson that waits on it.</summary>
    private const float LessonHeadStart = 3;

    /// <summary>The field without its verges and corners, where the flag would stand in the bushes.</summary>
    private static readonly WalkArea FlagGround = new(
        new(-6, -12),
        new(6, -12),
        new(12, -4),
        new(12, 34),
        new(6, 42),
        new(-6, 42),
        new(-12, 34),
        new(-12, -4)
    );

    private static readonly Template _SummonEffect = BattleEffects.Create(
        "Summon",
        Emitters.Shockwave(Tone.Neutral.Light()) with
        {
            Size = 6,
        },
        Emitters.Puffs(Color.White) with
        {
            Size = (1, 1.5f),
        }
    );

    /// <summary>Raised after each summon.</summary>
    public Action? _OnActivate;

    /// <summary>Raised at each new charge. A listener holds summoning back until <see cref="SetTutorialActiveReady"/>.</summary>
    public Action? _OnHot;

    private ActionDial _dial = null!;
    private Label _SummonCountText = null!;

    public Button Button { get; private set; } = null!;
    /// <summary>
    /// Changes only through AddCharges, which keeps the label in step. Activate refuses to go below
    /// zero, and Charge stops its clock at Config.ReinforcementMaxCount.
    /// </summary>
    public int _SummonCount { get; private set; }

    /// <summary>There has been a summon, so the flag shows from the start of every later battle.</summary>
    public bool _SummonFlagSetted { get; private set; }
    public bool _TutorialActiveWait { get; private set; }

    /// <summary>
    /// Built on first use and kept from then on. It hangs under the battlefield rather than under
    /// this widget, so OnDisable has to hide it by hand.
    /// </summary>
    public Node _SummonFlagObject => field ??= BuildFlag();

    public void SetTutorialActiveReady() => _TutorialActiveWait = false;

    public void RefreshSummonCount() => _SummonCountText.Text = $"× {_SummonCount}";

    /// <summary>
    /// The flag jumps before the charges are checked, so a press with nothing to spend still gets
    /// an answer.
    /// </summary>
    public void Activate()
    {
        if (_TutorialActiveWait)
            return;
        PunchFlag();
        if (_SummonCount == 0 || !BattleManager.getInstance._InBattle)
            return;
        _SummonFlagSetted = true;
        _SummonFlagObject.SetActive(true);
        SoundManager.getInstance.Play(
            SoundEffectConfig.Numbered(SoundEffectConfig.ReinforcePrefix, Rng.Range(0, CryCount))
        );
        ObjectFactory.getInstance.CreateCloneUnit(ReinforcementUnit, bPlayer: true, _SummonFlagObject.Position);
        ObjectFactory.getInstance.CreateBattleParticle(_SummonEffect, _SummonFlagObject.Position);
        // Spent before the event is raised, so a listener already reads the lowered count.
        AddCharges(-1);
        _OnActivate?.Invoke();
    }

    protected override IUiPart Build()
    {
        Button = Kit.Tappable(View.Named("Summon"), Activate);
        _dial = Kit.Make<ActionDial>();
        _dial.Picture.Sprite = new Portrait(nameof(Axeman)) { Material = Material.Player };
        return Kit.Stack(_dial, Kit.Chip(_SummonCountText = Kit.Label()).Floating(Anchor.Bottom, 0f, -30f)).PoppingIn();
    }

    protected override void OnEnable()
    {
        // Brings the count to zero by the usual path, so label and dial follow: with 2 charges
        // left over it adds -2.
        AddCharges(-_SummonCount);
        _SummonFlagObject.SetActive(_SummonFlagSetted);
        StartRoutine(Charge());
        StartRoutine(SummonByItself());
    }

    protected override void OnDisable() => _SummonFlagObject.SetActive(false);

    protected override void OnUpdate()
    {
        // A release that ends a camera move or a drag on the interface is no tap. Without a camera
        // handler the pattern fails, and nothing counts as one.
        bool isTap = Input.PointerWentUp && CameraHandler.getInstance is { _IsCameraHandled: false, _WasDragUI: false };
        if (!isTap || !CameraHandler.IsGroundExposed || GroundAt(Input.Pointer) is not { } ground)
            return;
        // The flag moves even when there is no charge or the tutorial holds summoning back;
        // Activate alone decides whether a unit comes.
        _SummonFlagObject.Position = ground;
        _SummonFlagObject.SetActive(true);
        // Needed for the case where Activate returns at once because of the tutorial. Otherwise
        // Activate punches again, which merely restarts the motion.
        PunchFlag();
        Activate();
        GameManager.getInstance.Haptic(HapticKind.MediumImpact);
        SoundManager.getInstance.Play(SoundEffectConfig.TapGround);
    }

    private static Node BuildFlag()
    {
        var flag = new Node("SummonFlag", Battlefield.getInstance.Node);
        flag.SetActive(false);
        flag.Add(new Animator { Model = Models.Get("SummonFlag") });
        flag.Add(new ModelRenderer { Material = Material.Player, CastsShadow = true });
        return flag;
    }

    /// <summary>The nearest spot of the field to where a screen point shows the ground.</summary>
    private static Vector3? GroundAt(Vector2 point)
    {
        var ray = Camera.Main.ScreenRay(point);
        // A ray that is level or rising never comes down to the ground, and a level one would
        // divide by zero below.
        if (ray.Direction.Y >= 0 || !Screen.Bounds.Contains(point))
            return null;
        // The ground is the plane at height 0: from height 20 with a downward slope of -0.5, the
        // ray meets it at 40. A hit beyond the field is drawn in to its edge, so the flag never
        // stands outside.
        return FlagGround.NearestPoint(ray.At(-ray.Origin.Y / ray.Direction.Y));
    }

    private void PunchFlag()
    {
        // The old tween goes and the scale returns to one first; otherwise quick taps would punch
        // from a half-stretched flag and leave it misshapen.
        _SummonFlagObject.KillTweens();
        _SummonFlagObject.LocalScale = Vector3.One;
        _SummonFlagObject.PunchScale(Vector3.Up * 0.5f, 0.25f);
    }

    private void AddCharges(int count)
    {
        _SummonCount += count;
        RefreshSummonCount();
        _dial.Bump();
    }

    private IEnumerator Charge()
    {
        // Only the first wait may be shortened; the loop puts the full time back after each
        // charge. With an add time of 10, stage 1 gives charges after 7, 17 and 27 seconds.
        float coolDown = Config.ReinforcementAddTime - (ModeManager.getInstance.Mode1Stage == 1 ? LessonHeadStart : 0);
        // Time counts only below the maximum, so at a full count the dial rests at zero and the
        // next charge needs its whole wait once one is spent.
        for (float passed = 0; ; passed += _SummonCount < Config.ReinforcementMaxCount ? Time.Delta : 0)
        {
            if (passed >= coolDown)
            {
                (passed, coolDown) = (0, Config.ReinforcementAddTime);
                AddCharges(1);
                // Set before the event is raised, so a listener may lift the wait from within its
                // own handler.
                _TutorialActiveWait |= _OnHot is not null;
                _OnHot?.Invoke();
            }
            _dial.Show(passed / coolDown, _SummonCount > 0 ? Tone.Neutral : null);
            yield return null;
        }
    }

    private IEnumerator SummonByItself()
    {
        while (true)
        {
            // The pause comes first in each round, so that when Activate declines and the charge
            // remains, the next try is not made on the very next frame.
            yield return Wait.Seconds(AutoInterval);
            yield return Wait.Until(() => _SummonCount > 0 && BattleManager.getInstance.GetAutoMode());
            Activate();
        }
    }
}
