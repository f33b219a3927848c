/*
 * Gives each status visual of a unit a node to hang from. Switching one on goes through Factory,
 * while switching it off despawns the children of its holder and leaves the holder in its slot for
 * reuse. SetUp empties all the holders before a clone's EngineOn can start new effects.
 */
namespace Fangfield.Game;

public partial class Unit
{
    /// <summary>
    /// Doubles as the offset of the first element slot, so the eStatusFX values must run from 0
    /// without gaps.
    /// </summary>
    private static readonly int FxCount = Enum.GetValues<eStatusFX>().Length;
    private static readonly int ElementCount = Enum.GetValues<eStatusElement>().Length;

    /// <summary>One holder per visual, then one per element; made at first use, since most bodies never need any.</summary>
    private readonly Node?[] _statusHolders = new Node?[FxCount + ElementCount];

    public Node GetStatusFxTransform(eStatusFX fx) =>
        StatusHolder(
            (int)fx,
            fx switch
            {
                eStatusFX.Stun or eStatusFX.Fear or eStatusFX.Silence => 1.15f,
                eStatusFX.HunterTarget => 0.5f,
                _ => 0,
            }
        );

    public Node GetStatusElementTransform(eStatusElement element) => StatusHolder(FxCount + (int)element, 0.6f);

    public void StatusFX(eStatusFX fx, bool active)
    {
        // A dead or inactive body ignores both requests, so what it still shows stays until
        // ClearStatusVisuals.
        if (IsInPlay && active)
            Factory.CreateStatusFx(fx, this);
        else if (IsInPlay)
            Empty(_statusHolders[(int)fx]);
    }

    public void StatusElement(eStatusElement element, bool active, bool isSmall = false)
    {
        if (IsInPlay && active)
            Factory.CreateStatusElement(element, this, isSmall);
        else if (IsInPlay)
            Empty(_statusHolders[FxCount + (int)element]);
    }

    private static void Empty(Node? holder)
    {
        if (holder is not null)
            Pools.DespawnChildren(holder);
    }

    /// <summary>
    /// The height is read only when the holder is made: a share of 1.15 on an agent 2 high puts it
    /// at 2.3, in the unit's local space.
    /// </summary>
    private Node StatusHolder(int slot, float shareOfHeight) =>
        _statusHolders[slot] ??= new Node("StatusFX", Node)
        {
            LocalPosition = Vector3.Up * _Agent.Height * shareOfHeight,
        };

    private void ClearStatusVisuals() => Array.ForEach(_statusHolders, Empty);
}
