/*
 * Draws one calendar day and lets the player make up a day that has come but is not in the
 * attendance list. Build fills the view fields, SetAttendLife then binds a table row, and
 * RefreshState repaints what depends on the player's progress. The state is not stored: GetState
 * works it out from the shared season data at each call, so a changed list shows only after the
 * next RefreshState. AdsButton hands RefreshState to Attend as the callback for that.
 */
namespace Fangfield.Game;

/// <summary>One day of the season's calendar. A missed day can be made up with a video.</summary>
public sealed class UISeasonEventAttendLifeCell : Widget
{
    private const int RareDayInterval = 5;
    private const float RewardSize = 115f;

    public Button _AdsObject = null!;
    public Label _DayNumberText = null!;

    private Plate _background = null!;
    public Label _DayTitle = null!;
    private UiNode _RewardCellParent = null!;
    private UIRewardCell[] _RewardCellPool = [];
    public Plate _ReceivedMark = null!;
    public Plate _TodayRing = null!;

    public enum eState
    {
        Ready,
        Ads,
        Recived,
    }

    public int _Day { get; private set; }
    /// <summary>
    /// Days 5, 10, 15 and so on are rare: 10 % 5 is 0, while 11 % 5 is 1.
    /// </summary>
    public bool _Rare => _Day % RareDayInterval == 0;

    /// <summary>
    /// The list is asked first, so an attended day stays received though its date has come as well.
    /// Today counts as Ads until it is in the list: with today at 7, an unattended day 7 or 3 gives
    /// Ads and day 8 gives Ready.
    /// </summary>
    public eState GetState() =>
        SeasonEvent.MySeasonAttendances.AttendDayList.Contains(_Day) ? eState.Recived
        : SeasonEvent.GetToday() >= _Day ? eState.Ads
        : eState.Ready;

    public void SetAttendLife(EventSeasonAttendance row)
    {
        _Day = row.Day;
        // Day 1 is the start date itself, hence the minus one: a season that starts on 28 June
        // shows 07/02 for day 5. The season must be loaded by now, since a null one throws here.
        var date = SeasonEvent.Season!.StartDate.AddDays(_Day - 1);
        _DayNumberText.Text = $"{date.Month:00}/{date.Day:00}";
        _background.Style = Surface.Card(_Rare ? Tone.Main : Tone.Go);
        foreach (var (cell, reward) in _RewardCellPool.Zip([row.Reward_0, row.Reward_1]))
        {
            cell.SetReward(reward, RewardSize);
            cell.SetBackgroundType(_Rare ? 2 : 0);
        }
        RefreshState();
        // The row's status decides whether the day is shown at all, and only here; RefreshState
        // leaves that alone.
        Node.SetActive(row.Status == 1);
    }

    public void RefreshState()
    {
        var state = GetState();
        _DayTitle.Text = Translation.Format("Season/Day", _Day);
        _AdsObject.SetActive(state == eState.Ads);
        _RewardCellParent.Alpha = state == eState.Ads ? 0.5f : 1f;
        _ReceivedMark.SetActive(state == eState.Recived);
        // The ring follows the date, not the state, so today's cell can carry both the ring and
        // the received stamp.
        _TodayRing.SetActive(_Day == SeasonEvent.GetToday());
    }

    public void AdsButton()
    {
        if (SeasonPanel.CanAct())
            SDKManager.getInstance.ShowVideo(() =>
                SeasonEvent.Attend(_Day, $"SeasonEvent:AttendLife:Ads:Day:{_Day}", RefreshState)
            );
    }

    // The day's label and date keep their own line. The received stamp lies over the rewards it stands for, and the
    // make-up sticker over the faded rewards that it would bring back, so neither hides which day it is, and every day
    // is as tall as any other: the whole calendar fits its window however many days were missed.
    protected override IUiPart Build() =>
        Kit.Stack(
            _background = Kit.Plate(
                    Surface.Card(Tone.Go),
                    Kit.Column(
                        4f,
                        Kit.Row(
                                8f,
                                _DayTitle = Kit.Label(TextSize.Small).AlignedTo(Anchor.Left).Growing(),
                                _DayNumberText = Kit.Body(TextSize.Tiny).Tinted(Theme.Ink)
                            )
                            .Padded(8f, 0f)
                            .Tall(48f),
                        Kit.Stack(
                            _RewardCellParent = Kit.Row(
                                6f,
                                _RewardCellPool = Kit.Repeat(2, _ => Kit.Make<UIRewardCell>())
                            ),
                            _ReceivedMark = Kit.Plate(
                                    Surface.Shade with
                                    {
                                        Radius = Theme.Radius,
                                    },
                                    Kit.Icon("icon_check", 110f).At(Anchor.Center).PoppingIn()
                                )
                                .Floating(),
                            _AdsObject = Kit.Button(
                                    Tone.Magic,
                                    AdsButton,
                                    Kit.Row(
                                        4f,
                                        Kit.Icon("icon_video", 34f),
                                        Kit.Label(TextSize.Tiny, EventSeasonManager.LOC_SEASON_EVENT_ATTENDANCE_ADS)
                                    )
                                )
                                .Sized(168f, 60f)
                                .Set(view => view.Require<RaisedButton>().Content.Padded(10f, 0f))
                                .Floating(Anchor.Center)
                        )
                    )
                )
                .Padded(12f, 10f, 12f, 16f),
            _TodayRing = Kit.Plate(Surface.Ring(Tone.Main.Light(), 8f)).Floating()
        );
}
