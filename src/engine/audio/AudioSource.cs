namespace Tintrove.Engine;

/// <summary>Plays one clip at a time. It falls silent when its node goes inactive.</summary>
public sealed class AudioSource : Component
{
    private IVoice? _voice;
    private double _endTime;

    /// <summary>The clip, pitch and looping are read by <see cref="Play"/>; the volume counts at once.</summary>
    public AudioClip? Clip { get; set; }
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            RefreshGain();
        }
    } = 1;

    public AudioGroup? Output { get; init; }

    /// <summary>Follows the frame clock, so it reads the same with and without a device.</summary>
    public bool IsPlaying => Time.UnscaledNow < _endTime;

    private float Gain => Volume * (Output?.Gain ?? 1);

    /// <summary>Starts the clip from its beginning, cutting off what was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        _endTime = Loop ? double.PositiveInfinity : Time.UnscaledNow + Clip.Length / Pitch;
        _voice = Runtime.Current.Options.Audio?.Play(Clip, Gain, Pitch, Loop);
    }

    public void Stop()
    {
        _voice?.Stop();
        (_voice, _endTime) = (null, 0);
    }

    protected override void OnEnable() => Output?.Changed += RefreshGain;

    protected override void OnDisable()
    {
        Output?.Changed -= RefreshGain;
        Stop();
    }

    private void RefreshGain() => _voice?.Gain = Gain;
}
