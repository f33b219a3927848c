namespace Fangfield.Game;

/// <summary>Enlarges its node as it nears the middle of the screen, for a row of cards that moves sideways.</summary>
public sealed class UICardType : Component
{
    private const float LargestScale = 1.5f;
    private const float ShrinkPerUnit = 0.01f;

    protected override void OnLateUpdate() =>
        Node.LocalScale = new Vector3(
            MathF.Max(1f, LargestScale - ShrinkPerUnit * MathF.Abs(Node.Position.X - Screen.Center.X))
        );
}
