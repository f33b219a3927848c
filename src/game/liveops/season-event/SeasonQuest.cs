namespace Fangfield.Game;

/// <summary>The types of season quest, by what counts as progress.</summary>
public static class SeasonQuest
{
    public const int WatchVideo = 1;
    public const int ArenaWithUnit = 2;
    public const int ArenaWithOtherUnit = 3;
    public const int BattleWithUnit = 4;
    public const int VisitInHours = 5;
    public const int SpendGold = 6;
    public const int KillHeroes = 7;
    public const int PlayMode3 = 8;
    public const int ClearMode2Waves = 9;
}
