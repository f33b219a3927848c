namespace Fangfield.Game;

public partial class Unit
{
    public enum eType
    {
        Unit,
        Hero,
        Boss,
    }

    public enum eGrade
    {
        Common,
        Rare,
        Epic,
        Legendary,
    }
}
