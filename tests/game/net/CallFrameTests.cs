/*
 * Checks how ServerApi treats a call around the endpoint itself: resending, failing, refusals,
 * pausing, closing, logging, and turning queries and replies to and from text. Most tests sign in
 * a client, script the server's answer for one endpoint, make the call and let the client settle
 * before they look at what was sent, reported or logged. Callbacks write into locals, so an
 * assertion placed before settling would see nothing. The query test needs no server and builds a
 * request directly.
 */
using System.Globalization;
using System.Net;

namespace Fangfield.Game.Tests;

public sealed class CallFrameTests : ScriptedServerTest
{
    [Fact]
    public void AFailedTransferIsResentUnderTheSameRequestId()
    {
        // The first call takes four sends: an exception, two 502 replies, then success. The second
        // call succeeds on the fifth send.
        var client = SignIn();
        var sends = 0;
        Server.Answer(
            "WatchAd",
            () =>
                ++sends switch
                {
                    1 => throw new HttpRequestException("connection reset"),
                    2 or 3 => ScriptedServer.Reply(HttpStatusCode.BadGateway, "busy"),
                    _ => ScriptedServer.Success("{}"),
                }
        );
        var codes = new List<int>();

        client.Api.WatchAd(codes.Add);
        client.Settle();
        client.Api.WatchAd(codes.Add);
        client.Settle();

        Assert.Equal([0, 0], codes);
        // One error for each failed send. The failures stay below the limit, so the api does not
        // count as failed and both callbacks get code 0.
        Assert.Equal(3, client.Errors.Count());
        Assert.False(client.Api.HasFailed);
        var ids = Server
            .RequestsTo("WatchAd")
            .Select(request => request.Headers.GetValues(ServerApi.RequestIdHeader).Single());
        // Grouping by request id shows four sends sharing the first call's id and one send under a
        // fresh id. A new id on a resend would give 1, 1, 1, 1, 1 instead.
        Assert.Equal([4, 1], ids.CountBy(id => id).Select(call => call.Value));
    }

    /// <summary>
    /// The last number is the expected count of sends. A 500 is tried four times before giving up,
    /// while a 200 with an unusable body is sent once: not JSON, a null envelope, a value of the
    /// wrong type, or a success code without its value.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.InternalServerError, "", 4)]
    [InlineData(HttpStatusCode.OK, "<html>not an envelope</html>", 1)]
    [InlineData(HttpStatusCode.OK, "null", 1)]
    [InlineData(HttpStatusCode.OK, """{"ResultCode":0,"Value":{"score":"many"}}""", 1)]
    [InlineData(HttpStatusCode.OK, """{"ResultCode":0}""", 1)]
    public void WithoutAUsableReplyTheErrorPopupTakesOver(HttpStatusCode status, string body, int sends)
    {
        var client = SignIn();
        Server.Answer("GetDailyMissionScore", () => ScriptedServer.Reply(status, body));
        var wasCalled = false;

        client.Api.GetDailyMissionScore(_ => wasCalled = true);
        client.Settle();

        Assert.Equal(sends, Server.RequestsTo("GetDailyMissionScore").Count);
        Assert.True(client.Api.HasFailed);
        // The callback must stay silent here, because there is neither a result code nor a value
        // to hand it.
        Assert.False(wasCalled);
    }

    /// <summary>Whatever the refusal, a request id sent again with another call among them: no resend, no popup.</summary>
    [Theory]
    [InlineData(QenErrorCode.EC_NOT_ENOUGH_GEM)]
    [InlineData(QenErrorCode.EC_REQUEST_ID_REUSED)]
    public void ARefusalIsReportedOnceWithEmptyValuesAndThenRaised(int refusal)
    {
        var client = SignIn();
        Server.Answer("BuyShop", () => ScriptedServer.Refusal(refusal));
        var reports = new List<(int, ServerItem?)>();

        client.Api.BuyShop("1", eReward.Gem, (code, rewards) => reports.Add((code, rewards)));
        // A second call straight after the refusal shows that the api still works. Its own refusal
        // comes back as the task's result.
        var mergeCode = client.Finish(client.Api.MergeUnit(1, 2));

        Assert.Equal([(refusal, null)], reports);
        Assert.Single(Server.RequestsTo("BuyShop"));
        Assert.Equal(QenErrorCode.EC_NOT_FOUND, mergeCode);
        // Two calls were refused but only one error is logged, so a refusal returned through
        // MergeUnit's task adds none.
        Assert.Contains(nameof(QenApiException), Assert.Single(client.Errors));
        Assert.False(client.Api.HasFailed);
    }

