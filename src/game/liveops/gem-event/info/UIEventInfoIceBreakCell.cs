/*
 * Marks a prize of the ice board as found or still to be won, looking it up in the player's broken
 * balls at each refresh.
 */
namespace Fangfield.Game;

/// <summary>A prize of the ice board, greyed once it has been found.</summary>
public sealed class UIEventInfoIceBreakCell : UIEventInfoCell
{
    /// <summary>
    /// The first colour is for the cell's background, the second for the line below the reward.
    /// </summary>
    private static readonly (Color, Color) Found = (Color.Bytes(135, 135, 135), Color.Bytes(111, 111, 111));
    private static readonly (Color, Color) Frozen = (Color.Bytes(41, 153, 166), Color.Bytes(33, 105, 132));

    public override void RefreshCell()
    {
        // The broken balls are keyed by event serial and prize number together, so the key is
        // built from both.
        bool isFound = EventManager.getInstance.MyIceBreaks.ContainsKey(
            EventGemReward.GetKey(_EventGem.ProductSerial, _EventGem.ProductNumber)
        );
        _Reward.SetConrfirm(isFound);
        _Text.Term = isFound ? "System/GemEvent_IceBreakInfo_Recieved" : "System/GemEvent_IceBreakInfo_Get";
        (_Background.Color, _Rarity.Color) = isFound ? Found : Frozen;
    }
}
