namespace Fangfield.Game;

/// <summary>
/// The widgets that every layout is written with. Each returns its most useful component, which stands for its node
/// when nested, so a layout can fill its fields in passing. Size and place them with the words of <see cref="Placement"/>.
/// </summary>
public static partial class Kit
{
    public static UiNode Stack(params IEnumerable<IUiPart?> children) => new UiNode().With(children);

    /// <summary>Centred in spare room, unless <c>Justified</c> says otherwise.</summary>
    public static UiNode Row(float gap, params IEnumerable<IUiPart?> children) =>
        new UiNode
        {
            Arrangement = Arrangement.Row,
            Gap = gap,
            Justify = 0.5f,
        }.With(children);

    public static UiNode Column(float gap, params IEnumerable<IUiPart?> children) =>
        new UiNode { Arrangement = Arrangement.Column, Gap = gap }.With(children);

    public static UiNode Grid(int columns, float gap, params IEnumerable<IUiPart?> children) =>
        new UiNode
        {
            Arrangement = Arrangement.Grid,
            Columns = columns,
            Gap = gap,
        }.With(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static UiNode Spacer() => new UiNode().Growing();

    /// <summary>A plate with its children stacked on it.</summary>
    public static Plate Plate(PlateStyle style, params IEnumerable<IUiPart?> children) =>
        Stack(children).Add(new Plate(style));

    /// <summary>A sprite in its own proportions; without a name it is empty until code fills it.</summary>
    public static Image Image(string? sprite = null) => Image(sprite is null ? null : Sprites.Get(sprite));

    public static Image Image(Sprite? sprite)
    {
        var image = new UiNode().Add<Image>();
        image.Sprite = sprite;
        return image;
    }

    public static Image Icon(string? sprite, float size) => Image(sprite).Sized(size);

    /// <summary>Slowly turning light behind a prize.</summary>
    public static Image Rays(float size, Tone tone = Tone.Main) =>
        Icon("rays", size).Tinted(tone.Light()).Floating(Anchor.Center).Spinning();

    public static Image Glow(float size, Tone tone = Tone.Main) =>
        Icon("glow", size).Tinted(tone.Light()).Floating(Anchor.Center);

    /// <summary>A row of stars; see <see cref="ShowFirst"/>.</summary>
    public static UiNode Stars(int count, float size) =>
        Row(-size * 0.18f, Repeat(count, _ => Icon("icon_star", size)));

    /// <summary>A 3D view; give it a camera made by <see cref="Camera.ForStage"/>.</summary>
    public static StageView Stage() => new UiNode().Add<StageView>();

    /// <summary>A widget or any other component on a node of its own.</summary>
    public static T Make<T>()
        where T : Component, new() => new UiNode(typeof(T).Name).Add<T>();

    /// <summary>A pooled widget; give it back with <see cref="Pools.Despawn"/> or <see cref="Pools.DespawnChildren"/>.</summary>
    public static T Spawn<T>(Node parent)
        where T : Component, new() => Pools.Spawn<T>(TemplateOf<T>.Value, parent);

    public static T[] Repeat<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>Shows the first few children and hides the rest.</summary>
    public static void ShowFirst(this Node parent, int count)
    {
        for (int i = 0; i < parent.ChildCount; i++)
            parent[i].SetActive(i < count);
    }

    /// <summary>Shows the part at an index and hides the others; -1 hides all.</summary>
    public static void ShowOnly(this IReadOnlyList<IUiPart> parts, int index)
    {
        for (int i = 0; i < parts.Count; i++)
            parts[i].View.SetActive(i == index);
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Adds a behaviour to the part's node.</summary>
    public static T Carrying<T>(this T part, Component behaviour)
        where T : IUiPart => part.Set(view => view.Add(behaviour));

    private static class TemplateOf<T>
        where T : Component, new()
    {
        public static readonly Template Value = new(typeof(T).Name, () => Make<T>().Node);
    }
}