    [Fact]
    public void NothingIsSentOrHandedOverWhileOutOfSight()
    {
        var client = SignIn();
        Server.Answer("WatchAd", "{}");
        var replies = 0;

        // Made before the pause, so it has gone out once but its reply must wait. The call made
        // after the pause must not be sent at all, hence one request and no replies after five
        // steps.
        client.Api.WatchAd(_ => replies++);
        client.World.SetPaused(true);
        client.Api.WatchAd(_ => replies++);
        for (var frame = 0; frame < 5; frame++)
            client.Step();
        Assert.Equal((1, 0), (Server.RequestsTo("WatchAd").Count, replies));

        client.World.SetPaused(false);
        client.Settle();
        Assert.Equal(2, replies);
    }

    [Fact]
    public void AWindowThatLostFocusToAnotherStillGetsItsReply()
    {
        var client = SignIn();
        Server.Answer("WatchAd", "{}");
        var replies = 0;

        // Losing focus is not the same as being paused: calls still go out and replies still
        // arrive.
        client.World.SetFocus(false);
        client.Api.WatchAd(_ => replies++);
        client.Settle();

        Assert.Equal(1, replies);
    }

    [Fact]
    public void AReplyThatOutlivesItsRunIsDropped()
    {
        var client = SignIn();
        Server.Answer("legion/7", """{"gold":500}""");
        var wasCalled = false;

        client.Api.GetLegion(_ => wasCalled = true);
        // Closing comes before settling, so the reply has not yet been handed over. Neither the
        // callback nor the 500 gold may take effect afterwards, and dropping it is not an error.
        client.Api.Close();
        client.Settle();

        Assert.False(wasCalled);
        Assert.Equal(0, PlayerManager.getInstance.Gold);
        Assert.Empty(client.Errors);
    }

    [Fact]
    public void NoTokenOrSessionIdReachesTheLog()
    {
        var client = SignIn();
        Server.Answer(
            "SwapMemberGuestToSNS",
            () => ScriptedServer.Reply(HttpStatusCode.BadGateway, $"failed for {Token}")
        );

        client.Api.GetGuidByFUID(Token);
        client.Api.SwapMemberGuestToSNS(Token, Token);
        client.Settle();

        // Proves that the failure was logged at all; without an entry the next check would pass
        // for nothing.
        Assert.Contains(client.Log, entry => entry.Message.Contains("SwapMemberGuestToSNS"));
        Assert.DoesNotContain(client.Log, entry => entry.Message.Contains("secret"));
    }

    [Fact]
    public void QueriesAreEscapedAndAlikeInEveryLocale()
    {
        var culture = CultureInfo.CurrentCulture;
        // With this culture -1.5 would print as "~1,5", so any formatting that follows the current
        // culture shows up in the query.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" },
        };
        try
        {
            var request = HttpRequest
                .Create("path", "GET", hmac: true)
                .AddQuery("a", "x y&1/2é")
                .AddQuery("b", -1.5f)
                .AddQuery("c", true)
                .AddQuery("d", eMode.Mode3)
                .AddQuery("e", new List<long> { 1, 2 });

            // Space becomes +, reserved characters and the UTF-8 bytes of é are percent-encoded,
            // an enum goes out as its number, and a list repeats its key for each element.
            Assert.Equal("?a=x+y%261%2f2%c3%a9&b=-1.5&c=True&d=2&e=1&e=2", request.GenerateQueryString());
            Assert.Throws<BadRequestException>(() => request.AddQuery("f", new int[1]));
        }
        finally
        {
            // Restored even when an assertion fails, so the odd separators do not leak into later
            // work on this thread.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void AReplyFillsAManagersOwnPropertiesInAnyCaseAndNothingElse()
    {
        var client = SignIn();
        Server.Answer(
            "legion/7",
            """{"GOLD":1500,"unknown":1,"enabled":false,"vipStartDate":"2025-01-01T09:00:00+09:00"}"""
        );

        client.Api.GetLegion();
        client.Settle();

        var player = PlayerManager.getInstance;
        // GOLD still finds Gold, the unknown key is ignored and Enabled stays true despite the
        // reply. 09:00 at +09:00 is midnight UTC, which is the time expected.
        Assert.Equal((1500L, true, new DateTime(2025, 1, 1)), (player.Gold, player.Enabled, player.VipStartDate));
    }
}
