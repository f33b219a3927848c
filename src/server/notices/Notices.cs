namespace Fangfield.Server;

/// <summary>The operator's notices: this moon's coupons, and the standing ones, which date from the reader's first day.</summary>
internal sealed class Notices(Accounts accounts, Coupons coupons, Tables tables) : Feature
{
    private const int LongestPage = 50;

    [Get("v1/notice/GetNoticeList", OnlyReads = true)]
    public Notice[] List(Call call, int pageNo, [Range(1, LongestPage)] int pageCount)
    {
        Notice[] ofTheMoon =
        [
            NoticeTexts.Vip(coupons.VipSerial, Coupons.VipDays),
            NoticeTexts.DailyGems(
                coupons.DailyGemsSerial,
                tables.Config.DailyGemPackageAmount,
                tables.Config.DailyGemPackageDay
            ),
        ];
        Notice[] standing =
        [
            NoticeTexts.Welcome(Coupons.WelcomeSerial),
            NoticeTexts.Merging,
            NoticeTexts.IdleLoot,
            NoticeTexts.Arena,
            NoticeTexts.Linking,
        ];

        // The coupons lead the first page, also for an account that is younger than the moon.
        DateTime firstDay = accounts.Of(call.Player).CreatedAt.Date;
        DateTime issued = coupons.Moon.Start > firstDay ? coupons.Moon.Start : firstDay;
        IEnumerable<Notice> all = [.. Dated(ofTheMoon, issued.AddMinutes(1)), .. Dated(standing, firstDay)];
        return all.Chunk(pageCount).ElementAtOrDefault(pageNo - 1) ?? [];
    }

    /// <summary>Newest first and a second apart, because the client tells notices apart by their time.</summary>
    private static IEnumerable<Notice> Dated(Notice[] notices, DateTime from) =>
        notices.Select((notice, i) => notice with { CreatedAt = from.AddSeconds(notices.Length - i) });
}
