/*
 * Puts sample interface screens over a battle scene and saves a picture of each. Take builds the
 * battle once, then passes each finished screen to Save, which shows it, captures it and
 * deactivates it so that the next one isn't drawn over it. HeroPopup and Show are public, so other
 * code can build and display the same popup. The small helpers below them fill the screens with
 * cards, figures and text.
 */
namespace Fangfield.Dev;

/// <summary>The interface's building blocks as the renderer draws them: a popup with a stage and portraits, and text.</summary>
public sealed class ShowcaseShots : IShots
{
    private static readonly string[] Cards = ["Axeman", "Bowman", "Shielder", "Tyrano"];

    /// <summary>
    /// The Japanese and both Chinese lines share characters such as 骨 and 直, whose usual shapes
    /// differ between the languages. The text alone can't tell which shape is meant, so each sample
    /// carries its language.
    /// </summary>
    private static readonly (string Language, string Text)[] Greetings =
    [
        (GameLanguage.English, "The quick raptor jumps: 1,234"),
        (GameLanguage.French, "Légion prête à l’œuvre, ça y est"),
        (GameLanguage.German, "Größte Übermacht äußerst stark"),
        (GameLanguage.Portuguese, "Legião, ação, ¿campeón? più"),
        (GameLanguage.Korean, "공룡 군단 전투 시작"),
        (GameLanguage.Japanese, "恐竜の軍団、骨を直すバトル"),
        (GameLanguage.ChineseSimplified, "恐龙军团，骨直开始战斗"),
        (GameLanguage.ChineseTraditional, "恐龍軍團，骨直開始戰鬥"),
    ];

    public string Folder => "showcase";

    public void Take(Studio studio)
    {
        SampleBattle.Build(bodiesPerSide: 91);
        Save(studio, "popup", HeroPopup());
        Save(
            studio,
            "battle",
            Kit.Stack(Kit.Window(Saying(Kit.Heading(), "Legion"), () => { }, CardRow()).At(Anchor.Bottom, 0, 40))
        );
        Save(studio, "text", Kit.Popup(Saying(Kit.Heading(), "Languages"), () => { }, Greetings.Select(TextSample)));
    }

    /// <summary>
    /// Calling this changes the scene at once: the stage, with hero and camera, hangs from the
    /// scene root rather than from the returned popup. Deactivating the popup therefore doesn't
    /// deactivate the stage.
    /// </summary>
    public static UiNode HeroPopup()
    {
        var stage = new Node("Stage", Scenes.Root);
        var hero = SampleBattle.AddBody(stage, "Tyrano", Material.Plain, Vector3.Zero, "Move").Require<Animator>();
        // The camera place is worked out from the outline of the hero's current pose, so the body
        // must exist first. The same field of view goes to the camera below, otherwise the
        // computed distance wouldn't fit.
        var eye = Viewpoint.Framing(
            hero.Model!.Outline(hero.Pose),
            Portrait.Angle,
            Portrait.FieldOfView,
            aspect: 1.6f,
            fill: 0.82f
        );
        var view = Kit.Stage();
        view.Camera = new Node("Camera", stage) { Position = eye.Eye, Rotation = eye.Rotation }.Add(
            Camera.ForStage(stage, eye.FieldOfView)
        );

        // Max 5 and Value 3 have to agree with the caption by hand; nothing derives one from the
        // other.
        var progress = Kit.Bar(Tone.Go, Saying(Kit.Label(TextSize.Small), "3 / 5"));
        (progress.Max, progress.Value) = (5, 3);
        return Kit.Popup(
            Saying(Kit.Heading(), "Tyrano"),
            () => { },
            Kit.Plate(Surface.Wash(Tone.Magic), view, Kit.Stars(3, 70).At(Anchor.TopLeft, 20, -20)).Tall(520),
            progress,
            Kit.Grid(
                2,
                16,
                Stat("Health", "4,820"),
                Stat("Attack", "312"),
                Stat("Defence", "45"),
                Stat("Speed", "1.2")
            ),
            CardRow(),
            Kit.Button(
                Tone.Go,
                null,
                Kit.Amount(Kit.Icon("reward_gold", 64), Saying(Kit.Label(TextSize.Large), "2,400"))
            )
        );
    }

    /// <summary>
    /// Steps the world 30 times by 1/30, one second in all, so the screen has had time to update
    /// before the caller captures it.
    /// </summary>
    public static void Show(UiNode screen)
    {
        screen.Add<Canvas>();
        screen.SetParent(Scenes.Root);
        for (var frame = 0; frame < 30; frame++)
            World.Current.Step(1 / 30f);
    }

    private static void Save(Studio studio, string name, UiNode screen)
    {
        Show(screen);
        studio.Save(name);
        screen.SetActive(false);
    }

    private static UiNode CardRow() => Kit.Grid(Cards.Length, 16, Cards.Select(Card));

    /// <summary>
    /// Select passes the position in Cards as the grade, so Axeman is 0 and Tyrano 3. Even grades
    /// get the full framing and odd ones the square, which shows both in one row.
    /// </summary>
    private static Plate Card(string model, int grade)
    {
        var framing = grade % 2 == 0 ? PortraitFraming.Full : PortraitFraming.Square;
        return Kit.Plate(Surface.Card(Theme.GradeTone(grade)), Kit.Image(new Portrait(model, framing)).Inset(8))
            .Tall(196);
    }

    private static Plate Stat(string name, string value) =>
        Kit.StatRow(Saying(Kit.Body(), name), Saying(Kit.Body(), value));

    private static UiNode TextSample((string Language, string Text) sample) =>
        Kit.Column(
            0,
            Saying(Kit.Label(TextSize.Large), sample.Text, sample.Language),
            Saying(Kit.Body(TextSize.Small), sample.Text, sample.Language)
        );

    /// <summary>
    /// Changes the label it is given and returns that same label, so it can be used inside a nested
    /// layout expression.
    /// </summary>
    private static Label Saying(Label label, string text, string? language = null)
    {
        (label.Text, label.Language) = (text, language);
        return label;
    }
}
