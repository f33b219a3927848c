using System.Collections.Concurrent;

namespace Fangfield.Desktop.Tests;

/// <summary>The real window and renderer on a virtual screen, worked through the X server as a player would.</summary>
public sealed class WindowTests
{
    private static readonly Color Grass = Color.Hex(0x40C040);

    private volatile TextField? _field;
    private volatile string _submitted = "";
    private volatile bool _sawWheel;

    [LinuxFact]
    public async Task ALetterboxedWindowShowsTheWorldAndTakesClicksAndText()
    {
        using var screen = new TestScreen();
        using var stop = new CancellationTokenSource();
        screen.Server.UseForThisProcess();
        var game = Task.Factory.StartNew(() => Play(stop.Token), TaskCreationOptions.LongRunning);
        try
        {
            TestScreen.WaitUntil("a blue axeman shows", () => game.IsCompleted || screen.Look().Count(IsBlue) > 2000);
            Assert.False(game.IsCompleted);

            // Wider than the canvas: that leaves a bar of 375 pixels on each side of 450.
            screen.Do($"search --name {GameWindow.Title} windowmove 0 0 windowsize 1200 800");
            TestScreen.WaitUntil(
                "the picture fits the new size",
                () =>
                {
                    var row = screen.Look().AsSpan(400 * TestScreen.Width, TestScreen.Width);
                    return row.IndexOf(Grass) == 375 && row.LastIndexOf(Grass) == 824;
                }
            );
            Assert.DoesNotContain(screen.Look(), IsRed);

            // The press and the release arrive together, within one frame.
            screen.Do("mousemove 420 770 click 1");
            TestScreen.WaitUntil("the click turns him red", () => screen.Look().Count(IsRed) > 2000);

            screen.Do("mousemove 600 20 mousedown 1 sleep 0.2 mouseup 1 click 4");
            TestScreen.WaitUntil("the field takes the keyboard", () => _field!.HasFocus && _sawWheel);
            screen.Do("type Rex");
            screen.Do("key ctrl+v");
            screen.Do("key Return");
            TestScreen.WaitUntil("the text arrives", () => _submitted != "");
            Assert.Equal("Rex恐竜", _submitted);
        }
        finally
        {
            stop.Cancel();
            await game;
        }
    }

    [LinuxFact]
    public void AWorldThatAPanelCoversOrUncoversIsRightInThatVeryFrame()
    {
        using var screen = new TestScreen();
        screen.Server.UseForThisProcess();
        using var window = GameWindow.OpenHidden(height: 240);
        using var world = new World(TimeProvider.System, seed: 1);
        window.Painter.Serve(world);
        new Node("Camera", Scenes.Root).Add(new Camera { Sky = Sky.Solid(Grass) });
        var paper = Color.Hex(0xF0E0C0);
        var panel = new UiNode { IsOpaque = true };
        panel.Add(new Plate(new PlateStyle(paper)));
        panel.Add<Canvas>();
        panel.SetParent(Scenes.Root);

        // The painter draws the world before it learns whether the interface hides it, going by the frame before.
        foreach (var (isCovered, expected) in new[] { (true, paper), (false, Grass), (true, paper) })
        {
            panel.SetActive(isCovered);
            world.Step(1 / 60f);
            using var picture = window.Painter.Capture(240);
            var middle = picture.GetPixel(picture.Width / 2, picture.Height / 2);
            Assert.Equal(expected, Color.Bytes(middle.Red, middle.Green, middle.Blue));
        }
    }

