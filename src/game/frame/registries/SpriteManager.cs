namespace Fangfield.Game;

/// <summary>Loads the downloaded sprites and finds them by name.</summary>
[InScene(GameApp.TitleScene, Order = -50)]
public sealed class SpriteManager : GroupLoader<SpriteManager>
{
    public IReadOnlyList<Sprite> _SpriteResources { get; private set; } = [];

    public async Task InitSprites() => _SpriteResources = await Pull(Sprites.LoadAll());

    /// <exception cref="KeyNotFoundException">No sprite bears that name.</exception>
    public Sprite GetSprite(string key) =>
        Sprites.Has(key) ? Sprites.Get(key) : throw new KeyNotFoundException($"There is no sprite \"{key}\".");
}
