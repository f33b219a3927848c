namespace Fangfield.Game;

/// <summary>Takes an effect away when its last particle is gone, or when it is sent "Destroy".</summary>
public sealed class ParticleAutoDestroy : Component
{
    /// <summary>Hides the node instead of returning it to its pool: for an effect that is part of a fighter.</summary>
    public bool bJustDisable { get; init; }

    public void Destroy()
    {
        if (bJustDisable)
            Node.SetActive(false);
        else
            Pools.Despawn(Node);
    }

    protected override void OnAttach() => Node.Get<ParticleEffect>()?.Ended += Destroy;
}