    [LinuxFact]
    public async Task AQuickDragInASlowFrameStartsWhereThePressWas()
    {
        using var screen = new TestScreen();
        using var stop = new CancellationTokenSource();
        screen.Server.UseForThisProcess();
        var drags = new ConcurrentQueue<(Vector2 From, Vector2 To)>();
        var seen = new ConcurrentQueue<Vector2>();
        var ready = new ManualResetEventSlim();
        var game = Task.Factory.StartNew(
            () => PlaySlowly(drags, seen, ready, stop.Token),
            TaskCreationOptions.LongRunning
        );
        try
        {
            TestScreen.WaitUntil("the window shows", () => game.IsCompleted || ready.IsSet);
            screen.Do($"search --name {GameWindow.Title} windowmove 0 0 windowsize 450 800");
            screen.Do("mousemove 400 700");
            TestScreen.WaitUntil(
                "the game sees the pointer",
                () => game.IsCompleted || seen.Any(at => Vector2.Distance(at, ToCanvas(400, 700)) < 4f)
            );

            // The whole drag falls between two polls of the window; the pointer was last seen elsewhere.
            screen.Do("mousemove 100 200 mousedown 1 mousemove 300 600 mouseup 1");
            TestScreen.WaitUntil("the drag ends", () => game.IsCompleted || !drags.IsEmpty);
            Assert.True(drags.TryDequeue(out var drag));
            var (from, to) = (ToCanvas(100, 200), ToCanvas(300, 600));
            Assert.True(
                Vector2.Distance(drag.From, from) < 4f && Vector2.Distance(drag.To, to) < 4f,
                $"Dragged {drag.From} to {drag.To}, not {from} to {to}."
            );
        }
        finally
        {
            stop.Cancel();
            await game;
        }

        static Vector2 ToCanvas(float x, float y) => Letterbox.ToCanvas(new Vector2(x, y), 450, 800);
    }

    [LinuxFact]
    public void AnEllipsisStandsOnTheMiddleOfAChineseOrJapaneseLineAndIsCentredWhereItWasMeasured()
    {
        const int pictureHeight = 960;
        const float fontSize = 300f;
        const float pixelsPerEm = fontSize * pictureHeight / Screen.Height;
        using var paper = new Paper(pictureHeight);
        var (window, world, canvas) = (paper.Window, paper.World, paper.Canvas);
        var label = new Label
        {
            Text = "……",
            FontSize = fontSize,
            Face = FontFace.Body,
            Color = Color.Black,
        };
        canvas.With(new UiNode().Add(label).Sized(1000f, 500f));

        var middles = new Dictionary<string, float>();
        foreach (
            var language in (string[])
                [GameLanguage.Japanese, GameLanguage.ChineseSimplified, GameLanguage.English, GameLanguage.Korean]
        )
        {
            label.Language = language;
            world.Step(1 / 60f);
            using var picture = window.Painter.Capture(pictureHeight);
            var (left, top, right, bottom) = InkOf(picture);

            // A line measured in one face and drawn in the other stands a tenth of an em off the middle.
            Assert.True(
                MathF.Abs((left + right) / 2f - picture.Width / 2f) < 0.04f * pixelsPerEm,
                $"In {language} the dots stand from {left} to {right} of {picture.Width} pixels."
            );
            middles[language] = (top + bottom) / 2f;
        }

        // The Latin dots sit on the baseline, and those of Chinese and Japanese type on the middle of the ideographs.
        foreach (var cjk in (string[])[GameLanguage.Japanese, GameLanguage.ChineseSimplified])
        foreach (var latin in (string[])[GameLanguage.English, GameLanguage.Korean])
            Assert.InRange(middles[latin] - middles[cjk], 0.25f * pixelsPerEm, 0.4f * pixelsPerEm);
    }

