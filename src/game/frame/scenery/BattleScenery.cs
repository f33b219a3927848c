namespace Fangfield.Game;

/// <summary>A scenery round the battlefield. Its cameras never see the horizon, so the sky serves as the open country.</summary>
public abstract class BattleScenery(uint country) : Scenery
{
    protected const uint PlayerRgb = 0x2F8FEF;
    protected const uint EnemyRgb = 0xE8483C;

    protected const float Side = Battlefield.HalfWidth + 1.5f;
    protected const float NearEnd = Battlefield.PlayerEndZ - 2.5f;
    protected const float FarEnd = Battlefield.EnemyEndZ + 2.5f;

    private const float Elbowroom = 2.4f;

    // Every ground with pools has them here.
    private static readonly Vector2[] Ponds = [new(-25, 30), new(26, 6)];
    private const float PondRadius = 7.5f;

    private readonly Random _random = new(3);
    private readonly List<Vector2> _taken = [];

    public override Sky Sky => Sky.Solid(Color.Hex(country));

    protected static uint SideRgb(float z) => z < Battlefield.Middle.Z ? PlayerRgb : EnemyRgb;

    /// <summary>Strews props over the band between two distances from the field.</summary>
    protected void Strew(int count, (float Near, float Far) band, params Prop[] props)
    {
        for (int placed = 0, tries = 0; placed < count && tries < count * 60; tries++)
        {
            var spot = new Vector2(
                Between(-Side - band.Far, Side + band.Far),
                Between(NearEnd - band.Far, FarEnd + band.Far)
            );
            var prop = props[placed % props.Length];
            if (DistanceFromField(spot, Models.Get(prop.Model).Size.Y * prop.Scale) < band.Near || IsTaken(spot))
                continue;
            _taken.Add(spot);
            Put(prop, spot.X, spot.Y, Between(0, 360), Between(0.8f, 1.2f));
            placed++;
        }
    }

    /// <summary>Evenly spaced props from one point to another, both included, all facing the same way.</summary>
    protected void Line(Func<float, Prop> propAtZ, Vector2 from, Vector2 to, int count, float yaw = 0f)
    {
        for (int i = 0; i < count; i++)
        {
            var spot = Vector2.Lerp(from, to, i / (count - 1f));
            _taken.Add(spot);
            Put(propAtZ(spot.Y), spot.X, spot.Y, yaw);
        }
    }

    /// <summary>A line along each long side of the field, facing it unless <paramref name="facesCamera"/>.</summary>
    protected void Flank(Func<float, Prop> propAtZ, float x, int count, float inset = 0f, bool facesCamera = false)
    {
        foreach (float side in (float[])[-1, 1])
            Line(
                propAtZ,
                new(side * x, NearEnd + inset),
                new(side * x, FarEnd - inset),
                count,
                facesCamera ? 0f : -90f * side
            );
    }

    // The cameras look from the near right, so what stands there keeps further back the taller it is.
    private static float DistanceFromField(Vector2 spot, float height) =>
        MathF.Max(
            MathF.Max(-spot.X - Side, spot.X - Side - height * 0.35f),
            MathF.Max(spot.Y - FarEnd, NearEnd - spot.Y - height * 0.7f)
        );

    private bool IsTaken(Vector2 spot) =>
        _taken.Exists(other => Vector2.Distance(other, spot) < Elbowroom)
        || Array.Exists(Ponds, pond => Vector2.Distance(pond, spot) < PondRadius);

    private float Between(float low, float high) => Maths.Lerp(low, high, _random.NextSingle());
}
