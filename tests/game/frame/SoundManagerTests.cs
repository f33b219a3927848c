/*
 * Drives the SoundManager frame by frame in a world on a fake clock and checks loading, limits on
 * voices, pausing, music and volume. Load brings in the audio groups and Run lets a given time
 * pass, so fades and intervals are exact and need no real waiting. Play answers with the id of a
 * voice, or 0 when nothing was started; GetSource finds the voice by that id for as long as it
 * lives.
 */
using Microsoft.Extensions.Time.Testing;

namespace Fangfield.Game.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private const string Jingle = SoundEffectConfig.Victory;

    private readonly FakeTimeProvider _clock = new();
    private readonly World _world;
    private readonly SoundManager _sound;

    public SoundManagerTests()
    {
        _world = new World(_clock, seed: 1);
        _sound = new Node("Sound", Scenes.Persistent).Add<SoundManager>();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheTitlesSoundsNeedNoGroupsAndAMissingKeyIsAnErrorOnceTheyAreIn()
    {
        Assert.All(
            [
                SoundEffectConfig.BgmMainTheme,
                SoundEffectConfig.GameStart,
                SoundEffectConfig.Button,
                SoundEffectConfig.Popup,
            ],
            key => Assert.NotEqual(0, _sound.Play(key))
        );
        // Before the groups are in, a key outside the title's set is refused silently; after Load
        // the same refusal counts as an error.
        Assert.Equal((0, 0), (_sound.Play(Jingle), _world.Logger.Recent.Count));

        Load();
        // Loading a second time must leave the two counters equal.
        Load();
        Assert.Equal(_sound._PullCompleteCount, _sound._PullCount);
        Assert.Equal(0, _sound.Play("se_nothing"));
        Assert.Equal(LogLevel.Error, Assert.Single(_world.Logger.Recent).Level);
    }

    [Fact]
    public void EveryFixedKeyAndEveryKeyWithRulesHasAClip()
    {
        Load();
        var fixedKeys = typeof(SoundEffectConfig).GetFields().Select(field => (string)field.GetValue(null)!);
        // A key that ends in '_' is only a prefix, so it is checked through its first numbered
        // clip.
        var keys = fixedKeys.Select(key => key.EndsWith('_') ? SoundEffectConfig.Numbered(key, 0) : key);
        Assert.Empty(keys.Concat(_sound._AudioSegment._DicAudioElement.Keys).Except(_sound._DicAudios.Keys));
    }

    [Fact]
    public void AKeyIsHeldBackForItsIntervalEvenWhenTheCalendarStepsBack()
    {
        Load();
        Assert.NotEqual(0, _sound.Play(Jingle));
        Run(0.05f);
        Assert.Equal(0, _sound.Play(Jingle));
        // The key is refused after 0.05 s and free after 0.1 s. An interval measured by the
        // calendar would now hold it back for another hour.
        _clock.AdjustTime(_clock.GetUtcNow().AddHours(-1));
        Run(0.05f);
        Assert.NotEqual(0, _sound.Play(Jingle));
    }

    [Fact]
    public void AKeysVoiceLimitIsFreedByAFadeOutAndAStaleIdStopsNothing()
    {
        Load();
        int first = PlayDrone(),
            second = PlayDrone();
        Run(10);
        // The two drones still hold their places after ten seconds, so a third is refused.
        Assert.Equal(0, PlayDrone());

        _sound.Stop(first);
        // Stop fades the voice out, and its place is free only when the fade has ended.
        Run(0.3f);
        int third = PlayDrone();
        // The first id is stale by now, and the second is given with a key that is not its own;
        // neither call may stop a living voice.
        _sound.Stop(first);
        _sound.Stop(second, Jingle);
        Run(1);
        Assert.Equal([false, true, true], new[] { first, second, third }.Select(IsLive));

        int PlayDrone()
        {
            // Waits out the key's interval, so that only the voice limit can refuse the sound.
            Run(0.15f);
            return _sound.Play("Warmachine", "move");
        }
    }

    [Fact]
    public void PausedVoicesKeepTheirChannelFullAndTheMusicIsLeftAlone()
    {
        Load();
        _sound.PlayBgm(SoundEffectConfig.BgmLobby);
        int limit = _sound._DicChannels[AudioChannel.System]._MaxCount;
        // Differently numbered keys fill the channel, so the limit of a single key does not step
        // in first.
        int[] ids =
        [
            .. Enumerable
                .Range(0, limit)
                .Select(i => _sound.Play(SoundEffectConfig.Numbered(SoundEffectConfig.DialogueAxemanPrefix, i))),
        ];
        // Game time almost stands still, yet the voice released below plays to its end, so
        // playback must not follow the time scale.
        Time.Scale = 1e-9f;
        _sound.PauseAll(true);
        Run(5);
        Assert.All(ids, id => Assert.False(_sound.GetSource(id)!._AudioSource.IsPlaying));
        // Paused voices still count towards the channel's limit.
        Assert.Equal(0, _sound.Play(Jingle));

        _sound.Pause(ids[0], false);
        Run(2);
        Assert.Equal([false, true], ids[..2].Select(IsLive));

        _sound.StopAll();
        // No frame has run since StopAll, so it ends the voices at once and without a fade.
        Assert.DoesNotContain(ids, IsLive);
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void MusicChangesOnlyForANewKeyOrOnResumeAndASequenceHoldsIt()
    {
        Load();
        _sound.PlayBgm(SoundEffectConfig.BgmLobby);
        int lobby = _sound._BgmAudioId;
        _sound.PlayBgm(SoundEffectConfig.BgmLobby);
        _sound.PlayBgm("");
        _sound.PauseSequenceBgm(false, 2.5f);
        // The pause must cancel the resume begun just before. Three seconds outlast its 2.5, so a
        // resume left pending would show as playing music.
        _sound.PauseSequenceBgm(true, 0);
        Run(3);
        // Returning to the application normally restarts the music, but not while a sequence holds
        // it.
        _world.SetPaused(false);
        Assert.Equal((lobby, false), (_sound._BgmAudioId, Music.IsPlaying));

        _sound.PauseSequenceBgm(false, 1);
        Run(1.5f);
        Assert.Equal((true, 1), (Music.IsPlaying, Music.Volume));

        _world.SetPaused(false);
        Run(1);
        // With the hold gone, the return starts the same key as a new voice, and the old id is
        // dead.
        Assert.Equal((false, true, SoundEffectConfig.BgmLobby), (IsLive(lobby), Music.IsPlaying, _sound._BgmType));
    }

    [Fact]
    public void VolumeAndMuteReachTheMixerAndOutliveTheManagerButMuteAllDoesNot()
    {
        Assert.Equal((-2.5f, -2.5f), Decibels());
        _sound.SetSettingVolume(AudioSetting.Bgm, 0.5f);
        _sound.SetSettingMute(AudioSetting.SFX, true);
        _sound.MuteAll(true);
        Assert.Equal((-80, -80), Decibels());
        _sound.MuteAll(false);
        // Half volume is 20 * log10(0.5), about -6 dB. The effects stay at -80 because their own
        // mute outlasts MuteAll.
        Assert.Equal((-6, -80), Decibels());

        // The manager is destroyed while everything is muted; the new one restores the two
        // settings but not this mute.
        _sound.MuteAll(true);
        _sound.Node.Destroy();
        Run(0.1f);
        new Node("Sound", Scenes.Persistent).Add<SoundManager>();
        Assert.Equal((-6, -80), Decibels());

        (float, float) Decibels() => (Of("Volume_Bgm"), Of("Volume_SFX"));
        float Of(string bus) => MathF.Round(_world.Get<AudioMixer>().Bus(bus).Decibels, 1);
    }

    private AudioEmitter Music => _sound.GetSource(_sound._BgmAudioId)!._AudioSource;

    private bool IsLive(int id) => _sound.GetSource(id) is not null;

    private void Load()
    {
        var loading = _sound.InitAudioResource();
        // Steps of zero length let the loading go on without moving game time, so fades and
        // intervals do not advance.
        Assert.True(SpinWait.SpinUntil(IsLoaded, TimeSpan.FromSeconds(60)) && _sound._IsPulled);

        bool IsLoaded()
        {
            _world.Step(0);
            return loading.IsCompleted;
        }
    }

    private void Run(float seconds)
    {
        const float Frame = 0.025f;
        // Rounding keeps a float quotient just under a whole number from losing a frame: 0.15 s is
        // 6 frames.
        for (int i = 0; i < MathF.Round(seconds / Frame); i++)
            _world.Step(Frame);
    }
}
