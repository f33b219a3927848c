using Fangfield.Server;

namespace Fangfield.Game.Tests;

public sealed class LiveServerTests
{
    private const int Axeman = 100000;
    private static readonly string Token = LiveServer.TokenOf('a');

    private static List<UnitCard> Cards => DeckManager.getInstance._UnitDeck;

    [Fact]
    public void AGuestsMergeOutlivesARestartOfClientAndServer()
    {
        using var server = new LiveServer();
        var device = new MemoryFileStore();
        (int Guid, string Name, long Gold, long Card) before;

        using (var client = server.Join(Token, files: device))
        {
            var first = Assert.Single(Cards);
            Assert.Equal((Axeman, 0), (first.Index, ModeManager.getInstance.Mode1Stage));
            first.SetDeployed(40);
            server.Operator.Give(Token, RewardKind.Gold, 1234);
            server.Operator.Give(Token, RewardKind.UnitCard, 1, Axeman);
            client.Load();

            Assert.Equal(0, client.Finish(client.Api.MergeUnit(first.Id, Cards.Single(card => card.Id != first.Id).Id)));
            before = (client.Api.GetGUID(), ServerManager.getInstance._NickName, 1234, first.Id);
        }

        server.Restart();
        using var again = server.Join(Token, files: device);

        var merged = Assert.Single(Cards);
        Assert.Equal(before, (again.Api.GetGUID(), ServerManager.getInstance._NickName, PlayerManager.getInstance.Gold, merged.Id));
        Assert.Equal((Axeman + 1, 40), (merged.Index, merged.Deployed()));
    }

    [Fact]
    public void ADrawWhoseReplyIsLostIsChargedAndGrantedOnce()
    {
        using var server = new LiveServer();
        server.Operator.Advance(Token, stage: 20);
        var wire = new LossyWire();
        using var client = server.Join(Token, wire);
        var player = PlayerManager.getInstance;
        var (goldAfter, held) = (player.Gold - player.RafflePrice, Cards.Select(card => card.Id).ToList());

        wire.RepliesToLose = 3;
        client.Api.OpenRaffle(1, 1, (_, drawn, _) => held.AddRange(drawn!.Select(card => card.Id)));
        client.Settle();

        var holdings = server.Operator.Holdings(Token);
        Assert.Equal(3, client.Errors.Count());
        Assert.Equal((goldAfter, goldAfter), (player.Gold, holdings.Balances["Gold"]));
        Assert.Equal(Cards.Count + 1, held.Count);
        Assert.Equal(held.Order(), holdings.Cards.Select(card => card.Id).Order());
    }

    /// <summary>Lets the server answer, then loses the answer.</summary>
    private sealed class LossyWire() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        public int RepliesToLose { get; set; }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var reply = await base.SendAsync(request, cancel);
            if (RepliesToLose == 0)
                return reply;

            RepliesToLose--;
            reply.Dispose();
            throw new HttpRequestException("The reply was lost.");
        }
    }
}
