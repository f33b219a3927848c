/*
 * Plays a hero's entrance when its body is enabled and a preview of its skill on request. Skill
 * acts only on a body at rest: it picks a clip or a routine by HeroName, and the clip's events
 * later lead back to RestClip through Rest. Perform joins a clip with its sound, and _audioId
 * holds the one looping sound. OnDisable stops that sound and puts the body back on its place,
 * ready for the next showing.
 */
namespace Fangfield.Game;

/// <summary>Makes one hero's body perform on the stage: its entrance, the preview of its skill, and their sounds.</summary>
public sealed partial class UILegionAnim(string heroName) : Component
{
    private const string Archelon = nameof(Archelon);
    private const string EarthWorm = nameof(EarthWorm);
    private const string Monolith = nameof(Monolith);
    private const string Ptera = nameof(Ptera);
    private const string RaptorGang = nameof(RaptorGang);
    private const string Warmachine = nameof(Warmachine);

    private const float LandingHeight = 30f;
    private const int PteraBeats = 3;

    /// <summary>
    /// The id of the looping sound, or 0 when none is held.
    /// </summary>
    private int _audioId;
    /// <summary>
    /// Covers the random wait in RaptorWindUp, during which the rest clip still plays. Without it
    /// IsSkill would be true and a second tap would start a second routine.
    /// </summary>
    private bool _isWindingUp;

    public string HeroName { get; } = heroName;

    public Animator Animator => Node.Require<Animator>();

    /// <summary>
    /// What counts as rest differs by hero, and IsSkill compares against it, so a hero left in any
    /// other clip cannot start a preview.
    /// </summary>
    private string RestClip =>
        HeroName switch
        {
            Ptera or Warmachine => "Move",
            EarthWorm => "Legion_Idle",
            _ => Animator.IdleClip,
        };

    /// <summary>At rest, and so free to start a preview.</summary>
    public bool IsSkill() => HeroName != Monolith && !_isWindingUp && Animator.IsPlaying(RestClip);

    public void Skill()
    {
        // Taps during an entrance or a running preview are dropped, not queued.
        if (!IsSkill())
            return;
        switch (HeroName)
        {
            case Ptera:
                StartRoutine(PteraBombingRun());
                break;
            case RaptorGang:
                StartRoutine(RaptorWindUp());
                break;
            case "Tricera":
                StartRoutine(TriceraCharge());
                break;
            case Warmachine:
                Perform("Attack01", "engineon");
                // The moving loop gives way to the attack; Rest starts it again after AttackDone.
                StopLoopAudio();
                break;
            case Archelon:
                Perform("Skill01_start", "skill01_s");
                break;
            case EarthWorm:
                Perform("Legion_Skill02");
                break;
            case "Mammoth":
                Perform("Skill01_start", "cry");
                break;
            case "Brachio":
                Perform("Skill02_start");
                break;
            case "Spino" or "Stego" or "GiantSpider" or "Deino":
                Perform("Victory", "victory");
                break;
            default:
                Perform("Skill01_start");
                break;
        }
    }

    /// <summary>Points in the world that a picture of the resting body must hold, its shadow's middle among them.</summary>
    public IEnumerable<Vector3> RestingOutline()
    {
        var model = Animator.Model!;
        // The pose is taken at the clip's start and placed through the parent, not the body's own
        // node, so a jump or a landing in progress does not shift the outline. Vector3.Zero is the
        // parent's origin, where the shadow lies.
        return model.Outline(model.FindClip(RestClip)!.PoseAt(0)).Append(Vector3.Zero).Select(Node.Parent!.ToWorld);
    }

    /// <summary>
    /// Runs at each showing, so the entrance repeats when a hero is shown again. A hero without a
    /// case here gets no special entrance.
    /// </summary>
    protected override void OnEnable()
    {
        switch (HeroName)
        {
            case Ptera:
                StartRoutine(PteraLanding());
                break;
            case Warmachine:
                Perform("EngineOn");
                break;
            case Monolith:
                PlayLoopAudio("idle");
                break;
            case EarthWorm:
                Perform(RestClip);
                break;
        }
    }

    protected override void OnDisable()
    {
        StopLoopAudio();
        // A body hidden in mid-jump would otherwise keep its height, and one hidden while winding
        // up would keep refusing previews.
        Node.KillTweens();
        (Node.LocalPosition, _isWindingUp) = (Vector3.Zero, false);
    }

    private IEnumerator PteraLanding()
    {
        Perform("Landing_start");
        Node.LocalPosition = Vector3.Up * LandingHeight;
        // The fall takes 0.7 s but the wait is 0.5 s, so Landing_end starts 0.2 s before the body
        // touches the ground.
        RiseTo(0f, 0.7f);
        yield return Wait.Seconds(0.5f);
        Perform("Landing_end");
    }

    private IEnumerator PteraBombingRun()
    {
        Perform("Landing_s");
        yield return Wait.Seconds(0.1f);
        // Three beats of 0.5 s make 1.5 s of bombing, with the clip and its sound started afresh
        // on each beat.
        for (int beat = 0; beat < PteraBeats; beat++)
        {
            Perform("Skill01_play", "skill01");
            yield return Wait.Seconds(0.5f);
        }
        Perform("Skill01_end");
    }

    private IEnumerator TriceraCharge()
    {
        Perform("Skill01_start");
        yield return Wait.Seconds(1f);
        Perform("Skill01_play", "skill01");
        yield return Wait.Seconds(1.066f);
        Perform("Skill01_end");
    }

    private IEnumerator RaptorWindUp()
    {
        _isWindingUp = true;
        // Each body of the gang draws its own delay of up to half a second, so that they do not
        // jump in step.
        yield return Wait.Seconds(Rng.Range(0f, 0.5f));
        _isWindingUp = false;
        Perform("Skill01_start");
    }

    private Tween RiseTo(float height, float seconds) => Node.TweenLocalPosition(Vector3.Up * height, seconds);

    private void Perform(string clip, string? sound = null)
    {
        Animator.Play(clip);
        if (sound is not null)
            PlayAudio(sound);
    }

    private int PlayAudio(string state) => SoundManager.getInstance.Play(HeroName, state);

    private void PlayLoopAudio(string state)
    {
        // The old loop is stopped before its id is overwritten; after that there would be nothing
        // left to stop it by.
        StopLoopAudio();
        _audioId = PlayAudio(state);
    }

    private void StopLoopAudio()
    {
        // Cached may be null, in which case there is nothing to stop and the call is skipped; the
        // id is cleared either way.
        if (_audioId != 0)
            SoundManager.Cached?.Stop(_audioId);
        _audioId = 0;
    }
}
