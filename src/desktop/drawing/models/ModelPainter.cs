using System.Runtime.InteropServices;
using static Fangfield.Desktop.VertexField;

namespace Fangfield.Desktop;

/// <summary>Draws a frame's models: one instanced call per mesh, and one more for its outline.</summary>
internal sealed class ModelPainter(DrawCalls calls) : IDisposable
{
    // Shares of the canvas's height. The distant mesh serves until its facets would look larger than the first.
    private const float LargestFacet = 0.0055f;

    // Above this the middle mesh gives way to the detailed one, whose finer curves begin to tell.
    private const float LargestMiddle = 1f;
    private const float CrowdBelow = 0.055f;
    private const float ThinnestOutline = 0.95f / 960;
    private const float ThinnestCloseUpOutline = 2f / 960;
    private const float ThickestOutline = 2.4f / 960;
    private const float OutlinePerSize = 0.016f;

    private const int CullFront = 0;
    private const int CullBack = 1;

    private static readonly VertexField[] VertexFields = [Floats(0, 3), Floats(1, 3), FourBytes(2), FourBytes(3)];
    private static readonly VertexField[] InstanceFields =
    [
        Floats(4, 2),
        Floats(5, 2),
        FourBytes(6),
        FourBytes(7),
        FourBytes(8),
    ];

    private readonly GpuProgram _surface = new("model");
    private readonly GpuProgram _hull = new("hull");
    private readonly BoneTexture _bones = new();
    private readonly Dictionary<ModelMesh, GpuMesh<ModelVertex>> _meshes = [];
    private readonly Dictionary<BatchKey, List<Instance>> _batches = [];
    private readonly Dictionary<BatchKey, float> _farthest = [];
    private readonly List<Run> _runs = [];
    private readonly List<Instance> _instances = [];
    private GpuBuffer<Instance> _instanceBuffer = new(0);
    private int _instanceCapacity;
    private Viewpoint _view;

    private readonly record struct BatchKey(ModelMesh Mesh, bool HasHull, bool SeeThrough, bool Mirrored);

    /// <param name="Farthest">How far from the eye its farthest body reaches, along the view.</param>
    private readonly record struct Run(BatchKey Key, int First, int Count, float Farthest);

    private readonly record struct Instance(Vector2 FirstBone, Vector2 HullAndRim, Rgba Team, Rgba Tint, Rgba Flash);

