/*
 * Builds the lobby from two kinds of things. Figures and particle effects are nodes made once in
 * OnAttach, and they move on their own. Still props are listed by SetOut, which the base class
 * calls from Draw whenever its list is empty. IsHell changes the light, which empties that list,
 * so the props return in the new tint while the figures walk on undisturbed. All places are
 * relative to the camp's own node.
 */
namespace Fangfield.Game;

/// <summary>The lobby: the tribe and its champion at their camp, in a valley where others pass by.</summary>
public sealed class CampScenery : Scenery
{
    /// <summary>Figures beyond this go without an outline, which sets them back and halves their cost.</summary>
    private const float HazeZ = 40f;

    /// <summary>
    /// Shared by the distant figures; the faint flash of the day horizon's colour blends them into
    /// the air.
    /// </summary>
    private static readonly Material InHaze = new() { Outline = false, Flash = Sky.Day.Horizon.WithAlpha(0.2f) };
    private static readonly Sky HellSky = new(Color.Hex(0xFF8A4A), Color.Hex(0x4A1E6E));
    private static readonly Color HellLight = new(0.86f, 0.56f, 0.78f);
    /// <summary>
    /// Both the campfire prop and its flames are placed from this, so they move together.
    /// </summary>
    private static readonly Vector3 Fire = new(0.1f, 0, -3.1f);
    /// <summary>
    /// X and Z also place the volcano; Y only lifts the smoke to 13 above the ground.
    /// </summary>
    private static readonly Vector3 Crater = new(13, 13, 104);

    /// <summary>The hell campaign is chosen, and the valley lies in its dusk.</summary>
    public bool IsHell
    {
        get;
        // The Light setter drops the props only when the colour differs, so setting the same value
        // again costs no rebuild.
        set => (field, Light) = (value, value ? HellLight : Color.White);
    }

    public override Sky Sky => IsHell ? HellSky : Sky.Day;

    protected override string Ground => "CampGround";

    protected override void OnAttach()
    {
        Figure("Tyrano", new(0.5f, 0, 2.6f), yaw: 212, scale: 1.2f);
        Figure("Axeman", new(-2.2f, 0, -2.4f), yaw: 160, scale: 1.15f);
        Figure("Bowman", new(2.2f, 0, -2.3f), yaw: 205, scale: 1.15f);

        // The actor walks to the mirrored X, here from -11 to 11 and back: 22 metres at 1.5 a
        // second, or about 15 seconds each way. It sets the rotation itself, so no yaw is given.
        Figure("Javeliner", new(-11, 0, 10), scale: 0.9f).Add(new LobbyActor(speed: 1.5f, delay: 0f, waitTime: 3f));
        Figure("Shielder", new(10.5f, 0, 9.3f), scale: 0.9f).Add(new LobbyActor(speed: 1.1f, delay: 4f, waitTime: 5f));
        Figure("Stego", new(19, 0, 23), scale: 0.8f).Add(new LobbyActor(speed: 1.1f, delay: 0f, waitTime: 4f));
        Figure("Brachio", new(-21, 0, 56), scale: 1.2f).Add(new LobbyActor(speed: 0.9f, delay: 2f, waitTime: 6f));
        Figure("Ptera", new(28, 8.5f, 44), scale: 0.7f).Add(new LobbyActor(speed: 4f, delay: 1f, waitTime: 5f));

        Effect(
            Fire + Vector3.Up * 0.3f,
            scale: 1f,
            Emitters.Flames(Color.Hex(0xFFD84A), Color.Hex(0xF0502C)) with
            {
                Radius = 0.25f,
                Rate = 12,
                Rise = (0.9f, 1.4f),
                Size = (0.5f, 0.8f),
            }
        );
        Effect(
            Crater,
            scale: 6f,
            Emitters.Smoke(Color.Hex(0xF2ECF2)) with
            {
                Rate = 1.2f,
                Life = 6f,
                Speed = 0.04f,
                Velocity = new(0.1f, 0.3f, 0),
                Growth = (0.5f, 1.5f),
                GrowthEase = Ease.OutQuad,
                StaysBehind = false,
            }
        );
    }

