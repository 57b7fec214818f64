namespace Tintrove.Tools;

/// <summary>A speaker that only notes what it was asked to play.</summary>
public sealed class RecordingAudio : IAudioDevice
{
    public List<RecordedVoice> Played { get; } = [];

    public int Count(SoundType sound) => Played.Count(voice => voice.Clip.Name == sound.ToString());

    public IVoice Play(AudioClip clip, float gain, float pitch, bool loop)
    {
        Played.Add(new RecordedVoice(clip, pitch, loop) { Gain = gain });
        return Played[^1];
    }
}

/// <summary>One sound that was played.</summary>
public sealed record RecordedVoice(AudioClip Clip, float Pitch, bool Loop) : IVoice
{
    public float Gain { get; set; }
    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;
}
