namespace Fangfield.Engine;

/// <summary>Finds sprites by name.</summary>
public static class Sprites
{
    public static bool Has(string name) => Assets.Has(AssetLabels.Sprite, name);

    /// <summary>The sprite; for an unknown name, a logged error and a sprite that has no picture.</summary>
    public static Sprite Get(string name) =>
        Assets.Get(AssetLabels.Sprite, name, file => SpriteFile.Decode(name, file)) ?? new Sprite(name, Vector2.One);

    public static Task<IReadOnlyList<Sprite>> LoadAll() => Assets.LoadAll(AssetLabels.Sprite, SpriteFile.Decode);

    /// <summary>The sprite's picture as a PNG with two or more pixels per canvas unit, or null when there is none.</summary>
    public static byte[]? ReadImage(string name) =>
        Has(name) ? SpriteFile.ImageOf(Assets.Read(AssetLabels.Sprite, name)!) : null;
}
