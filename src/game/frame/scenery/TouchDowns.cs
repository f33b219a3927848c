namespace Fangfield.Game;

/// <summary>The push mode's two goal lines, each with the zone behind it.</summary>
public sealed class TouchDowns : Component
{
    private const float Width = 29f;
    private const float LineDepth = 0.55f;

    /// <summary>How far a zone reaches past the end of the field.</summary>
    private const float RunOff = 2.2f;

    private (SpriteRenderer Line, SpriteRenderer Zone) _player;
    private (SpriteRenderer Line, SpriteRenderer Zone) _enemy;

    public float PlayerLineZ => _player.Line.Node.Position.Z;

    public float EnemyLineZ => _enemy.Line.Node.Position.Z;

    /// <param name="goal">The share of the field that an army has to cross; at a half the lines meet.</param>
    public void SetGoal(float goal)
    {
        Lay(_player, Battlefield.PlayerEndZ, Battlefield.EnemyEndZ, goal);
        Lay(_enemy, Battlefield.EnemyEndZ, Battlefield.PlayerEndZ, goal);
    }

    protected override void OnAttach()
    {
        _player = (Strip("Line_White_Blue", Color.White), Strip("Zone_Blue", Tone.Neutral.Mid().WithAlpha(0.72f)));
        _enemy = (Strip("Line_White_Red", Color.White), Strip("Zone_Red", Tone.Danger.Mid().WithAlpha(0.72f)));
    }

    private static void Lay((SpriteRenderer Line, SpriteRenderer Zone) side, float ownEnd, float otherEnd, float goal)
    {
        float line = Maths.Lerp(otherEnd, ownEnd, goal);
        float outwards = MathF.Sign(ownEnd - otherEnd);
        var (front, back) = (line + outwards * LineDepth / 2, ownEnd + outwards * RunOff);
        side.Line.Node.Position = new Vector3(0, 0.08f, line);
        side.Zone.Node.Position = new Vector3(0, 0.08f, (front + back) / 2);
        side.Zone.Size = new Vector2(Width, MathF.Abs(front - back));
    }

    private SpriteRenderer Strip(string name, Color color) =>
        new Node(name, Node) { Rotation = Quaternion.Euler(90, 0, 0) }.Add(
            new SpriteRenderer
            {
                Shape = SpriteShape.Image,
                Picture = ParticleShape.Square,
                Size = new Vector2(Width, LineDepth),
                Color = color,
            }
        );
}
