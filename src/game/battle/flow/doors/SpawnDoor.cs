/*
 * Plays one opening of a door as a timed routine: OpenIn starts the countdown, and SpawnAnimator
 * steps through the clips and hides the arrow when it ends. IsWarning has no field of its own but
 * reads the arrow's active flag. OpenIn and Shut both stop the running routine first, so that two
 * countdowns never drive the same animator.
 */
namespace Fangfield.Game;

/// <summary>A gate at the end of the pit, which lights its torches and rattles before it drops open.</summary>
public sealed class SpawnDoor(bool isPlayer) : Component
{
    private const float AlarmSeconds = 0.8f;
    private const float OpenSeconds = 1;
    private const float ArrowReach = 4.5f;

    private Animator _animator = null!;
    private Node _arrow = null!;

    public bool IsWarning => _arrow.IsActiveSelf;

    public void OpenIn(float seconds)
    {
        StopAllRoutines();
        StartRoutine(SpawnAnimator(seconds));
    }

    public void Shut()
    {
        StopAllRoutines();
        Show("Idle", isWarning: false);
    }

    protected override void OnAttach()
    {
        _animator = Node.Add(new Animator { Model = Models.Get(nameof(SpawnDoor)) });
        Node.Add(new ModelRenderer { Material = isPlayer ? Material.Player : Material.Enemy, CastsShadow = false });
        _arrow = new Node("Arrow", Node)
        {
            LocalPosition = new(0, 0, ArrowReach),
            LocalRotation = Quaternion.Euler(90, 0, 0),
        };
        _arrow.Add(
            new SpriteRenderer
            {
                Shape = SpriteShape.Arrow,
                Size = new(5, 6),
                Order = DrawOrder.Marker,
                EdgeWidth = 0.25f,
                Color = isPlayer ? Tone.Neutral.Mid() : Tone.Danger.Mid(),
            }
        );
        _arrow.SetActive(false);
    }

    /// <summary>
    /// Disabling can cut a countdown short with the arrow still active, which would leave IsWarning
    /// true.
    /// </summary>
    protected override void OnDisable() => Shut();

    /// <summary>
    /// The sine moves the arrow 0.6 either way, between 3.9 and 5.1 from the door.
    /// </summary>
    protected override void OnUpdate() =>
        _arrow.LocalPosition = Vector3.Forward * (ArrowReach + 0.6f * MathF.Sin(_animator.NormalizedTime * MathF.Tau));

    private void Show(string clip, bool isWarning)
    {
        _animator.Play(clip);
        _arrow.SetActive(isWarning);
    }

    private IEnumerator SpawnAnimator(float seconds)
    {
        Show("On", isWarning: true);
        // The alarm is part of the countdown, not added to it: 3 seconds give 2.2 of On and 0.8 of
        // Alarm before the door opens.
        yield return Wait.Seconds(seconds - AlarmSeconds);
        Show("Alarm", isWarning: true);
        yield return Wait.Seconds(AlarmSeconds);
        Show("Off", isWarning: false);
        yield return Wait.Seconds(OpenSeconds);
        _animator.Play("Close");
    }
}
