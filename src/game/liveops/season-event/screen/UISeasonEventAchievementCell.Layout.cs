/*
 * Lays out a quest row: the reward, then the description, progress bar and reset timer, then a
 * place for a button, with a cover over the whole for finished quests. The three buttons lie on
 * the same spot, and RefreshState shows at most one of them, chosen by state and quest type. Build
 * leaves the texts and the bar unfilled; SetAchievement and RefreshState write them, so they need
 * the fields that are assigned here.
 */
namespace Fangfield.Game;

public sealed partial class UISeasonEventAchievementCell
{
    /// <summary>
    /// Both the buttons and the stack around them take this width, so the stack keeps it when no
    /// button is shown, as for a finished quest.
    /// </summary>
    private const float ButtonWidth = 230f;

    public Button _AdsButton = null!;
    public Button _AchieveButton = null!;
    public Button _ChallengeButton = null!;
    public Label _DescriptionText = null!;
    public Label _AchieveText = null!;

    private UIRewardCell _RewardCell = null!;
    private Label _ResetTimerText = null!;
    private Gauge _AchieveSlider = null!;
    private Plate _doneCover = null!;

    protected override IUiPart Build() =>
        Kit.Stack(
            Kit.Plate(
                    Surface.Sheet,
                    Kit.Row(
                        20f,
                        _RewardCell = Kit.Make<UIRewardCell>(),
                        Kit.Column(
                                6f,
                                _DescriptionText = Kit.Paragraph(size: TextSize.Small).AlignedTo(Anchor.Left),
                                _AchieveSlider = Kit.Bar(Tone.Go, _AchieveText = Kit.Label(TextSize.Tiny), 44f),
                                _ResetTimerText = Kit.Body(TextSize.Tiny)
                                    .Tinted(Tone.Main.Dark())
                                    .AlignedTo(Anchor.Left)
                            )
                            .Growing(),
                        Kit.Stack(
                                _AdsButton = QuestButton(
                                    Tone.Magic,
                                    AdsButton,
                                    Kit.Icon("icon_video", 52f),
                                    "Season/Watch"
                                ),
                                _AchieveButton = QuestButton(Tone.Go, AchieveButton, null, "Season/Claim")
                                    .Breathing(0.04f),
                                _ChallengeButton = QuestButton(Tone.Neutral, ChallengeButton, null, "Season/Go")
                            )
                            .Wide(ButtonWidth)
                    )
                )
                .Padded(22f, 18f, 22f, 26f),
            _doneCover = Kit.Plate(
                    Surface.Shade with
                    {
                        Radius = Theme.Radius,
                    },
                    Kit.Icon("icon_check", 130f).At(Anchor.Right, -70f)
                )
                .Floating()
        );

    /// <summary>
    /// Only the video button passes an icon; the other two give null and rely on their label.
    /// </summary>
    private static RaisedButton QuestButton(Tone tone, Action onClick, Image? icon, string term) =>
        Kit.Button(tone, onClick, Kit.Row(6f, icon, Kit.Label(term: term))).Sized(ButtonWidth, 112f);
}
