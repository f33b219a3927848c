namespace Fangfield.Server;

/// <summary>An owned card. Its id is unique across accounts and never used again.</summary>
internal sealed class Card : PlayerRecord
{
    public const int NotDeployed = -1;

    public long Id { get; set; }
    public int Index { get; set; }

    /// <summary>A hero's spare copies.</summary>
    public int Exp { get; set; }

    /// <summary>The cell in the arena defence legion: column + row × 9. The other formations live on the device.</summary>
    public int Deployed_Defense { get; set; } = NotDeployed;
}
