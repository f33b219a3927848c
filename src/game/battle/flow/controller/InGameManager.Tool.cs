namespace Fangfield.Game;

// The battle tool: two legion files fight each other, and the server hears nothing of it.
public sealed partial class InGameManager
{
    public bool _IsBattleTool { get; set; }
    public string _BattleTestPlayerName { get; private set; } = "";
    public string _BattleTestEnemyName { get; private set; } = "";

    /// <summary>Opens the ready screen on two files of <see cref="LegionDataManager.SaveLegion"/>. It lasts until the next start-up.</summary>
    public void OpenBattleTool(string playerLegion, string enemyLegion)
    {
        (_IsBattleTool, _BattleTestPlayerName, _BattleTestEnemyName) = (true, playerLegion, enemyLegion);
        PlayerManager.getInstance.SetFormation((int)eMode.Mode1, 0, bDontSave: true);
        EnterReady();
        Panel<UIResources>().SetAddButtons(false);
    }

    /// <summary>Replaces the deck with the cards of the player's legion file.</summary>
    private static void StartBattleDeckLoad()
    {
        var player = PlayerManager.getInstance;
        player.RefreshLegion();
        var legion = player._LegionData ?? new();
        List<UnitCard> deck = [];
        foreach (
            int cell in Enumerable
                .Range(0, LegionData.CellCount)
                .Where(cell => DataManager.getInstance.GetUnit(legion[cell]) is not null)
        )
            deck.Add(new UnitCard(legion[cell], deck.Count + 1) { Deployed_1_1 = cell });
        DeckManager.getInstance.SetDeck(deck, isBattleTool: true);
    }
}
