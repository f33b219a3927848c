namespace Fangfield.Game;

/// <summary>One stage in the home screen's row, with what it pays or opens.</summary>
public sealed class UIStageCircle : Widget
{
    public const float LargestSize = 112f;

    private const float BossSize = 92f;
    private const float UsualSize = 76f;

    public Label _StageIndexText = null!;
    public Image _RewardImage = null!;

    private Plate _disc = null!;
    private Image _bossMark = null!;

    /// <summary>Whether reaching that stage of the campaign opens a feature.</summary>
    public static bool IsLockUIActive(int stage)
    {
        var config = DataManager.getInstance._GlobalConfig;
        ReadOnlySpan<int> unlocks =
        [
            config.Arena_UnlockStage,
            config.Mode01Hell_UnlockStage,
            config.Mode02_UnlockStage,
            config.Mode03_UnlockStage,
            config.Mode04_UnlockStage,
            config.BattleBooster_UnlockStage,
            config.AutoBattle_UnlockStage,
            config.GemEvent_UnlockStage,
            config.GrowthAltar_UnlockStage,
        ];
        return unlocks.Contains(stage);
    }

    public void SetStage(Mode1StageData row)
    {
        bool isHell = row is Mode1HellStageData;
        bool isBoss = row.Type == eStageType.Boss;
        int ahead = row.Stage - (isHell ? ModeManager.getInstance.Mode1HellStage : ModeManager.getInstance.Mode1Stage);

        View.Sized(
            ahead == 0 ? LargestSize
            : isBoss ? BossSize
            : UsualSize
        );
        _disc.Style = ahead switch
        {
            < 0 => Surface.Disc(isHell ? Tone.Magic : Tone.Go),
            0 => Surface.Disc(Tone.Main),
            _ => isBoss ? Surface.Disc(Tone.Danger) : Surface.Disc(Tone.Stone),
        };
        _bossMark.SetActive(isBoss);
        _StageIndexText.FontSize = (int)(ahead == 0 ? TextSize.Large : TextSize.Small);
        _StageIndexText.Text = row.Stage.ToText();

        var opening = !isHell && IsLockUIActive(row.Stage) ? Sprites.Get("icon_lock") : null;
        _RewardImage.Sprite = UIFactory.GetRewardSprite(row.Reward.Key) ?? opening;
        _RewardImage.Alpha = ahead < 0 ? 0.45f : 1f;
    }

    protected override IUiPart Build() =>
        Kit.Stack(
            _bossMark = Kit.Icon("stage_horns", 130f).Floating(Anchor.Top, 0f, 52f),
            _disc = Kit.Plate(Surface.Disc(Tone.Stone), _StageIndexText = Kit.Label().Inset(9f, 0f)),
            _RewardImage = Kit.Image().Sized(52f).Floating(Anchor.Bottom, 0f, -42f).Carrying(new Legible())
        );
}
