/*
 * Signs a new guest in on the device, has the server's operator bring that account up to a stage,
 * and then writes a deployment of its cards to local storage. The token from signing in ties these
 * steps together: the operator advances the account by it and then reads back the cards it holds.
 * Card and unit limits come from the game's content tables, and board places are single cell
 * numbers throughout.
 */
using System.Text.Json.Nodes;
using Fangfield.Server;

namespace Fangfield.Driver;

/// <summary>Leaves the current world's storage and a server as a guest who has played up to a stage would have.</summary>
public static class ReturningGuest
{
    private const int Size = LegionData.Size;
    private const int Centre = Size / 2;
    private const int FormationsPerMode = 3;

    private static readonly int[] CampaignHeroSeat = [Cell(Centre, Centre)];
    /// <summary>
    /// Seats are filled in array order, so the strongest card takes the first: here column 3 of row
    /// 2, then column 4 of that row.
    /// </summary>
    private static readonly int[] Mode3Cells =
    [
        .. from row in new[] { 2, 4, 6 } from column in new[] { 3, 4, 5 } select Cell(column, row),
    ];
    private static readonly int[] Mode4Seats = [Cell(4, 4), Cell(1, 3), Cell(7, 3)];

    /// <summary>The campaign's open cells around the hero's three by three.</summary>
    private static readonly int[] CampaignCells =
    [
        .. from row in Enumerable.Range(1, Size - 2)
        from column in Enumerable.Range(1, Size - 2)
        where Math.Abs(row - Centre) > 1 || Math.Abs(column - Centre) > 1
        select Cell(column, row),
    ];

    /// <summary>
    /// Read on first use and then kept, so the tables are parsed once per process.
    /// </summary>
    private static readonly Lazy<(int UnitCap, int TutorialEnd, Dictionary<int, int> Lines)> Rules = new(ReadRules);

    /// <summary>Returns the guest's identity token.</summary>
    public static string Install(Operator server, int stage, params Lesson[] pending)
    {
        // The token must come first, and the cards are read only after advancing, since both
        // server calls find the account by it.
        string token = SignIn();
        if (stage > 0)
            server.Advance(token, stage, pending);

        // The first run's lessons set out the cards themselves.
        if (stage >= Rules.Value.TutorialEnd)
            SaveFormations([.. server.Holdings(token).Cards.Select(card => new UnitCard(card.Index, card.Id))]);
        return token;
    }

    /// <summary>A new guest who has accepted the terms: all a server elsewhere needs. Returns the identity token.</summary>
    public static string SignIn()
    {
        Services.Current.Identity.SignInAsGuest();
        Preferences.SetString(InitializeManager._PolicyKey, "Y");
        Preferences.SetString(ServerManager._FederationKey, ServerManager._FederationGuest);
        return Services.Current.Identity.GetToken().Result!;
    }

    /// <summary>Fills the first formation of each mode, which only the device keeps.</summary>
    private static void SaveFormations(List<UnitCard> deck)
    {
        // Strongest first: every pick below takes from the front, and DistinctBy keeps the first,
        // so the strongest, of each family.
        deck = [.. deck.OrderByDescending(card => UnitIndex.Level(card.Index) + (int)UnitIndex.Grade(card.Index))];
        var heroes = deck.FindAll(card => UnitIndex.IsHero(card.Index));
        var units = deck.FindAll(card => UnitIndex.IsUnit(card.Index));
        // The order of the modes fixes where each one's slots lie in the saved array.
        Dictionary<long, int>[] modes =
        [
            new([.. LineUp(units.Take(Rules.Value.UnitCap)), .. Seat(heroes, CampaignHeroSeat)]),
            new(Seat(units.DistinctBy(card => UnitIndex.FamilyBase(card.Index)), Mode3Cells)),
            new(Seat(heroes, Mode4Seats)),
        ];
        SaveFiles.Save(
            DeckManager.DeployedKey,
            deck.ConvertAll(card => new { card.Id, Slots = SlotsOf(card).ToArray() })
        );

        // Three slots per mode, of which only the first may hold a cell: a card in the second mode
        // alone has its cell at index 3 and NotDeployed in the other eight.
        IEnumerable<int> SlotsOf(UnitCard card) =>
            from cells in modes
            from formation in Enumerable.Range(0, FormationsPerMode)
            select formation == 0 ? cells.GetValueOrDefault(card.Id, UnitCard.NotDeployed) : UnitCard.NotDeployed;
    }

    /// <summary>
    /// Zip stops at the shorter side, so cards beyond the seats stay undeployed and spare seats
    /// stay empty.
    /// </summary>
    private static IEnumerable<KeyValuePair<long, int>> Seat(IEnumerable<UnitCard> cards, int[] cells) =>
        cards.Zip(cells, (card, cell) => KeyValuePair.Create(card.Id, cell));

    private static IEnumerable<KeyValuePair<long, int>> LineUp(IEnumerable<UnitCard> units)
    {
        List<int> free = [.. CampaignCells];
        // The count is taken before any cell is removed, so MinBy never meets an empty list, on
        // which it would throw.
        foreach (var unit in units.Take(free.Count))
        {
            int line = Rules.Value.Lines[unit.Index];
            int cell = free.MinBy(each => (Math.Abs(each / Size - line), Math.Abs(each % Size - Centre)));
            free.Remove(cell);
            yield return KeyValuePair.Create(unit.Id, cell);
        }
    }

    private static int Cell(int column, int row) => column + row * Size;

    private static (int, int, Dictionary<int, int>) ReadRules()
    {
        var tables = JsonNode.Parse(File.ReadAllBytes(Path.Combine(ContentFolder.Locate(), ContentFolder.TablesFile)))!;
        return (
            Config(nameof(GlobalConfig.LegionUnitCap)),
            Config(nameof(GlobalConfig.TutorialEndStage)),
            tables["Unit"]!.AsArray().ToDictionary(row => (int)row!["Index"]!, row => (int?)row!["PreferredLine"] ?? 0)
        );

        int Config(string key) =>
            (int)tables["Config"]!.AsArray().Single(row => (string?)row!["key"] == key)!["value"]!;
    }
}
