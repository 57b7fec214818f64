namespace Tintrove.Tools;

/// <summary>A speaker that notes what it was asked to play, and mixes it too once a test gives it a mixer.</summary>
public sealed class RecordingAudio : IAudioDevice
{
    public List<RecordedVoice> Played { get; } = [];

    /// <summary>What a listener would hear, pulled by the test.</summary>
    public VoiceMixer? Mixer { get; set; }

    public int Count(SoundType sound) => Played.Count(voice => voice.Clip.Name == sound.ToString());

    public IVoice Play(AudioClip clip, float gain, float pitch, bool loop)
    {
        Played.Add(new RecordedVoice(clip, pitch, loop, Mixer?.Play(clip, gain, pitch, loop)) { Gain = gain });
        return Played[^1];
    }
}

/// <summary>One sound that was played.</summary>
public sealed record RecordedVoice(AudioClip Clip, float Pitch, bool Loop, IVoice? Mixed = null) : IVoice
{
    public float Gain
    {
        get;
        set
        {
            field = value;
            Mixed?.Gain = value;
        }
    }

    public bool IsStopped { get; private set; }

    public void Stop()
    {
        IsStopped = true;
        Mixed?.Stop();
    }
}
