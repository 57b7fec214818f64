namespace Tintrove.Engine;

/// <summary>Where sound comes out.</summary>
public interface IAudioDevice
{
    /// <param name="pitch">The playback speed; 2 is an octave up.</param>
    IVoice Play(AudioClip clip, float gain, float pitch, bool loop);
}

/// <summary>One playing of a clip. Once it has ended, nothing done to it has any effect.</summary>
public interface IVoice
{
    float Gain { get; set; }

    void Stop();
}
