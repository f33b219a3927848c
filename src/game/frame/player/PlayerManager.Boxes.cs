/*
 * Keeps the player's unit and hero box counts and opens boxes through UISequence. Opening takes a
 * box off and hands out its cards only in the callback given to OpenSequence, so the count stays
 * unchanged until that callback runs. Adding goes through WithBoxes, which may also ask the server
 * for lobby data.
 */
namespace Fangfield.Game;

public sealed partial class PlayerManager
{
    public int UnitBox { get; private set; }
    public int HeroBox { get; private set; }
    public int UnitBoxAdCount { get; private set; }
    public int HeroBoxAdCount { get; private set; }
    public int UnitBoxUnlockCount { get; private set; }
    public int HeroBoxUnlockCount { get; private set; }

    public void AddUnitBox(int iBox) => UnitBox = WithBoxes(UnitBox, iBox);

    public void AddHeroBox(int iBox) => HeroBox = WithBoxes(HeroBox, iBox);

    public void OpenUnitBox(List<UnitCard> decks)
    {
        var sequence = Panel<UISequence>();
        sequence.UnitBox.Cards = decks.Count;
        sequence.OpenSequence(
            UISequence.eSequence.UnitGet,
            () =>
            {
                UnitBox--;
                HandOver(decks, MissionManager.eMissionType.Open_UnitBox);
            }
        );
    }

    public void OpenHeroBox(List<UnitCard> decks) =>
        Panel<UISequence>()
            .OpenSequence(
                UISequence.eSequence.HeroGet,
                () =>
                {
                    HeroBox--;
                    HandOver(decks, MissionManager.eMissionType.Open_HeroBox);
                }
            );

    /// <summary>
    /// Shared end of both openings: passes on a copy of the list and counts one box towards the
    /// daily mission, however many cards it held.
    /// </summary>
    private static void HandOver(List<UnitCard> cards, MissionManager.eMissionType mission)
    {
        CardGetManager.getInstance.CardGet([.. cards]);
        MissionManager.getInstance.AddDailyMissionAchieve((int)mission, 1);
    }

    private static int WithBoxes(int held, int added)
    {
        // A first box starts the waiting clock, which only the server knows.
        if (held <= 0)
            ServerManager.getInstance._ServerAPI.GetDailyLobby(null);
        // The count stops at zero: 3 held and -5 added gives 0, not -2.
        return Math.Max(0, held + added);
    }
}
