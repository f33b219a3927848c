using System.Runtime.CompilerServices;

namespace Fangfield.Content;

/// <summary>A model written as code. The content build finds every subclass; "PalmModel" becomes the model "Palm".</summary>
public abstract class ModelRecipe
{
    private const string Suffix = "Model";

    /// <summary>The sides of the middle mesh's shapes, as a share of the detailed mesh's.</summary>
    private const double MiddleSmoothness = .6;

    private readonly Sculpture _sculpture = new();
    private readonly List<ClipScript> _clips = [];

    protected ModelRecipe() => Root = Bone.RootOf(_sculpture);

    public virtual string Name =>
        GetType().Name.EndsWith(Suffix, StringComparison.Ordinal) ? GetType().Name[..^Suffix.Length] : GetType().Name;

    /// <summary>The bone at the origin, on the ground, that carries all others.</summary>
    protected Bone Root { get; }

    /// <summary>The most triangles that the battle-distance mesh should have; by the model's size unless set.</summary>
    protected virtual int? DistantTriangles => null;

    /// <summary>The number of sides of the largest shape in the detailed mesh; smaller shapes get fewer.</summary>
    protected virtual double Smoothness => 18;

    /// <summary>Enlarges the finished model, clips and all, so that a rig's standard body serves at any size.</summary>
    protected virtual double Magnification => 1;

    /// <summary>The bone whose shapes, with those of its children, a close-up frames.</summary>
    protected virtual Bone Focus => Root;

    /// <summary>The parts that blink, or a bone that carries nothing when the model has no eyes.</summary>
    protected Bone Eyelids => Root.Child(Bone.EyesName, 0);

    /// <summary>A recipe is used up by building it.</summary>
    public Model Build()
    {
        Sculpt();
        Animate();
        float scale = (float)Magnification;
        var mesher = new Mesher(_sculpture);
        var detailed = mesher.Detailed(Smoothness);
        var baker = new PoseBaker(_sculpture.Joints, detailed);
        AnimationClip[] clips = [.. _clips.Select(baker.Bake)];

        Vector3[] standing =
        [
            .. baker
                .Posed(baker.MatricesAt(_clips.Find(clip => clip.Name == "Idle") ?? new("", 1), 0))
                .Select(point => point * scale),
        ];
        var (min, max) = Bounds(standing);
        var (focusMin, focusMax) = Bounds([.. standing.Where((_, i) => Focus.Carries(detailed.Vertices[i].Bone))]);
        return new Model
        {
            Name = Name,
            Detailed = Scaled(detailed, scale),
            Middle = Scaled(mesher.Detailed(Smoothness * MiddleSmoothness), scale),
            Distant = Scaled(mesher.Distant(DistantTriangles ?? TrianglesFor(max - min)), scale),
            Bones = [.. _sculpture.Joints.Select(joint => joint.Name)],
            Poses = [.. baker.Poses.Select(pose => pose with { Translation = pose.Translation * scale })],
            Clips = clips,
            Sockets = [.. _sculpture.Sockets.Select(socket => socket with { Position = socket.Position * scale })],
            BoundsMin = min,
            BoundsMax = max,
            FocusCentre = (focusMin + focusMax) / 2,
            FocusRadius = Longest(focusMax - focusMin) / 2,
        };
    }

    /// <summary>Hangs shapes on bones, in metres, standing on y = 0 and facing +z.</summary>
    protected abstract void Sculpt();

    /// <summary>Writes the clips.</summary>
    protected virtual void Animate() { }

    /// <summary>Starts a clip of so many frames, 30 to the second, in place of any earlier one of that name.</summary>
    protected ClipScript Clip(string name, int frames)
    {
        _clips.RemoveAll(clip => clip.Name == name);
        _clips.Add(new ClipScript(name, frames));
        return _clips[^1];
    }

    /// <summary>A clip written earlier, to add to it.</summary>
    protected ClipScript Clip(string name, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        _clips.Find(clip => clip.Name == name)
        ?? throw new InvalidDataException(
            $"{Path.GetFileName(file)}:{line} adds to the clip \"{name}\" of the model \"{Name}\", which neither "
                + $"{GetType().Name} nor the rig it builds on has written: write it first, or spell it as one of "
                + $"{string.Join(", ", _clips.Select(clip => clip.Name))}."
        );

    // About 220 for a squad body, of which there are hundreds, and ten times that for a hero.
    private static int TrianglesFor(Vector3 size) => (int)Math.Clamp(55 * Math.Pow(Longest(size), 2), 220, 2600);

    private static ModelMesh Scaled(ModelMesh mesh, float scale) =>
        new([.. mesh.Vertices.Select(vertex => vertex with { Position = vertex.Position * scale })], mesh.Indices);

    private static float Longest(Vector3 size) => Math.Max(size.X, Math.Max(size.Y, size.Z));

    private static (Vector3 Min, Vector3 Max) Bounds(Vector3[] points) =>
        points.Length == 0 ? default : (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
}