    public void Prepare(RenderFrame frame, ModelStyle style)
    {
        _view = frame.View;
        _bones.Clear();
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(frame.Models))
            Add(draw, style);
        _bones.Upload();
        UploadInstances();
    }

    public void DrawSolid()
    {
        Rlgl.DisableColorBlend();
        UseSurface();
        DrawRuns(key => !key.SeeThrough, inside: false);

        // The surfaces fill most of the scene's pixels: the rasteriser works on them while the rest is described.
        Gl.Flush();

        _hull.Use();
        _hull.Set("worldToClip", _view.WorldToClip);
        DrawRuns(key => key.HasHull, inside: true);
        Rlgl.EnableColorBlend();
    }

    public void DrawSeeThrough()
    {
        UseSurface();
        DrawRuns(key => key.SeeThrough, inside: false, farFirst: true);
    }

    /// <summary>Frees the meshes, whose models go with the world that loaded them.</summary>
    public void Forget()
    {
        foreach (var mesh in _meshes.Values)
            mesh.Dispose();
        _meshes.Clear();
        _batches.Clear();
        _farthest.Clear();
    }

    public void Dispose()
    {
        Forget();
        _instanceBuffer.Dispose();
    }

    private void Add(in ModelDraw draw, ModelStyle style)
    {
        var material = draw.Material;
        var share = draw.ScreenShare * style.ViewShare;
        var seeThrough = material.Tint.A < 1;
        var hasHull = material.Outline && !seeThrough && (style.HullsOnCrowds || share >= CrowdBelow);
        var looksCoarse = share > LargestFacet * MathF.Sqrt(draw.Model.Distant.TriangleCount);
        var mesh =
            style.IsCloseUp || share > LargestMiddle ? draw.Model.Detailed
            : looksCoarse ? draw.Model.Middle
            : draw.Model.Distant;
        var key = new BatchKey(mesh, hasHull, seeThrough, Mirrored: draw.Transform.GetDeterminant() < 0);

        var thinnest = style.IsCloseUp ? ThinnestCloseUpOutline : ThinnestOutline;
        var outline = Math.Clamp(share * OutlinePerSize, thinnest, ThickestOutline) / style.ViewShare;
        var rim = material.Outline && !hasHull ? 1 : 0;
        var centre = Vector3.Transform(draw.Model.Centre, draw.Transform);
        var reach =
            Vector3.Dot(centre - _view.Eye, _view.Forward) + draw.Model.Size.Length() / 2 * draw.Transform.X.Length();
        ref var farthest = ref CollectionsMarshal.GetValueRefOrAddDefault(_farthest, key, out var isKnown);
        farthest = isKnown ? MathF.Max(farthest, reach) : reach;

        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(_batches, key, out _);
        (batch ??= []).Add(
            new Instance(
                _bones.Add(draw),
                new Vector2(outline * draw.MetresPerView, rim),
                Rgba.Straight(material.Team ?? default),
                Rgba.Straight(material.Tint),
                Rgba.Straight(material.Flash)
            )
        );
    }

    private void UploadInstances()
    {
        _runs.Clear();
        _instances.Clear();
        foreach (var (key, batch) in _batches)
        {
            if (batch.Count > 0 && key.Mesh.TriangleCount > 0)
                _runs.Add(new Run(key, _instances.Count, batch.Count, _farthest[key]));
            _instances.AddRange(batch);
            batch.Clear();
        }
        _farthest.Clear();

        // Near to far, so that the depth test spares the shading of what lies behind: the ground, which reaches
        // farthest, comes last.
        _runs.Sort((a, b) => a.Farthest != b.Farthest ? a.Farthest.CompareTo(b.Farthest) : a.First.CompareTo(b.First));

        if (_instances.Count > _instanceCapacity)
        {
            _instanceBuffer.Dispose();
            _instanceBuffer = new GpuBuffer<Instance>(_instanceCapacity = _instances.Capacity);
        }
        _instanceBuffer.Write(CollectionsMarshal.AsSpan(_instances));
    }

    private void UseSurface()
    {
        // The sun stands over the viewer's left shoulder wherever the camera turns, so every face is lit.
        var behind = Vector3.Cross(Vector3.UnitY, _view.Right);
        _surface.Use();
        _surface.Set("worldToClip", _view.WorldToClip);
        _surface.Set("eye", _view.Eye);
        _surface.Set("toLight", Vector3.Normalize(Vector3.UnitY * 0.75f - _view.Right * 0.45f + behind * 0.5f));
    }

    /// <param name="farFirst">For what lets the bodies behind it show through.</param>
    private void DrawRuns(Func<BatchKey, bool> wanted, bool inside, bool farFirst = false)
    {
        _bones.Bind();
        Rlgl.EnableBackfaceCulling();
        for (var i = 0; i < _runs.Count; i++)
        {
            var (key, first, count, _) = _runs[farFirst ? _runs.Count - 1 - i : i];
            if (!wanted(key))
                continue;

            // The world is left-handed, so the outside of a mesh is what GL calls its back.
            Rlgl.SetCullFace(inside == key.Mirrored ? CullFront : CullBack);
            Upload(key.Mesh).Bind();
            _instanceBuffer.Feed(InstanceFields, first, perInstance: true);
            calls.Draw(key.Mesh.TriangleCount, count);
        }
        Rlgl.DisableBackfaceCulling();
    }

    private GpuMesh<ModelVertex> Upload(ModelMesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var uploaded))
            _meshes[mesh] = uploaded = new(new GpuBuffer<ModelVertex>(mesh.Vertices), VertexFields, mesh.Indices);
        return uploaded;
    }
}
