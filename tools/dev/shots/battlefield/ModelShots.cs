/*
 * Draws a sheet for each wanted model and then contact sheets that compare many models. Take
 * chooses the models; TakeSheet and TakeContactSheet paste pictures made by CloseUp, PortraitOf,
 * BattleView and PasteClip. Those fill the one shared frame and have Photograph capture it, so a
 * picture must be captured before the next is begun. Take must also set the studio first, because
 * capturing and saving go through it.
 */
using SkiaSharp;

namespace Fangfield.Dev;

/// <summary>A sheet per model (close-ups, portraits, the battle view, every clip), and contact sheets of them all.</summary>
public sealed class ModelShots : IShots
{
    private const int SheetWidth = 1440;
    private const int Large = 480;
    private const int Small = 160;
    /// <summary>
    /// 1440 / 160 = 9 pictures, which fill the width of a sheet.
    /// </summary>
    private const int FramesPerClip = SheetWidth / Small;
    private const int ModelsPerRow = 6;
    private const int Cell = SheetWidth / ModelsPerRow;
    private const int ModelsPerContactSheet = 24;

    // The battle camera, in a window 960 pixels high.
    private const float BattleDistance = 78;
    private const float BattleFieldOfView = 36;
    private const float BattleWindowHeight = 960;

    private static readonly Quaternion BattleAngle = Quaternion.Euler(35, -23.5f, 0);
    private static readonly Sky Sand = Sky.Solid(Color.Hex(0xE6CB8A));

    private readonly RenderFrame _frame = new();
    private Studio _studio = null!;

    public string Folder => "models";

    public void Take(Studio studio)
    {
        _studio = studio;
        // Ordinal order does not depend on the machine's culture, so the pages come out alike
        // everywhere.
        var models = Models.Names.Order(StringComparer.Ordinal).Select(Models.Get).ToList();
        var wanted = models.FindAll(model => studio.Wants(model.Name));
        wanted.ForEach(TakeSheet);

        // Asking for "contact" puts all models on the contact sheets, even those that get no sheet
        // of their own.
        var listed = studio.Wants("contact") ? models : wanted;
        // One model alone has nothing to be compared with.
        if (listed.Count < 2)
            return;
        // False sorts before true, so models with clips come first; the sort is stable and keeps
        // the name order within both groups.
        foreach (
            var (index, page) in listed.OrderBy(model => model.Clips.Length == 0).Chunk(ModelsPerContactSheet).Index()
        )
        {
            TakeContactSheet(
                $"contact-{index + 1}",
                page,
                model => CloseUp(model, Portrait.Angle, Material.Plain, Cell)
            );
            TakeContactSheet(
                $"contact-faces-{index + 1}",
                page,
                model => PortraitOf(model, PortraitFraming.Square, Cell)
            );
        }
    }

    private void TakeSheet(Model model)
    {
        // The top band is 480 high and each clip adds a row of 160: five clips make 480 + 800 =
        // 1280.
        using var sheet = new ContactSheet(SheetWidth, Large + model.Clips.Length * Small);
        var title =
            $"{model.Name}: {model.Detailed.TriangleCount} / {model.Middle.TriangleCount} / {model.Distant.TriangleCount} triangles";
        sheet.Paste(CloseUp(model, Portrait.Angle, Material.Plain, Large), 0, 0, title);
        sheet.Paste(CloseUp(model, Quaternion.Euler(5, 90, 0), Material.Enemy, Large / 2), Large, 0, "side");
        sheet.Paste(CloseUp(model, BattleAngle, Material.Player, Large / 2), Large, Large / 2, "back");

        // The portraits fill x = 720 to 960, between the side views and the battle: 240 high at
        // the top, then 120 and 120, together the band's 480.
        const int PortraitsLeft = Large * 3 / 2;
        sheet.Paste(PortraitOf(model, PortraitFraming.Square, Large / 2), PortraitsLeft, 0, "square");
        sheet.Paste(PortraitOf(model, PortraitFraming.Cut, Large / 4), PortraitsLeft, Large / 2, "cut");
        sheet.Paste(
            PortraitOf(model, PortraitFraming.Full, Large / 4),
            PortraitsLeft + Large / 8,
            Large * 3 / 4,
            "full"
        );
        sheet.Paste(BattleView(model), 2 * Large, 0, "in battle, at true size");

        foreach (var (row, clip) in model.Clips.Index())
            PasteClip(sheet, model, clip, Large + row * Small);
        _studio.Save(model.Name, sheet.Picture);
    }

