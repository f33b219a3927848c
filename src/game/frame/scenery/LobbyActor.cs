namespace Fangfield.Game;

/// <summary>Walks a figure across the lobby, to the mirror image of where it began and back, resting at each end.</summary>
/// <param name="speed">In metres a second.</param>
public sealed class LobbyActor(float speed, float delay, float waitTime) : Component
{
    private float _goalX;

    protected override void OnCreate() => _goalX = -Node.LocalPosition.X;

    protected override void OnEnable() => StartRoutine(Wander());

    private IEnumerator Wander()
    {
        var animator = Node.Require<Animator>();
        float rest = delay;
        while (true)
        {
            Node.LocalRotation = Quaternion.Euler(0, 90 * MathF.Sign(_goalX), 0);
            yield return Wait.Seconds(rest);
            animator.Play("Move");
            animator.Speed = 0.6f;
            while (Node.LocalPosition.X != _goalX)
            {
                Node.LocalPosition = Node.LocalPosition with
                {
                    X = Maths.MoveTowards(Node.LocalPosition.X, _goalX, speed * Time.Delta),
                };
                yield return null;
            }
            animator.Play(Animator.IdleClip);
            (_goalX, rest) = (-_goalX, waitTime);
        }
    }
}
