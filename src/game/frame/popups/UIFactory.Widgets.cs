namespace Fangfield.Game;

// The pooled widgets that screens of every kind show.
public sealed partial class UIFactory
{
    /// <summary>Holds the card that follows the pointer, and is empty otherwise.</summary>
    public UiNode _DraggingUnitCardTransform =>
        field ??= Kit.Stack().Set(holder => holder.SetParent(Panel<UIOverlayElements>().Node));

    /// <summary>True while a card is being dragged.</summary>
    public bool IsCollectTee() => _DraggingUnitCardTransform.ChildCount > 0;

    public UIRewardCell CreateReward(
        RewardData reward,
        Node parent,
        float size = UIRewardCell.UsualSize,
        bool isBoosted = false,
        bool isAmount = true,
        Action? onClick = null
    )
    {
        var cell = Kit.Spawn<UIRewardCell>(parent);
        cell.SetReward(reward, size, isBoosted, isAmount, onClick);
        return cell;
    }

    /// <summary>Replaces a node's children with one cell for each reward.</summary>
    public void ShowRewards(IEnumerable<RewardData> rewards, Node parent, float size = UIRewardCell.UsualSize)
    {
        Pools.DespawnChildren(parent);
        foreach (var reward in rewards)
            CreateReward(reward, parent, size);
    }

    public UILegionCard CreateLegionCard(
        LegionCardType type,
        UnitData data,
        Node parent,
        Vector2 size = default,
        Action? onClick = null
    )
    {
        var card = Kit.Spawn<UILegionCard>(parent);
        card.Resize(size == default ? UILegionCard.UsualSize : size);
        card.SetUnitCard(type, data, onClick);
        return card;
    }

    public UILegionCard CreateClanSupportUnitCard(
        LegionCardType type,
        UnitData data,
        Node parent,
        Action? onClick = null
    ) => CreateLegionCard(type, data, parent, onClick: onClick);
}