    /// <summary>
    /// Runs again after each change of light, so it should only Put props; a node created here
    /// would be duplicated at every switch.
    /// </summary>
    protected override void SetOut()
    {
        SetOutHorizon();
        Prop palm = new("Palm", 0x3FAE4A),
            bush = new("Bush", 0x45B04A),
            rocks = new("Rocks", 0xB4AFC0),
            fern = new("Fern", 0x2F9E55);
        Put(new("Campfire") { HasShadow = false }, Fire.X, Fire.Z);
        Put(new("Hut"), -5.4f, 13.5f, yaw: 150, scale: 1.1f);
        Put(new("Banner"), 4.7f, 7.4f, yaw: 15, scale: 0.9f);
        Put(palm, -8.6f, 7, yaw: 0, scale: 1.25f);
        Put(palm, 9.4f, 13, yaw: 170, scale: 1.25f);
        Put(palm, 11, 30, yaw: 60);
        Put(palm, -16, 28, yaw: 20, scale: 1.1f);
        Put(palm, 20, 48, yaw: 200);
        Put(bush, 7.2f, 5.5f, yaw: 20);
        Put(bush, 5.5f, 17, yaw: -20);
        Put(bush, -10, 20, scale: 1.2f);
        Put(bush, -3.6f, -8, scale: 0.6f);
        Put(rocks, -6.6f, 4.2f, yaw: 10, scale: 0.8f);
        Put(rocks, 8, 38, scale: 1.4f);
        Put(fern, 3.9f, -7.4f, scale: 0.7f);
        Put(fern, -5.4f, -3.4f, scale: 0.6f);
        foreach (
            var (x, z, rgb) in new (float, float, uint)[]
            {
                (4.6f, -4.9f, 0xFFFFFF),
                (-3.9f, -5.6f, 0xFF8FB0),
                (-2.9f, 7.6f, 0xFFFFFF),
                (3, 13, 0xFF8FB0),
            }
        )
            Put(new("Flowers", rgb, 0.7f) { HasShadow = false }, x, z);
    }

    private void SetOutHorizon()
    {
        // Scenery this far off goes without shadow or outline, and the copies made using "with"
        // inherit both settings. The two hills furthest back get a paler colour to add depth.
        Prop hill = new("Hill", 0x6DBB6A) { HasShadow = false, HasOutline = false };
        Put(hill with { Rgb = 0x93CDB0 }, -14, 125, scale: 9f);
        Put(hill with { Rgb = 0x93CDB0 }, 42, 125, scale: 7f);
        Put(hill, -36, 104, scale: 6f);
        Put(hill, -8, 100, scale: 3.6f);
        Put(hill, 33, 92, scale: 4f);
        Put(new("Volcano", 0x9A7FA6) { HasShadow = false }, Crater.X, Crater.Z, scale: 4.2f);

        var cloud = hill with { Model = "Cloud" };
        Put(cloud, -36, 150, scale: 7f, y: 25);
        Put(cloud, 46, 150, scale: 6f, y: 31);
        Put(cloud, -8, 160, scale: 5f, y: 55);
    }

    /// <summary>
    /// Places the node and adds the Animator before returning it, because a LobbyActor added
    /// afterwards takes its goal from the node's position and requires that Animator.
    /// </summary>
    private Node Figure(string model, Vector3 place, float yaw = 0f, float scale = 1f)
    {
        var figure = new Node(model, Node)
        {
            LocalPosition = place,
            LocalRotation = Quaternion.Euler(0, yaw, 0),
            LocalScale = new Vector3(scale),
        };
        figure.Add(new Animator { Model = Models.Get(model) });
        // A figure off the ground, such as Ptera at height 8.5, casts no shadow. Beyond HazeZ the
        // hazy material applies: Brachio at 56 gets it, Stego at 23 does not.
        figure.Add(
            new ModelRenderer { CastsShadow = place.Y == 0, Material = place.Z > HazeZ ? InHaze : Material.Plain }
        );
        return figure;
    }

    private void Effect(Vector3 place, float scale, Emitter emitter) =>
        new Node("Effect", Node) { LocalPosition = place, LocalScale = new Vector3(scale) }.Add(
            new ParticleEffect(emitter)
        );
}
