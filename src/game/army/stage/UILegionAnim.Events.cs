/*
 * Answers the events in the heroes' animation clips with sounds, follow-up clips and the return to
 * rest. Heroes share these method names, so each method checks HeroName and ignores the bodies it
 * has nothing for. Skill starts a clip, the clip calls back here, and OnAnimationFinished or
 * AttackDone ends the preview through Rest.
 */
namespace Fangfield.Game;

// The model's clips call the marked methods here by name.
public sealed partial class UILegionAnim
{
    private const float JumpHeight = 3f;
    private const float JumpSeconds = 0.5f;

    [CalledByName]
    public void Attack() => PlayAudioOf(Warmachine, "attack01");

    [CalledByName]
    public void AttackDone()
    {
        if (HeroName == Warmachine)
            Rest();
    }

    [CalledByName]
    public void TakeDown()
    {
        PlayAudioOf(Ptera, "takeoff_e");
        PlayAudioOf(Ptera, "landing_e");
    }

    [CalledByName]
    public void Skill01_Ready() => PlayAudioOf("Ankylo", "skill01_ready");

    [CalledByName]
    public void Skill01_Effect() => PlayAudioOf("Ankylo", "skill01");

    [CalledByName]
    public void Skill01()
    {
        PlayAudioOf("Tyrano", "skill01");
        PlayAudioOf("Yeti", "skill01_throw");
        PlayAudioOf("Dilopho", "skill01_veil");
        if (HeroName == Archelon)
            StartRoutine(ArchelonEmerges());
        else if (HeroName == RaptorGang)
            StartRoutine(RaptorJump());
    }

    [CalledByName]
    public void Skill02() => PlayAudioOf(EarthWorm, "skill02_sandgust");

    [CalledByName]
    public void OnAnimationFinished(string anim)
    {
        // Heroes with previews or entrances of several clips rest after their last one; ending
        // sooner would cut the chain. Ptera, for example, ignores the end of Skill01_play but
        // rests after Skill01. Any hero not named rests after whichever clip ends.
        bool isOver = HeroName switch
        {
            Ptera => anim is "Skill01" or "Landing_end",
            Warmachine => anim == "EngineOn",
            EarthWorm => anim == "Legion_Skill02",
            _ => true,
        };
        if (isOver)
            Rest();
    }

    private void Rest()
    {
        Perform(RestClip);
        // Skill stops this loop when the attack begins, so it has to be started again here.
        if (HeroName == Warmachine)
            PlayLoopAudio("move");
    }

    private void PlayAudioOf(string species, string state)
    {
        if (HeroName == species)
            PlayAudio(state);
    }

    private IEnumerator ArchelonEmerges()
    {
        yield return Wait.Seconds(0.2f);
        Perform("Skill01_end", "skill01_e");
    }

    private IEnumerator RaptorJump()
    {
        PlayAudio("skill01_jump");
        // Two rises are waited for, to 3 in 0.5 s and then down to 0.75 in about 0.33 s. The last
        // drop, about 0.17 s, is not waited for, so the landing clip and its sound begin during
        // the fall.
        yield return RiseTo(JumpHeight, JumpSeconds);
        yield return RiseTo(JumpHeight / 4f, JumpSeconds / 1.5f).Eased(Ease.InQuad);
        RiseTo(0f, JumpSeconds / 3f);
        Perform("Skill01_end", "skill01_land");
    }
}
