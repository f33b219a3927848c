using System.Text.Json;
using System.Text.Json.Nodes;

namespace Fangfield.Game.Tests;

/// <summary>The base of tests whose client has downloaded the game's real tables.</summary>
public abstract class PlayerDataTest : ScriptedServerTest
{
    protected const string TablesPath = "GetAllBtTables";

    protected static readonly string TablesJson = File.ReadAllText(Path.Combine(ContentFolder.Locate(), "tables.json"));

    protected static DataManager Tables => DataManager.getInstance;
    protected static DeckManager Deck => DeckManager.getInstance;
    protected static PlayerManager Player => PlayerManager.getInstance;
    protected static ModeManager Modes => ModeManager.getInstance;

    private protected BareClient Load(Action<JsonObject>? change = null)
    {
        var json = TablesJson;
        if (change is not null)
        {
            var tables = JsonNode.Parse(json)!.AsObject();
            change(tables);
            json = tables.ToJsonString();
        }
        Server.Answer(TablesPath, json);
        var client = SignIn();
        Tables.Process();
        client.Settle();
        return client;
    }

    /// <summary>Sets a manager's properties as a reply of the server would.</summary>
    protected static void Pour<T>(T manager, object values)
        where T : class => ServerApi.SetAssetValues(manager, JsonSerializer.SerializeToElement(values));

    /// <summary>Installs a deck whose cards have the ids 1, 2, 3 and so on.</summary>
    protected static List<UnitCard> Deal(params int[] indexes)
    {
        Deck.SetDeck([.. indexes.Select((index, position) => new UnitCard(index, position + 1))]);
        return Deck._UnitDeck;
    }
}
