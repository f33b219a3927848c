namespace Fangfield.Server;

/// <summary>The campaign stage, which nearly every feature asks for.</summary>
internal static class ModeProgressExtensions
{
    public static int StageOf(this Database database, Player player) => database.Of<ModeProgress>(player).Mode1Stage;
}
