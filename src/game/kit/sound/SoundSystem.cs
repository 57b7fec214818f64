namespace KVKit.Sound;

/// <summary>The game's door to effects and music. A unique effect is dropped while the last one still rings.</summary>
public sealed class SoundSystem(MusicSystem musicSystem, SfxSystem sfxSystem)
{
    private const float OpeningFade = 2;

    public bool IsSoundEnabled => sfxSystem.IsSoundEnabled;
    public bool IsMusicEnabled => musicSystem.IsMusicEnabled;

    /// <summary>False where no sound device opened, so that nothing the switches do is heard.</summary>
    public static bool HasSpeakers => Runtime.Current.Options.Audio is not null;

    /// <summary>Applies the saved volumes and starts the music, muted if the player has switched it off.</summary>
    public void Initialize()
    {
        musicSystem.Initialize();
        PlayBGEffect(MusicType.Gameplay, isResumed: false, fade: true, OpeningFade);
    }

    public void ToggleSfx() => sfxSystem.ToggleSFX();

    public void ToggleMusic() => musicSystem.ToggleMusic();

    public void PlaySoundEffect(SoundType sound, bool isUniqueSound = false) =>
        sfxSystem.PlaySoundEffect(sound, isUniqueSound);

    /// <summary>Plays one of the effect's takes, at random.</summary>
    public void PlayMultiSoundEffect(SoundType sound, bool isUniqueSound = false) =>
        sfxSystem.PlayMultiSoundEffect(sound, isUniqueSound);

    /// <summary>Plays the take for this step of a combo, counted from 0.</summary>
    public void PlayMultiSoundEffect(SoundType soundType, int combo, bool increasePitch, bool isUniqueSound = false) =>
        sfxSystem.PlayMultiSoundEffect(soundType, combo, increasePitch, isUniqueSound);

    public void PlayLoopedSoundEffect(SoundType sound) => sfxSystem.PlayLoopedSoundEffect(sound);

    public void StopLoopedSoundEffect() => sfxSystem.StopLoopedSoundEffect();

    public void PlayBGEffect(MusicType type, bool isResumed, bool fade, float fadeDuration) =>
        musicSystem.PlayBackgroundMusicEffect(type, isResumed, fade ? fadeDuration : 0);

    public void StopBGEffect(bool pause, bool fade, float fadeDuration) =>
        musicSystem.StopBackgroundMusicEffect(pause, fade ? fadeDuration : 0);

    public void PlayAmbientEffect(MusicType type, int index, bool fade, float fadeDuration) =>
        musicSystem.PlayAmbientEffect(type, index, fade ? fadeDuration : 0);

    public void StopAmbientMusicEffect(bool fade, float fadeDuration) =>
        musicSystem.StopAmbientMusicEffect(fade ? fadeDuration : 0);
}
