/*
 * Looks up an effect's data by id, picks clip and pitch, and plays it on a source made at first
 * use. One-shot effects pass through PlayOnce, which drops them while sound is off or while a
 * unique effect's wait still runs. Looped effects share one source of their own and skip both
 * checks. Sources hang under one node in the lasting scene and play into the mixer's effects
 * group.
 */
namespace KVKit.Sound;

/// <summary>Plays effects by id. Each id has one source, so a new play cuts off the last one of that id.</summary>
public sealed class SfxSystem(
    AudioMixerSystem mixerSystem,
    SoundEffect[] soundEffects,
    MultiSoundEffect[] multiSoundEffects,
    float volumeMultiplier = 1
)
{
    private const float PitchPerCombo = 0.1f;
    private const float UniqueCooldown = 2;

    /// <summary>
    /// Keyed by id alone, so a single and a multi effect with the same id share one source, and
    /// likewise one wait in _uniqueUntil.
    /// </summary>
    private readonly Dictionary<SoundType, AudioSource> _soundTypeAudioSources = [];
    /// <summary>
    /// The time from which a unique effect may play again. An id not in here reads as 0.
    /// </summary>
    private readonly Dictionary<SoundType, double> _uniqueUntil = [];
    private Node? _sfxContainer;
    private AudioSource? _loopedAudioSource;

    public bool IsSoundEnabled => mixerSystem.SFXVolume > 0;

    /// <summary>Lets every unique effect play again.</summary>
    public void Initialize() => _uniqueUntil.Clear();

    public void ToggleSFX() => mixerSystem.SetSFXVolume(IsSoundEnabled ? 0 : 1);

    public void PlaySoundEffect(SoundType sound, bool isUniqueSound)
    {
        var data = GetSoundData(sound);
        PlayOnce(sound, data.Clip, data.Volume, data.Pitch.GetRandomValue(), isUniqueSound);
    }

    public void PlayMultiSoundEffect(SoundType sound, bool isUniqueSound)
    {
        // With no clips the take is 0, and the missing clip is reported later by Play.
        var take = Dice.Range(0, GetMultiSoundData(sound).Clip?.Length ?? 0);
        PlayMultiSoundEffect(sound, take, increasePitch: false, isUniqueSound);
    }

    public void PlayMultiSoundEffect(SoundType sound, int combo, bool increasePitch, bool isUniqueSound)
    {
        var data = GetMultiSoundData(sound);
        // The take is held to the last clip while the pitch goes on rising: with three clips,
        // combo 5 plays clip 2, its pitch raised by 0.5.
        var clip = data.Clip is [_, ..] clips ? clips[Math.Clamp(combo, 0, clips.Length - 1)] : null;
        var pitch = data.Pitch.GetRandomValue() + (increasePitch ? combo * PitchPerCombo : 0);
        PlayOnce(sound, clip, data.Volume, pitch, isUniqueSound);
    }

    /// <summary>Takes the place of any looped effect. It also runs while effects are off, muted by the mixer.</summary>
    public void PlayLoopedSoundEffect(SoundType sound)
    {
        var data = GetSoundData(sound);
        _loopedAudioSource ??= CreateAudioSource("OnShotAudio", loop: true);
        Play(_loopedAudioSource, data.Clip, data.Volume, data.Pitch.GetRandomValue());
    }

    public void StopLoopedSoundEffect() => _loopedAudioSource?.Stop();

    private SoundEffect GetSoundData(SoundType sound) => Find(soundEffects, static effect => effect.Type, sound);

    private MultiSoundEffect GetMultiSoundData(SoundType sound) =>
        Find(multiSoundEffects, static effect => effect.Type, sound);

    // A loop rather than a predicate that would hold the sound: a dragged dog plays one at every cell.
    private static T Find<T>(T[] effects, Func<T, SoundType> typeOf, SoundType sound)
        where T : struct
    {
        foreach (var effect in effects)
        {
            if (typeOf(effect) == sound)
                return effect;
        }
        // An id without an entry yields a default value, whose null Clip leads Play to log an
        // error.
        return default;
    }

    private void PlayOnce(SoundType sound, AudioClip? clip, float volume, float pitch, bool isUniqueSound)
    {
        // Checked before the wait is set, so an effect dropped while sound is off does not hold
        // back a later one.
        if (!IsSoundEnabled || (isUniqueSound && Time.Now < _uniqueUntil.GetValueOrDefault(sound)))
            return;

        // A clip of 1.5 seconds started at time 10 blocks its id until 13.5. Without a clip the
        // wait is endless, so the error is logged once for unique calls, until Initialize clears
        // it.
        if (isUniqueSound)
            _uniqueUntil[sound] = Time.Now + (clip?.Length ?? float.PositiveInfinity) + UniqueCooldown;
        Play(GetOrCreateAudioSource(sound), clip, volume, pitch);
    }

    private void Play(AudioSource source, AudioClip? clip, float volume, float pitch)
    {
        // Leaves the source untouched, so whatever it was playing goes on.
        if (clip is null)
        {
            Logger.Error("AudioClip is null");
            return;
        }

        (source.Clip, source.Volume, source.Pitch) = (clip, volumeMultiplier * volume, pitch);
        source.Play();
    }

    private AudioSource GetOrCreateAudioSource(SoundType sound) =>
        _soundTypeAudioSources.TryGetValue(sound, out var source)
            ? source
            : _soundTypeAudioSources[sound] = CreateAudioSource(sound.ToString(), loop: false);

    private AudioSource CreateAudioSource(string name, bool loop)
    {
        _sfxContainer ??= Scenes.Lasting.Root.AddChild(new Node("Sfx"));
        var source = new AudioSource { Loop = loop, Output = mixerSystem.AudioMixerSFXGroup };
        return _sfxContainer.AddChild(new Node(name)).Add(source);
    }
}
