/*
 * Builds a scene from a camera, a disc of sand and two armies that face each other, then moves the
 * camera so that the bodies fill the view. The order in Build matters: the armies must stand
 * before their positions are gathered for the framing. Both armies hang from a node at the same
 * middle, so they share one local layout and differ only in material and yaw.
 */
namespace Fangfield.Dev;

/// <summary>Two armies on the march, built from models alone: something to draw that needs no game behind it.</summary>
public static class SampleBattle
{
    private const int BodiesAbreast = 15;
    private const int SquadSide = 3;

    private static readonly string[] Species = ["Shielder", "Axeman", "Bowman"];
    private static readonly Vector3 Middle = new(0, 0, 15);

    public static void Build(int bodiesPerSide)
    {
        var camera = new Node("Camera", Scenes.Root).Add(
            new Camera { FieldOfView = 36, Sky = Sky.Solid(Color.Hex(0x86C653)) }
        );

        var sand = new SpriteRenderer
        {
            Shape = SpriteShape.Disc,
            Size = new(32, 62),
            Color = Color.Hex(0xE2C788),
            FillOpacity = 1,
        };
        Lay(sand, Middle);
        AddArmy(bodiesPerSide, Material.Player, yaw: 0);
        AddArmy(bodiesPerSide, Material.Enemy, yaw: 180);

        var bodies = Scenes.FindAll<Animator>().Select(body => body.Node.Position);
        var view = Viewpoint.Framing(
            bodies,
            Quaternion.Euler(38, -20, 0),
            camera.FieldOfView,
            Screen.Width / Screen.Height,
            fill: 0.9f
        );
        (camera.Node.Position, camera.Node.Rotation) = (view.Eye, view.Rotation);
    }

    /// <summary>
    /// A quarter turn about the x axis lays the upright sprite flat on the ground.
    /// </summary>
    public static void Lay(SpriteRenderer sprite, Vector3 position) =>
        new Node("Decal", Scenes.Root) { Position = position, Rotation = Quaternion.Euler(90, 0, 0) }.Add(sprite);

    public static Node AddBody(Node parent, string model, Material material, Vector3 position, string clip)
    {
        var body = new Node(model, parent) { LocalPosition = position };
        body.Add(new Animator { Model = Models.Get(model) }).Play(clip, Rng.Value);
        body.Add(new ModelRenderer { Material = material, CastsShadow = true });
        return body;
    }

    /// <summary>Bodies stand a metre apart, with a gap between squads.</summary>
    private static float Spread(int place) => place + place / SquadSide * 0.8f;

    /// <summary>
    /// The Tyrano counts as one of the bodies, so 16 gives it and one full rank of 15; 0 or 1 gives
    /// the Tyrano alone.
    /// </summary>
    private static void AddArmy(int bodies, Material material, float yaw)
    {
        var army = new Node("Army", Scenes.Root) { Position = Middle, Rotation = Quaternion.Euler(0, yaw, 0) };
        AddBody(army, "Tyrano", material, new Vector3(5, 0, -4), "Attack");
        for (var i = 0; i < bodies - 1; i++)
        {
            var (rank, file) = Math.DivRem(i, BodiesAbreast);
            // Half the width is taken off to centre the rank: Spread(14) is 14 + 4 * 0.8 = 17.2,
            // so files run from -8.6 to 8.6. Later ranks stand further back, rank 3 at -11.8.
            var place = new Vector3(Spread(file) - Spread(BodiesAbreast - 1) / 2, 0, -8 - Spread(rank));
            // Each squad of three by three shares a species, and neighbouring squads differ: file
            // 4 in rank 3 gives 1 + 1 = 2, a Bowman.
            var species = Species[(file / SquadSide + rank / SquadSide) % Species.Length];
            AddBody(army, species, material, place, "Move");
        }
    }
}
