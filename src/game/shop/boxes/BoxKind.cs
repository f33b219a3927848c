/*
 * Works out the state of a box from the player's counts, the elapsed time and the box's row in the
 * table, anew at each read, so nothing here has to be refreshed. FullTime and Passed give
 * Remaining, on which readiness, progress, countdown and price rest. Open, OpenNow and ReportVideo
 * pass the player's action to the matching server call.
 */
using static Fangfield.Game.CardGetManager;
using static Fangfield.Game.TimeElapseManager;

namespace Fangfield.Game;

/// <summary>The unit box or the hero box: what the player holds of it, its clock, and its prices. Times are in seconds.</summary>
public sealed class BoxKind
{
    /// <summary>
    /// The private constructor keeps these two the only instances, which lets IsUnit tell them
    /// apart by reference.
    /// </summary>
    public static readonly BoxKind Unit = new(eReward.UnitBox, eReward.HornTicket, eReward.Gold, eTime.UnitBox);
    public static readonly BoxKind Hero = new(eReward.HeroBox, eReward.EggTicket, eReward.Gem, eTime.HeroBox);

    private const int Minute = 60;
    private const int Hour = 60 * Minute;

    /// <summary>
    /// Pays for opening at once when no ticket is held.
    /// </summary>
    private readonly eReward _currency;
    private readonly eTime _clock;

    private BoxKind(eReward box, eReward ticket, eReward currency, eTime clock) =>
        (Box, Ticket, _currency, _clock) = (box, ticket, currency, clock);

    public eReward Box { get; }
    public eReward Ticket { get; }

    public int Held => IsUnit ? Player.UnitBox : Player.HeroBox;
    public int Tickets => IsUnit ? Player.HornTicket : Player.EggTicket;

    /// <summary>The whole wait of the next box. Only a wait that has grown to its cap is shortened for a VIP.</summary>
    public int FullTime
    {
        get
        {
            // With a start of 10 minutes, a multiplier of 2 and 3 boxes opened, the wait grows to
            // 80 minutes, or 4800 seconds. A cap of 60 minutes makes it 3600, and a VIP cut of
            // half an hour leaves 1800. The cap is compared as a float, before the cast, so a huge
            // power cannot overflow the int.
            var row = Row;
            int opened = IsUnit ? Player.UnitBoxUnlockCount : Player.HeroBoxUnlockCount;
            float grown = MathF.Truncate(row.InitialUnlockTime * MathF.Pow(row.UnlockTimeMultiplier, opened) * Minute);
            int full = grown > row.MaxUnlockTime * Minute ? (int)row.MaxUnlockTime * Minute : (int)grown;
            return Player._IsVip && full == row.MaxUnlockTime * Minute
                ? full - (int)(DataManager.getInstance._VipConfig.ReducedBoxUnlockTime * Hour)
                : full;
        }
    }

    public int Passed => Held > 0 ? TimeElapseManager.getInstance.GetPassedSecond(_clock) : 0;

    /// <summary>Below zero for a box that has been ready for a while.</summary>
    public int Remaining => FullTime - Passed;

    /// <summary>
    /// Without a box held nothing is ready, even if the wait is zero.
    /// </summary>
    public bool IsReady => Held > 0 && Remaining < 1;

    /// <summary>
    /// The first test also keeps a wait of zero from being divided by.
    /// </summary>
    public float Progress => Remaining <= 0 ? 1f : Maths.Clamp01((float)Passed / FullTime);

    /// <summary>
    /// The cap keeps the text from exceeding the whole wait if the passed time is negative.
    /// </summary>
    public string Countdown => Clock(Math.Min(Remaining, FullTime));

    /// <summary>A ticket if one is held, or else the price of every started minute.</summary>
    public RewardData OpenNowPrice =>
        Tickets > 0 ? new(Ticket, 1) : new(_currency, (int)Row.ValuePerMin * (Remaining / Minute + 1));

    public int DailyVideos => (int)Row.DailyAdCount;
    public int VideosLeft => Math.Max(0, DailyVideos - VideosWatched);
    /// <summary>
    /// Both table values are cut to whole numbers first. With 30 minutes and a multiplier of 2,
    /// successive videos cut 30, 60 and 120 minutes.
    /// </summary>
    public float MinutesCutByVideo =>
        MathF.Pow((int)Row.AdCutTimeMultiplier, VideosWatched) * (int)Row.InitialAdCutTime;

    public string ChanceText
    {
        get
        {
            string chances = CardGetManager.getInstance.GetChanceString(
                IsUnit ? eGetFrom.UnitBoxChance : eGetFrom.HeroBoxChance
            );
            if (!IsUnit)
                return chances;
            // A fraction, shown as a percentage: 0.05 becomes 5.
            float upgradeChance = DataManager.getInstance._GradeChance[nameof(eGetFrom.UnitBoxChance)].UpgradeChance;
            return Translation.Join(
                $"{Translation.Get("System/UnitBox_Exp")}\n{Translation.Format("System/UnitBox_2star", Maths.RoundToInt(upgradeChance * 100f))}\n\n{chances}"
            );
        }
    }

    private bool IsUnit => this == Unit;
    /// <summary>
    /// The enum's name is the table key, so renaming a member breaks the lookup.
    /// </summary>
    private BoxInfo Row => DataManager.getInstance._BoxInfos[Box.ToString()];
    private int VideosWatched => IsUnit ? Player.UnitBoxAdCount : Player.HeroBoxAdCount;

    /// <summary>
    /// 3725 seconds give "01 : 02 : 05". Negative input shows zeros, and hours run past 24.
    /// </summary>
    public static string Clock(int seconds)
    {
        seconds = Math.Max(0, seconds);
        return FormattableString.Invariant(
            $"{seconds / Hour:00} : {seconds % Hour / Minute:00} : {seconds % Minute:00}"
        );
    }

    public void Open(Action<int> onReply) => (IsUnit ? (Action<Action<int>>)Api.OpenUnitBox : Api.OpenHeroBox)(onReply);

    public void OpenNow() => (IsUnit ? (Action<Action<int>?>)Api.OpenUnitBoxNow : Api.OpenHeroBoxNow)(null);

    public void ReportVideo() =>
        (IsUnit ? (Action<float, Action<int>?>)Api.WatchAdUnitBox : Api.WatchAdHeroBox)(MinutesCutByVideo, null);
}
