/*
 * Shows the clock or the name of the phase, and below it a track with four gauges laid over one
 * another. Build makes them through Bearer and Line, which both end in Slider; OnLateUpdate then
 * copies the battle's and the mode's figures into them each frame.
 */
namespace Fangfield.Game;

/// <summary>The card-drawing mode's clock, and the field in small: both flag bearers and both touchdown lines.</summary>
public sealed class UIMode3TopInfo : Widget
{
    private const float RegularSeconds = 90;

    private Label _Timer = null!;
    private UiNode _FlagBearer = null!;
    private Gauge _PlayerFlagSlider = null!;
    private Gauge _EnemyFlagSlider = null!;
    private Gauge _PlayerTouchdownLineSlider = null!;
    private Gauge _EnemyTouchdownLineSlider = null!;

    protected override IUiPart Build() =>
        Kit.Column(
            56f,
            Kit.Chip(Kit.Icon("icon_clock", 60f), _Timer = Kit.Label(TextSize.Large)),
            _FlagBearer = Kit.Plate(
                    Surface.Track,
                    _PlayerFlagSlider = Bearer(Tone.Neutral, "battle_flag_player", FillOrigin.Left),
                    _EnemyFlagSlider = Bearer(Tone.Danger, "battle_flag_enemy", FillOrigin.Right),
                    _PlayerTouchdownLineSlider = Line(Tone.Neutral),
                    _EnemyTouchdownLineSlider = Line(Tone.Danger)
                )
                .Sized(820f, 52f)
                .View
        );

    protected override void OnLateUpdate()
    {
        var (battle, rules) = (BattleManager.getInstance, Mode3Manager.getInstance);
        // Rounded up, so the clock reads 00:00 only when the time is truly gone: 0.8 seconds into
        // the battle 89.2 remain, shown as 01:30. The inner maximum keeps it from going negative
        // after that.
        var left = TimeSpan.FromSeconds(MathF.Ceiling(MathF.Max(0, RegularSeconds - battle._BattleTime)));
        _Timer.Text = rules._Phase switch
        {
            0 => Translation.Get("Mode/Mode3_Vanguard_Phase"),
            Mode3Manager.OvertimePhase => Translation.Get("Mode/Mode3_Overtime_Phase"),
            _ => $"{left.Minutes:00}:{left.Seconds:00}",
        };
        // Phase 0 has no track. The two touchdown lines mirror each other: a goal of 0.9 puts the
        // player's at 0.1 and the enemy's at 0.9.
        _FlagBearer.SetActive(rules._Phase != 0);
        (_PlayerFlagSlider.Value, _EnemyFlagSlider.Value) = (battle._PlayerFlagBearer, battle._EnemyFlagBearer);
        (_PlayerTouchdownLineSlider.Value, _EnemyTouchdownLineSlider.Value) = (1 - rules._Goal, rules._Goal);
    }

    private static Gauge Bearer(Tone tone, string flag, FillOrigin origin)
    {
        // A lane each, because the two pass one another.
        var fill = Kit.Plate(Surface.Fill(tone))
            .Tall(20f)
            .FullWidth()
            .At(origin == FillOrigin.Left ? Anchor.Top : Anchor.Bottom);
        // Each side's fill grows from its own end of the track, the player's from the left and the
        // enemy's from the right.
        fill.FillFrom = origin;
        return Slider(fill, Kit.Icon(flag, 76f).Floating(Anchor.Center, 0f, 20f));
    }

    /// <summary>
    /// Only the disc is seen; the hidden plate is there because a Gauge takes a fill as well as a
    /// handle.
    /// </summary>
    private static Gauge Line(Tone tone) =>
        Slider(Kit.Plate(Surface.Flat).Hidden(), Kit.Plate(Surface.Disc(tone)).Sized(26f, 72f).Floating(Anchor.Center));

    private static Gauge Slider(Plate fill, IUiPart handle) =>
        Kit.Stack(fill, handle).Inset(Theme.Outline).Add(new Gauge(fill, handle.View));
}
