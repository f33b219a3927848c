namespace Fangfield.Game;

/// <summary>Names one of the player's ten legions: the arena defence, or a formation of a group of modes.</summary>
internal readonly record struct DeployContext(int Mode, int Formation, bool IsDefense)
{
    public const int SlotCount = 10;
    public const int DefenseSlot = 0;
    public const int FormationsPerMode = 3;

    /// <summary>The nine legions other than the defence.</summary>
    public static IEnumerable<DeployContext> AttackLegions =>
        from mode in new[] { eMode.Mode1, eMode.Mode3, eMode.Mode4 }
        from formation in Enumerable.Range(0, FormationsPerMode)
        select new DeployContext((int)mode, formation, IsDefense: false);

    /// <summary>The legion that the board shows now.</summary>
    public static DeployContext Current =>
        new(
            ModeManager.getInstance.GetModeFormation(),
            PlayerManager.getInstance._CurrentFormation,
            ModeManager.getInstance._ModeStatus == eModeStatus.Defense
        );

    /// <summary>Which of a card's slots holds its cell in this legion; null when there is no such legion.</summary>
    public int? Slot =>
        IsDefense ? DefenseSlot
        : Formation is < 0 or >= FormationsPerMode ? null
        : (eMode)Mode switch
        {
            eMode.Mode1 => 1 + Formation,
            eMode.Mode3 => 1 + FormationsPerMode + Formation,
            eMode.Mode4 => 1 + 2 * FormationsPerMode + Formation,
            _ => null,
        };

    public bool HoldsOneHero => IsDefense || (eMode)Mode != eMode.Mode4;
}