    private void PasteClip(ContactSheet sheet, Model model, AnimationClip clip, int top)
    {
        // A loop's last pose is its first again. A blow is shown at the very frame where it lands.
        var steps = clip.Loops ? FramesPerClip : FramesPerClip - 1;
        // With 40 frames, a clip that does not loop shows 0, 5, 10 up to 40, its last pose
        // included; a loop shows 0, 4, 8 up to 35.
        var frames = Enumerable.Range(0, FramesPerClip).Select(step => step * clip.Frames / steps).ToArray();
        // Replaces the nearest picture: a blow at frame 13 of 40, not looping, gives 13 * 8 / 40 =
        // 2.6, so picture 3 shows frame 13 instead of 15. The cap is for a blow at the end of a
        // loop, which would round to 9, past the last picture.
        if (clip.FrameOf("Attack") is { } blow)
            frames[Math.Min(FramesPerClip - 1, (int)MathF.Round((float)blow * steps / clip.Frames))] = blow;

        // Outlines of all the poses shown, so one view fits the whole row and the model's movement
        // and size can be compared from picture to picture.
        var reach = frames.SelectMany(frame => model.Outline(clip.PoseAt(frame)));
        var view = Viewpoint.Framing(reach, Quaternion.Euler(14, 235, 0), Portrait.FieldOfView, aspect: 1, fill: 0.94f);
        foreach (var (column, frame) in frames.Index())
        {
            _frame.Begin(view, Sand);
            Place(model, Matrix4x4.Identity, Material.Player, clip.PoseAt(frame));
            sheet.Paste(Photograph(Small, closeUp: true), column * Small, top, column == 0 ? clip.Name : $"{frame}");
        }
    }

    private void TakeContactSheet(string name, Model[] models, Func<Model, SKBitmap> draw)
    {
        // Rounds the rows up: 7 models need (7 + 5) / 6 = 2 rows, 480 pixels high.
        using var sheet = new ContactSheet(SheetWidth, (models.Length + ModelsPerRow - 1) / ModelsPerRow * Cell);
        foreach (var (index, model) in models.Index())
            sheet.Paste(draw(model), index % ModelsPerRow * Cell, index / ModelsPerRow * Cell, model.Name);
        _studio.Save(name, sheet.Picture);
    }

    /// <summary>
    /// Framed on the model's own outline, so large and small models fill the same share of the
    /// picture; BattleView is the one that shows size.
    /// </summary>
    private SKBitmap CloseUp(Model model, Quaternion angle, Material material, int size)
    {
        var pose = IdlePose(model);
        _frame.Begin(Viewpoint.Framing(model.Outline(pose), angle, Portrait.FieldOfView, aspect: 1, fill: 0.86f), Sand);
        Place(model, Matrix4x4.Identity, material, pose);
        return Photograph(size, closeUp: true);
    }

    private SKBitmap PortraitOf(Model model, PortraitFraming framing, int height)
    {
        new Portrait(model.Name, framing).Describe(_frame, model);
        return Photograph(height, closeUp: true);
    }

    private SKBitmap BattleView(Model model)
    {
        const float SquadBodiesBelow = 2.5f;
        // Half the window's height needs half the tangent, not half the angle: tan 18° * 480 / 960
        // = 0.162, a field of view of about 18.5 degrees. Bodies then have the size they have in
        // the full window.
        var slope = MathF.Tan(BattleFieldOfView / 2 * Maths.DegToRad) * Large / BattleWindowHeight;
        // Stands 78 back along the line of sight from a point 1 above the origin, so the view
        // centres between the two sides.
        var eye = BattleAngle.Rotate(Vector3.Back * BattleDistance) + Vector3.Up;
        _frame.Begin(new Viewpoint(eye, BattleAngle, 2 * MathF.Atan(slope) * Maths.RadToDeg, Aspect: 1), Sand);

        var footprint = MathF.Max(model.Size.X, model.Size.Z);
        // Small models stand three by three, as a squad does; a large one stands alone.
        var ranks = footprint < SquadBodiesBelow ? 3 : 1;
        for (var body = 0; body < ranks * ranks; body++)
        {
            // The larger the body, the further back its centre, so the front edge stays 2 from the
            // middle. A footprint of 2 puts the ranks at z = -3, -4 and -5.
            var place = Matrix4x4.CreateTranslation(body % ranks - ranks / 2, 0, -2 - footprint / 2 - body / ranks);
            Place(model, place, Material.Player, IdlePose(model));
            // Moved first and then turned about the origin, which carries the body to the opposite
            // side, facing the player's. In the other order it would turn on the spot and stay on
            // this side.
            Place(model, place * Matrix4x4.CreateRotationY(MathF.PI), Material.Enemy, IdlePose(model));
        }
        return Photograph(Large, closeUp: false);
    }

    private void Place(Model model, Matrix4x4 transform, Material material, PoseBlend pose)
    {
        _frame.Model(model, transform, material, pose);
        _frame.Shadow(model, transform);
    }

    private SKBitmap Photograph(int height, bool closeUp) =>
        _studio.Painter.Capture(_frame, height, height / BattleWindowHeight, closeUp);

    /// <summary>
    /// A model without an "Idle" clip gets the default pose, so models with no clips can be drawn
    /// too.
    /// </summary>
    private static PoseBlend IdlePose(Model model) => model.FindClip("Idle")?.PoseAt(0) ?? default;
}
