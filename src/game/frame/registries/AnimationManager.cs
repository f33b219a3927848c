namespace Fangfield.Game;

/// <summary>Loads the animated models up front, so that no battle has to wait for the disk.</summary>
[InScene(GameApp.TitleScene, Order = -50)]
public sealed class AnimationManager : GroupLoader<AnimationManager>
{
    public IReadOnlyList<Model> _MeshAnimations { get; private set; } = [];

    public async Task InitAnimations()
    {
        _MeshAnimations = await Pull(Models.LoadAll());
        foreach (var fault in TableLinks.MissingClips(_MeshAnimations))
            Log.Error(fault);
    }
}
