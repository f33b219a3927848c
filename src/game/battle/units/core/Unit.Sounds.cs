using System.Collections.Concurrent;

namespace Fangfield.Game;

public partial class Unit
{
    // Hundreds of blows land each second, and none of them should build a string.
    private static readonly ConcurrentDictionary<(string Species, string Key), string> SoundNames = new();

    private readonly Dictionary<string, int> _AudioIds = [];

    /// <summary>Plays one of the species' own sounds, by default only during a battle. The voice's id, or 0.</summary>
    public int PlayAudio(string audioKey, bool inbattle = true)
    {
        if (inbattle && !InBattle)
            return 0;
        var (sounds, name) = (SoundManager.getInstance, SoundName(audioKey));
        if (!sounds.IsMissing(name))
            return sounds.Play(name);
        Log.Error(
            $"The species {GetType().Name} plays the sound \"{name}\", named after the LocalKey of the row "
                + $"{_Data.Index} of \"Unit\", which is not built: add \"{audioKey}\" to the sounds of "
                + $"\"{_Data.LocalKey.ToLowerInvariant()}\" under src/content/sounds/species."
        );
        return 0;
    }

    /// <summary>The same for a loop, which replaces any that is playing under that key.</summary>
    public int PlayLoopAudio(string audioKey, bool inbattle = true)
    {
        // Nothing would ever stop a loop started by a shot that lands after its shooter has left.
        if ((inbattle && !InBattle) || !Node.IsActive)
            return 0;
        StopLoopAudio(audioKey);
        return _AudioIds[audioKey] = PlayAudio(audioKey, inbattle);
    }

    public void StopLoopAudio(string audioKey)
    {
        if (_AudioIds.Remove(audioKey, out int voice))
            SoundManager.getInstance.Stop(voice);
    }

    public void StopLoopAudioAll()
    {
        foreach (int voice in _AudioIds.Values)
            SoundManager.getInstance.Stop(voice);
        _AudioIds.Clear();
    }

    private string SoundName(string audioKey) =>
        SoundNames.GetOrAdd(
            (_Data.LocalKey, audioKey),
            static sound => SoundEffectConfig.OfSpecies(sound.Species, sound.Key)
        );
}