    [LinuxFact]
    public void AMarkThatChineseAndJapaneseTypePrintDifferentlyIsDrawnInTheFormsOfItsLabelsLanguage()
    {
        const int pictureHeight = 960;
        const float fontSize = 300f;
        const float pixelsPerUnit = pictureHeight / Screen.Height;
        const float pixelsPerEm = fontSize * pixelsPerUnit;
        var (japanese, simplified, traditional) = (
            GameLanguage.Japanese,
            GameLanguage.ChineseSimplified,
            GameLanguage.ChineseTraditional
        );
        // Where each language's type sets these marks in their square; two languages that set them alike draw the same
        // shapes, and two that do not draw other shapes.
        var forms = new (string Marks, string Language, Place Place)[]
        {
            ("、。，．", traditional, Place.Middle),
            ("、。，．", simplified, Place.LowerLeft),
            ("、。，．", japanese, Place.LowerLeft),
            ("：；！？", simplified, Place.Left),
            ("：；！？", traditional, Place.Middle),
            ("：；！？", japanese, Place.Middle),
            ("“‘”’·", simplified, Place.Square),
            ("“‘”’·", traditional, Place.Square),
            ("“‘”’·", japanese, Place.Narrow),
        };

        using var paper = new Paper(pictureHeight);
        var (window, world, canvas) = (paper.Window, paper.World, paper.Canvas);
        var label = new Label
        {
            FontSize = fontSize,
            Face = FontFace.Body,
            Color = Color.Black,
            IsRich = true,
        };
        canvas.With(new UiNode().Add(label).Sized(1000f, 500f));

        var drawn = new List<(char Mark, string Where, Place Place, Ink Ink)>();
        var wrong = new List<string>();
        foreach (var (marks, language, place) in forms)
        foreach (char mark in marks)
        // A label in the game's language, and one in a language of its own, as the list of languages shows them.
        foreach (var (game, own) in new[] { (language, (string?)null), (GameLanguage.English, language) })
        {
            Translation.Language = game;
            label.Language = own;
            // The ideographs are drawn in white, so that the mark alone leaves ink.
            label.Text = $"<color=#FFFFFF>中</color>{mark}<color=#FFFFFF>中</color>";
            world.Step(1 / 60f);
            using var picture = window.Painter.Capture(pictureHeight);
            var (left, top, right, bottom) = InkOf(picture);
            var (before, after) = (PenOnScreen(1), PenOnScreen(2));
            float lineMiddle = (Screen.Height - before.Y) * pixelsPerUnit;
            var ink = new Ink(
                (left - before.X * pixelsPerUnit) / pixelsPerEm,
                (right - before.X * pixelsPerUnit) / pixelsPerEm,
                (lineMiddle - bottom) / pixelsPerEm,
                (lineMiddle - top) / pixelsPerEm,
                (after.X - before.X) / fontSize
            );
            string where = $"in {language}{(own is null ? "" : $" in an {game} game")}";
            if (!Holds(place, mark, ink))
                wrong.Add($"{mark} {where} is not set {place}, but {ink}");
            foreach (var other in drawn.Where(other => other.Mark == mark))
                if (ink.IsLike(other.Ink) != (other.Place == place))
                    wrong.Add(
                        $"{mark} is drawn {(other.Place == place ? "unlike" : "alike")} {other.Where} and {where}"
                    );
            drawn.Add((mark, where, place, ink));
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Distinct()));

