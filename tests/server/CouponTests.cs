/*
 * Takes the coupon codes from the notices the server announces, redeems them, and checks the perks
 * and the mail that follow. The clock is then moved on a month to see which codes change.
 */
using System.Text.RegularExpressions;

namespace Fangfield.Server.Tests;

public sealed class CouponTests : ServerTest
{
    [Fact]
    public void Each_announced_coupon_works_once_and_the_timed_ones_are_renewed_with_the_moon()
    {
        TestPlayer player = SignIn(stage: 15);
        var perks = Server.Get<Perks>();
        player.IsRefused(ResultCode.CouponNotFound, "useCoupon", new { couponSerial = "GUESS" });

        string[] first = Announced(player);
        Assert.Equal(3, first.Length);
        foreach (string serial in first)
        {
            // Codes are accepted in lower case and with a space in front, while a second use is
            // caught by the code as announced.
            player.Call("useCoupon", new { couponSerial = $" {serial.ToLowerInvariant()}" });
            player.IsRefused(ResultCode.CouponAlreadyUsed, "useCoupon", new { couponSerial = serial });
        }
        Assert.Equal((true, true), (perks.IsVip(new(player.Id)), perks.HasDailyGems(new(player.Id))));

        // One mail for each coupon, and today's two deliveries, which the next login must not repeat.
        player.Call("GetVIPReward");
        Assert.Equal(5, player.Call("inbox").AsArray().Count);

        Wait(days: 30);
        // Two of the three codes are new after 30 days; the third stays as it was.
        string[] renewed = [.. Announced(player).Except(first)];
        Assert.Equal(2, renewed.Length);
        Assert.All(renewed, couponSerial => player.Call("useCoupon", new { couponSerial }));
        // A fresh player is used, so the refusal means that the old code has lapsed and not that
        // it was already used.
        SignIn().IsRefused(ResultCode.CouponNotFound, "useCoupon", new { couponSerial = first[0] });
    }

    /// <summary>
    /// A code is the word in front of a closing color tag in the notice's ContentUS, so the test
    /// depends on that markup.
    /// </summary>
    private static string[] Announced(TestPlayer player) =>
        [
            .. from notice in player.Call("GetNoticeList", new { pageNo = 1, pageCount = 5 }).AsArray()
            from code in Regex.Matches(notice!.Text("ContentUS"), @">(\w+)</color>")
            select code.Groups[1].Value,
        ];
}
