namespace Fangfield.Content;

/// <summary>The cards on one side's 9 x 9 grid. Row 0 faces the other side.</summary>
public sealed class Legion(string name) : Dictionary<(int Column, int Row), Card>
{
    private const int Size = 9;

    public string Name => name;

    public double Worth => Values.Sum(card => card.Worth);

    /// <summary>Puts the card in several columns of one row.</summary>
    public Legion Line(int row, Card card, params int[] columns)
    {
        foreach (var column in columns)
            Add((column, row), card);
        return this;
    }

    public string ToCsv()
    {
        var cells = Enumerable
            .Range(0, Size * Size)
            .Select(cell => this.GetValueOrDefault((cell % Size, cell / Size))?.Index ?? 0);
        return string.Concat(cells.Chunk(Size).Select(row => string.Join(',', row) + '\n'));
    }
}
