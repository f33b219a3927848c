namespace Fangfield.Content;

/// <summary>The campaign stage at which each content opens; no two share one.</summary>
public static class Unlocks
{
    public const int AutoBattle = 12;
    public const int ShamanSummon = 13;
    public const int BattleBooster = 14;
    public const int WaveSurvival = 16;
    public const int Arena = 21;
    public const int GemEvent = 24;
    public const int Clans = 26;
    public const int CardDrawing = 31;
    public const int GrowthAltar = 36;
    public const int Hell = 41;
    public const int DoorSpawn = 45;
}
