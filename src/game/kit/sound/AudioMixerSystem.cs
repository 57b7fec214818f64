/*
 * Holds two saved volumes and writes them to the mixer groups as decibels. A setter stores its
 * value first, since ApplyVolumes reads both back from the saved values. MusicSystem.Initialize
 * runs Initialize, which brings the mixer in step before music starts.
 */
namespace KVKit.Sound;

/// <summary>Keeps the saved volumes of music and effects, and the mixer in step with them.</summary>
public sealed class AudioMixerSystem(DBFloat dbMusicVolume, DBFloat dbSfxVolume)
{
    public const string MusicKey = "musicVolume";
    public const string SfxKey = "sfxVolume";

    public AudioMixer AudioMixer { get; } = new();
    public AudioGroup AudioMixerMusicGroup => AudioMixer[MusicKey];
    public AudioGroup AudioMixerSFXGroup => AudioMixer[SfxKey];

    public float MusicVolume => dbMusicVolume.Value;
    public float SFXVolume => dbSfxVolume.Value;

    public void Initialize() => ApplyVolumes();

    public void SetMusicVolume(float value)
    {
        dbMusicVolume.SetValue(value);
        ApplyVolumes();
    }

    public void SetSFXVolume(float value)
    {
        dbSfxVolume.SetValue(value);
        ApplyVolumes();
    }

    private void ApplyVolumes()
    {
        AudioMixerMusicGroup.Decibels = ToDecibels(MusicVolume);
        AudioMixerSFXGroup.Decibels = ToDecibels(SFXVolume);
    }

    /// <summary>
    /// Full volume 1 gives 0 dB, 0.5 about -6 dB, and 0 negative infinity, which is silence. The
    /// clamp keeps the result from rising above 0 dB.
    /// </summary>
    private static float ToDecibels(float volume) => 20 * MathF.Log10(Maths.Clamp01(volume));
}
