/*
 * Plays whole client sessions against a real server to show that progress survives restarts and
 * that a change whose reply is lost takes effect once. Each test prepares the player through the
 * operator, joins with a Network that can drop replies, and then compares the client's managers
 * with what the server holds. Client and operator name the same player by the shared Token.
 */
using Fangfield.Server;

namespace Fangfield.Game.Tests;

public sealed class LiveServerTests
{
    private const int Axeman = 100000;
    private static readonly string Token = new('a', 64);

    private static List<UnitCard> Cards => DeckManager.getInstance._UnitDeck;

    [Fact]
    public void AGuestsMergeOutlivesARestartOfClientAndServer()
    {
        using var server = new Realm();
        var device = new MemoryFileStore();
        (int Guid, string Name, long Gold, long Card) before;

        using (var client = Join(server, new Network(), device))
        {
            var first = Assert.Single(Cards);
            Assert.Equal((Axeman, 0), (first.Index, ModeManager.getInstance.Mode1Stage));
            first.SetDeployed(40);
            server.Operator.Give(Token, RewardKind.Gold, 1234);
            server.Operator.Give(Token, RewardKind.UnitCard, 1, Axeman);
            // The operator's gifts went to the server alone, so the client loads again before it
            // can see the second card to merge.
            client.Load();

            Assert.Equal(
                0,
                client.Finish(client.Api.MergeUnit(first.Id, Cards.Single(card => card.Id != first.Id).Id))
            );
            // The gold is the gift itself, 1234, so the check also fails if the merge takes a
            // price. The first card's Id is expected to outlive the merge.
            before = (client.Api.SignedInGuid, ServerManager.getInstance._NickName, 1234, first.Id);
        }

        server.Restart();
        // The same device store and token are used again, so the new client must come back as the
        // same guest, with the same guid and nickname.
        using var again = Join(server, new Network(), device);

        var merged = Assert.Single(Cards);
        Assert.Equal(
            before,
            (again.Api.SignedInGuid, ServerManager.getInstance._NickName, PlayerManager.getInstance.Gold, merged.Id)
        );
        // The merge raises the index by one, from 100000 to 100001, and keeps the 40 deployed on
        // the first card.
        Assert.Equal((Axeman + 1, 40), (merged.Index, merged.Deployed()));
    }

    [Fact]
    public void ADrawWhoseReplyIsLostIsChargedAndGrantedOnce()
    {
        using var server = new Realm();
        server.Operator.Advance(Token, stage: 20);
        var network = new Network();
        using var client = Join(server, network);
        var player = PlayerManager.getInstance;
        // Taken before the draw: the gold left after paying exactly once, and the Ids held so far,
        // to which the callback adds what it is given.
        var (goldAfter, held) = (player.Gold - player.RafflePrice, Cards.Select(card => card.Id).ToList());

        network.DropNextReply();
        client.Api.OpenRaffle(1, 1, (_, drawn, _) => held.AddRange(drawn!.Select(card => card.Id)));
        client.Settle();

        var holdings = server.Operator.Holdings(Token);
        Assert.Equal(2, network.CountSent("OpenRaffle"));
        Assert.Equal((goldAfter, goldAfter), (player.Gold, holdings.Balances["Gold"]));
        // The callback's card is not put in the local deck, so held is one longer than Cards. A
        // second run of the callback would make it two.
        Assert.Equal(Cards.Count + 1, held.Count);
        Assert.Equal(held.Order(), holdings.Cards.Select(card => card.Id).Order());
    }

    [Fact]
    public void AChangeSentWithABodyWhoseReplyIsLostIsAnsweredAsItWas()
    {
        using var server = new Realm();
        server.Operator.Advance(Token, stage: 20);
        var network = new Network();
        using var client = Join(server, network);
        // Select makes a new array for each row. One shared row would show the card set at [4][0]
        // in all nine.
        var grid = Enumerable.Range(0, 9).Select(_ => Enumerable.Repeat(-1L, 9).ToArray()).ToArray();
        grid[4][0] = Cards[0].Id;
        var codes = new List<int>();

        network.DropNextReply("SetUnitDefenseGridIndex");
        client.Api.SetUnitDefenseGridIndex(grid, codes.Add);
        client.Settle();

        // The resend asks what the first send asked, byte for byte, and so gets its stored reply.
        Assert.Equal(2, network.CountSent("SetUnitDefenseGridIndex"));
        Assert.Equal([0], codes);
    }

    /// <summary>A client that has signed in and fetched the tables and its player's state.</summary>
    private static BareClient Join(Realm server, Network network, IFileStore? files = null)
    {
        var client = new BareClient(server.Server.Url, network, server.Clock, files);
        client.SignIn(Token);
        client.Load();
        Assert.Empty(client.Errors);
        Assert.True(Loaded.Everything.IsDone);
        return client;
    }
}
