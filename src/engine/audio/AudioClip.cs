namespace Tintrove.Engine;

/// <summary>
/// A mono sound of known length. Its samples are made once, and only when a device wants them, so a run without
/// sound never pays for them. Clips are immutable and may be shared between threads.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _samples;

    /// <param name="render">Fills a silent buffer of the clip's length. It runs on a background thread.</param>
    public AudioClip(string name, float length, Action<float[]> render)
    {
        (Name, Length) = (name, length);
        _samples = new(() =>
            Task.Run(() =>
            {
                var samples = new float[Maths.RoundToInt(length * SampleRate)];
                render(samples);
                return samples;
            })
        );
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Starts making the samples, unless that has begun already.</summary>
    public Task<float[]> LoadAsync() => _samples.Value;

    public override string ToString() => Name;
}
