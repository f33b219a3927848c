/*
 * Sends design events about the player's legion and about arena wins. UnitGA asks LegionEventName
 * for the middle part of the event name and sends nothing when there is none; ArenaGA tells paid
 * from free attempts by comparing the trial count with the free maximum.
 */
namespace Fangfield.Game;

public sealed partial class BattleManager
{
    /// <summary>Reports each card of the player's legion as chosen for this battle, or as having won it.</summary>
    public void UnitGA(bool isVictory)
    {
        if (LegionEventName(isVictory) is not { } name || PlayerManager.getInstance._LegionData is not { } legion)
            return;
        // Leaves out the outermost cells of the square legion grid: a Size of 8 would give columns
        // and rows 1 to 6.
        var inner = Enumerable.Range(1, LegionData.Size - 2).ToArray();
        foreach (int index in from col in inner from row in inner select legion[col + row * LegionData.Size])
        {
            bool isHero = index >= UnitIndex.FirstHero;
            // Index 0 is skipped, and in Mode4 only heroes are reported.
            if (index != 0 && (isHero || Modes._Mode != eMode.Mode4))
                Analytics.Design($"{(isHero ? "Hero" : "Unit")}:{name}:{UnitIndex.FamilyBase(index)}");
        }
    }

    public void ArenaGA()
    {
        if (Modes.IsArena)
            Analytics.Design(
                Modes.GetModeTrial(eMode.Mode1) > Modes.GetModeFreeMaxTrial(eMode.Mode1)
                    ? "Arena:Victory:Paid"
                    : "Arena:Victory:Free"
            );
    }

    private string? LegionEventName(bool isVictory)
    {
        string moment = isVictory ? "Victory" : "Selected";
        // The first match wins, so hell and arena come before the broader campaign case. Mode2 has
        // no name for a victory, which keeps cleared waves from being reported as wins.
        return Modes switch
        {
            { IsHell: true } => $"Mode1Hell:{moment}",
            { IsArena: true } => $"Arena:{moment}",
            { IsCampaign: true } or { _Mode: eMode.Mode3 or eMode.Mode4 } => $"{Modes._Mode}:{moment}",
            { _Mode: eMode.Mode2 } when !isVictory => $"Mode2:Selected:Stage_{_Mode2Difficulty}",
            _ => null,
        };
    }
}
