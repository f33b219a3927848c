namespace Fangfield.Game;

/// <summary>The pieces that the shops' sections and cells are made of.</summary>
public static class ShopKit
{
    public const float PageWidth = 1020f;
    public const float Gap = 18f;
    private const int BundlePictures = 3;
    private const int BubbleWidth = 350;

    public static UiNode Section(params IEnumerable<IUiPart?> content) =>
        Kit.Column(Gap, content).Padded(0f, 24f, 0f, 26f);

    /// <summary>A section's ribbon, with anything further at its right end.</summary>
    public static Plate Title(Tone tone, string icon, string term, params IEnumerable<IUiPart?> extras) =>
        Kit.Plate(
                Surface.Block(tone),
                Kit.Row(
                    16f,
                    [Kit.Icon(icon, 84f), Kit.Label(TextSize.Large, term).AlignedTo(Anchor.Left).Growing(), .. extras]
                )
            )
            .Padded(24f, 4f, 20f, 18f)
            .Tall(124f);

    /// <summary>The columns that tiles stand in.</summary>
    public static UiNode Tiles() => Kit.Grid(3, Gap).Justified(0.5f);

    /// <summary>A small upright cell: a name, a picture and a button.</summary>
    public static Plate Tile(Label title, Plate well, params IEnumerable<IUiPart?> foot) =>
        Kit.Plate(Surface.Sheet, Kit.Column(10f, [title.Tall(44f), well.Tall(264f), .. foot]))
            .Padded(18f, 16f, 18f, 26f);

    public static Plate Well(Tone tone, params IEnumerable<IUiPart?> content) =>
        Kit.Plate(Surface.Wash(tone), [Kit.Icon("glow", 260f).Faded(0.7f), .. content]);

    /// <summary>Darkens what cannot be had now, and says why.</summary>
    public static Plate Cover(params IEnumerable<IUiPart?> content) =>
        Kit.Plate(Surface.Chip with { Radius = 24f }, Kit.Column(6f, content).Justified(0.5f))
            .Padded(14f)
            .Floating()
            .Hidden();

    public static Plate SoldOutStamp(string term = "Shop/SoldOut") =>
        Kit.Tag(Tone.Danger, Kit.Label(term: term)).Turned(9f);

    public static Plate Timer(Label time) => Kit.Chip(Kit.Icon("icon_clock", 48f), time);

    public static Image Spinner() => Kit.Icon("icon_refresh", 120f).Inset(40f).Spinning(seconds: 1.1f);

    /// <summary>A button that opens a bubble of explanation.</summary>
    public static RaisedButton InfoButton(Func<string> text, ExplainAlignment alignment = ExplainAlignment.Middle)
    {
        var button = Kit.IconButton(Tone.Wood, "icon_info", null, 84f);
        button.Support.AddListener(() =>
            UIFactory.getInstance.CreateSubContentExplain(button, text(), BubbleWidth, alignment)
        );
        return button;
    }

    /// <summary>A gold or gem bundle's picture, which grows with its place in the list.</summary>
    public static Sprite BundlePicture(ShopData bundle) => Sprites.Get(BundlePictureName(bundle));

    public static string BundlePictureName(ShopData bundle) =>
        $"bundle_{(bundle.Kind == eShopProduct.GoldBundle ? "gold" : "gem")}_{Math.Min(bundle.ProductId % 100, BundlePictures)}";
}
