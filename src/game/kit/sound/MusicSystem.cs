/*
 * Chooses a clip by music type and plays it on one of two channels, background or ambient, which
 * share the mixer's music group. Initialize creates the channels; until then, play and stop calls
 * reach no source. The current background type is remembered, so that asking again for the same
 * piece does not restart it.
 */
namespace KVKit.Sound;

/// <summary>Plays the background music and, beside it, an ambient loop.</summary>
public sealed class MusicSystem(
    AudioMixerSystem mixerSystem,
    BackgroundMusic[] backgroundMusic,
    float volumeMultiplier = 1
)
{
    private MusicChannel? _background;
    private MusicChannel? _ambient;
    private MusicType _currentMusicType;

    public bool IsMusicEnabled => mixerSystem.MusicVolume > 0;

    public void Initialize()
    {
        mixerSystem.Initialize();
        var container = Scenes.Lasting.Root.AddChild(new Node("Music"));
        _ambient = new MusicChannel("AmbientAudio_", container, mixerSystem.AudioMixerMusicGroup);
        _background = new MusicChannel("BgAudio_", container, mixerSystem.AudioMixerMusicGroup);
    }

    /// <summary>
    /// Switching on sets full volume, not the former one: 0.3 goes to 0, and the next toggle to 1.
    /// </summary>
    public void ToggleMusic() => mixerSystem.SetMusicVolume(IsMusicEnabled ? 0 : 1);

    public void PlayBackgroundMusicEffect(MusicType type, bool isResumed, float fadeDuration)
    {
        // A resumed piece skips both the check and the swap, and so starts on the current source
        // even if its type is already current.
        if (!isResumed)
        {
            if (type == _currentMusicType)
                return;
            _background?.Swap(fadeDuration);
        }

        _currentMusicType = type;
        PlayMusicEffect(_background, type, 0, fadeDuration);
    }

    public void StopBackgroundMusicEffect(bool pause, float fadeDuration)
    {
        // Forgets the type, so that the same piece can be started again after a stop.
        _currentMusicType = MusicType.None;
        _background?.Stop(fadeDuration, pause);
    }

    public void PlayAmbientEffect(MusicType type, int index, float fadeDuration)
    {
        _ambient?.Swap(fadeDuration);
        PlayMusicEffect(_ambient, type, index, fadeDuration);
    }

    public void StopAmbientMusicEffect(float fadeDuration) => _ambient?.Stop(fadeDuration, pause: false);

    private void PlayMusicEffect(MusicChannel? channel, MusicType type, int clipIndex, float fadeDuration)
    {
        var music = Array.Find(backgroundMusic, entry => entry.Type == type);
        // An unknown type finds a default entry, whose Clip is null, so it ends here just as an
        // empty list does.
        if (music.Clip is not [_, ..] clips)
        {
            Logger.Error($"The music {type} has no clip.");
            return;
        }

        var clip = clips[Math.Clamp(clipIndex, 0, clips.Length - 1)];
        channel?.Play(clip, music.Volume * volumeMultiplier, music.Pitch.GetRandomValue(), fadeDuration);
    }
}
