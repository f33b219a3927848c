/*
 * Checks that the camera's projections agree with one another and with the patches it describes
 * for drawing. The camera made here serves as Camera.Main; tests compare its projected points with
 * known values, or place sprites and call Describe, which fills a RenderFrame with what a camera
 * sees. Field initializers run in textual order, so the world exists before the camera's node asks
 * for Scenes.Root.
 */
namespace Fangfield.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly World _world = new(TimeProvider.System, seed: 1);
    private readonly Camera _camera = new Node("Camera", Scenes.Root).Add(new Camera { FieldOfView = 90 });

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The field of view of 90 degrees is vertical, so at depth 10 half the view's height is 10
    /// units, drawn over 960 pixels. The point (5, -5) lands at 540 + 0.5 * 960 = 1020 and 960 -
    /// 0.5 * 960 = 480.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 540, 960)]
    [InlineData(0, 10, 540, 1920)]
    [InlineData(5, -5, 1020, 480)]
    public void TheScreenRunsRightAndUpFromItsBottomLeft(float x, float y, float screenX, float screenY)
    {
        var point = Camera.Main.WorldToScreen(new Vector3(x, y, 10));

        Assert.True(Vector2.Distance(new Vector2(screenX, screenY), point) < 0.01f, $"{point}");
    }

    [Fact]
    public void PickingProjectingAndDrawingAgree()
    {
        (_camera.Node.Position, _camera.Node.Rotation) = (new Vector3(26, 44, -45), Quaternion.Euler(35, -23.5f, 0));
        _camera.FieldOfView = 36;
        var cell = new Vector3(-6, 0, 9);

        var onScreen = _camera.WorldToScreen(cell);
        var ray = _camera.ScreenRay(onScreen);
        var clip = Vector4.Transform(cell, _camera.ViewFor(Screen.Width / Screen.Height).WorldToClip);

        // The cell lies at height 0, so following the ray to Y = 0 must lead back to it.
        Assert.True(Vector3.Distance(cell, ray.At(-ray.Origin.Y / ray.Direction.Y)) < 0.01f);
        Assert.True(
            Vector2.Distance(onScreen, Screen.Center + Screen.Center * new Vector2(clip.X, clip.Y) / clip.W) < 0.1f
        );
    }

    [Fact]
    public void AStageIsSeenByItsOwnCameraAlone()
    {
        var stage = new Node("Stage", Scenes.Root);
        var stageCamera = new Node("Stage camera", Scenes.Root).Add(Camera.ForStage(stage, 30));
        new Node("On stage", stage).Add(new SpriteRenderer { Picture = ParticleShape.Star });
        new Node("In the field", Scenes.Root).Add(new SpriteRenderer { Picture = ParticleShape.Leaf });
        new Node("Switched off", Scenes.Root).Add(new SpriteRenderer { Enabled = false });

        Assert.Same(_camera, Camera.Main);
        Assert.Equal([ParticleShape.Leaf], SeenBy(_camera));
        Assert.Equal([ParticleShape.Star], SeenBy(stageCamera));
    }

    [Fact]
    public void FramingHoldsEveryPointAndWastesNoRoom()
    {
        Vector3[] points = [new(-1, 0, 4), new(1, 0, -4), new(0, 6, 2), new(0.5f, 2, 0)];

        var view = Viewpoint.Framing(points, Quaternion.Euler(12, 143, 0), fieldOfView: 22, aspect: 2, fill: 0.8f);

        var offCentre = points.Select(point => Vector2.Abs(view.ToViewport(point).XY - new Vector2(0.5f)));
        // A fill of 0.8 leaves 0.4 to each side of the centre. A largest offset of just that shows
        // that no point falls outside and that at least one touches the limit.
        Assert.Equal(0.4f, offCentre.Max(each => MathF.Max(each.X, each.Y)), tolerance: 0.001f);
    }

    [Fact]
    public void AFanLaidFlatCoversItsAngleAheadOfTheNode()
    {
        new Node("Marker", Scenes.Root) { Rotation = Quaternion.Euler(90, 0, 0), LocalScale = new Vector3(5) }.Add(
            new SpriteRenderer
            {
                Shape = SpriteShape.Fan,
                Size = new Vector2(2),
                Angle = 60,
            }
        );

        var corners = Describe(_camera)
            .Patches.SelectMany(patch => new[] { patch.A, patch.B, patch.C, patch.D })
            .ToList();

        // Pitched by 90 degrees, the fan's up direction points along +Z. Its radius is 2 / 2 * 5 =
        // 5, and its 60 degrees spread 30 to either side.
        Assert.Equal(5, corners.Max(corner => corner.Z), tolerance: 0.01f);
        // A corner at the fan's tip sits on the origin and has no direction, so it is kept out of
        // the angles.
        Assert.Equal(
            30,
            corners.Where(corner => corner.Length() > 0.01f).Max(corner => corner.AngleTo(Vector3.Forward)),
            tolerance: 0.1f
        );
    }

    private static IEnumerable<ParticleShape> SeenBy(Camera camera) =>
        Describe(camera).Patches.Select(patch => patch.Shape);

    private static RenderFrame Describe(Camera camera)
    {
        var frame = new RenderFrame();
        camera.Describe(frame, aspect: 1);
        return frame;
    }
}