        Vector2 PenOnScreen(int letters) => label.View.ToWorld(label.PenAfter(letters).ToVector3()).XY;
    }

    /// <summary>How Chinese or Japanese type sets a mark in the square of an ideograph.</summary>
    private enum Place
    {
        Middle,
        LowerLeft,
        Left,

        /// <summary>A square of its own, a quotation mark on the side of the words it holds.</summary>
        Square,

        /// <summary>Narrower than an ideograph, in the middle of its own width.</summary>
        Narrow,
    }

    /// <summary>A mark's ink in ems: across from the pen before it, up from the middle of its line; and its width.</summary>
    private readonly record struct Ink(float Left, float Right, float Low, float High, float Width)
    {
        public float Across => (Left + Right) / 2f;
        public float Up => (Low + High) / 2f;

        // The shapes of one mark in two faces part by a tenth of an em at one edge at least; one shape drawn twice, by a
        // pixel or two.
        public bool IsLike(Ink other) =>
            new[] { Left - other.Left, Right - other.Right, Low - other.Low, High - other.High }.All(difference =>
                MathF.Abs(difference) < 0.04f
            );

        public override string ToString() =>
            $"{Across:0.00} em across its {Width:0.00} em, {Up:0.00} em up, from {Left:0.00} to {Right:0.00} "
            + $"and {Low:0.00} to {High:0.00}";
    }

    private static bool Holds(Place place, char mark, Ink ink) =>
        place switch
        {
            Place.Middle => MathF.Abs(ink.Across - 0.5f) < 0.1f && MathF.Abs(ink.Up) < 0.15f,
            Place.LowerLeft => ink.Across < 0.35f && ink.Up < -0.2f,
            Place.Left => ink.Across < 0.35f,
            Place.Square => MathF.Abs(ink.Width - 1f) < 0.05f
                && (
                    "“‘".Contains(mark) ? ink.Across > 0.6f
                    : "”’".Contains(mark) ? ink.Across < 0.4f
                    : MathF.Abs(ink.Across - 0.5f) < 0.1f
                ),
            _ => ink.Width < 0.7f && MathF.Abs(ink.Across / ink.Width - 0.5f) < 0.15f,
        };

    /// <summary>The box round the dark pixels.</summary>
    private static (int Left, int Top, int Right, int Bottom) InkOf(SkiaSharp.SKBitmap picture)
    {
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, 0, 0);
        for (int y = 0; y < picture.Height; y++)
        for (int x = 0; x < picture.Width; x++)
            if (picture.GetPixel(x, y).Red < 128)
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), y + 1);
        Assert.True(left < right, "No ink was drawn.");
        return (left, top, right, bottom);
    }

    private static bool IsBlue(Color pixel) => pixel is { R: < 0.3f, B: > 0.7f };

    private static bool IsRed(Color pixel) => pixel is { R: > 0.7f, G: < 0.35f, B: < 0.35f };

    private void Play(CancellationToken stop)
    {
        using var window = GameWindow.OpenHidden();
        using var world = new World(TimeProvider.System, seed: 1);
        window.Painter.Serve(world);
        Raylib_cs.Raylib.SetClipboardText("恐竜");

        new Node("Camera", Scenes.Root) { Position = new Vector3(0, 1, -5) }.Add(new Camera { Sky = Sky.Solid(Grass) });
        var axeman = new Node("Axeman", Scenes.Root).Add(
            new ModelRenderer { Model = Models.Get("Axeman"), Material = Material.Player }
        );
        var button = Kit.IconButton(Tone.Wood, "icon_check", () => axeman.Material = Material.Enemy, size: 200);
        var field = Kit.TextField();
        field.Submitted += text => _submitted = text;
        _field = field;

        var canvas = Kit.Stack(button.At(Anchor.BottomLeft), field.Sized(600, 100).At(Anchor.Top));
        canvas.Add<Canvas>();
        canvas.Add(new WheelWatcher(() => _sawWheel = true));
        canvas.SetParent(Scenes.Root);

        window.Show();
        GameLoop.Run(window, world, stop);
    }

    private static void PlaySlowly(
        ConcurrentQueue<(Vector2 From, Vector2 To)> drags,
        ConcurrentQueue<Vector2> seen,
        ManualResetEventSlim ready,
        CancellationToken stop
    )
    {
        using var window = GameWindow.OpenHidden();
        using var world = new World(TimeProvider.System, seed: 1);
        window.Painter.Serve(world);
        new Node("Camera", Scenes.Root).Add(new Camera { Sky = Sky.Solid(Grass) });
        var pad = new UiNode();
        pad.Add<Canvas>();
        pad.Add(new Busy(seen));
        pad.Add<PointerHandler>()
            .On(PointerAction.DragEnd, pointer => drags.Enqueue((pointer.PressPosition, pointer.Position)));
        pad.SetParent(Scenes.Root);
        window.Show();
        ready.Set();
        GameLoop.Run(window, world, stop);
    }

    /// <summary>A frame of a machine that has much else to do, which notes where it saw the pointer.</summary>
    private sealed class Busy(ConcurrentQueue<Vector2> seen) : Component
    {
        protected override void OnUpdate()
        {
            seen.Enqueue(Input.Pointer);
            Thread.Sleep(400);
        }
    }

    private sealed class WheelWatcher(Action onWheelUp) : Component
    {
        protected override void OnUpdate()
        {
            if (Input.Wheel > 0)
                onWheelUp();
        }
    }

    /// <summary>A hidden window that draws a white sky and a canvas for the labels under test.</summary>
    private sealed class Paper : IDisposable
    {
        private readonly TestScreen _screen = new();

        public Paper(int pictureHeight)
        {
            _screen.Server.UseForThisProcess();
            Window = GameWindow.OpenHidden(pictureHeight);
            World = new World(TimeProvider.System, seed: 1);
            Window.Painter.Serve(World);
            new Node("Camera", Scenes.Root).Add(new Camera { Sky = Sky.Solid(Color.White) });
            Canvas = new UiNode();
            Canvas.Add<Canvas>();
            Canvas.SetParent(Scenes.Root);
        }

        public GameWindow Window { get; }

        public World World { get; }

        public UiNode Canvas { get; }

        public void Dispose()
        {
            World.Dispose();
            Window.Dispose();
            _screen.Dispose();
        }
    }
}
