/*
 * Spawns unit cards and squad labels under the parent their screen needs. The card methods share
 * CreateUnitCard and differ in parent, count and the drag flag, by which the card picks its layer
 * and turns its pointer handling off.
 */
namespace Fangfield.Game;

public sealed partial class UIFactory
{
    public UIUnitCard CreateDragUnitCard(UnitCard card) =>
        CreateUnitCard(card, 1, _DraggingUnitCardTransform, isDragObject: true);

    public UIUnitCard CreateBarrackUnitCard(UnitCard card, int count, Unit.eType type) =>
        CreateUnitCard(card, count, Panel<UIBarrack>().ContentOf(type), isDragObject: false);

    public UIUnitCard CreateGrowthAltarUnitCard(UnitCard card, int count, Node parent) =>
        CreateUnitCard(card, count, parent, isDragObject: false);

    /// <summary>
    /// The label comes back bound but not placed; UIUnitInfo.PlaceAbove gives it a position.
    /// </summary>
    public UIUnitInfo CreateUnitInfo(UnitData data)
    {
        var label = Kit.Spawn<UIUnitInfo>(Panel<UIOverlayElements>().Node);
        label.SetUnitCard(data);
        return label;
    }

    private static UIUnitCard CreateUnitCard(UnitCard card, int count, Node parent, bool isDragObject)
    {
        var stack = Kit.Spawn<UIUnitCard>(parent);
        stack.SetUnitCard(card, count, isDragObject, isShowAllCardInfo: true);
        return stack;
    }
}
