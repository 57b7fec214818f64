namespace Tintrove.Content;

/// <summary>A clip being put together from notes. On a loop, what rings past the end comes round to the start.</summary>
internal sealed class Track
{
    private const float Peak = 0.8f;
    private const float Tail = 0.03f;

    private static readonly (float Delay, float Gain)[] Reflections =
    [
        (0.043f, 0.5f),
        (0.079f, -0.42f),
        (0.127f, 0.34f),
        (0.181f, -0.26f),
        (0.263f, 0.18f),
        (0.359f, -0.11f),
    ];

    private readonly float[] _samples;
    private readonly bool _isLoop;

    private Track(float[] samples, bool isLoop) => (_samples, _isLoop) = (samples, isLoop);

    public static AudioClip Effect(string name, float length, Action<Track> compose) =>
        new(name, length, samples => Compose(samples, isLoop: false, compose).Faded(0, Tail));

    public static AudioClip Loop(string name, float length, Action<Track> compose) =>
        new(name, length, samples => Compose(samples, isLoop: true, compose));

    public Track Play(float[] sound, float gain = 1, float at = 0)
    {
        var start = (int)(at * Synth.Rate);
        var count = _isLoop ? sound.Length : Math.Min(sound.Length, _samples.Length - start);
        for (var i = 0; i < count; i++)
            _samples[(start + i) % _samples.Length] += sound[i] * gain;
        return this;
    }

    /// <summary>Plays notes written like "C5 E5 . G5" one step apart; a dot is a rest.</summary>
    public Track Run(Func<string, float[]> instrument, string notes, float step, float gain = 1, float at = 0)
    {
        foreach (var (index, note) in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (note != ".")
                Play(instrument(note), gain, at + index * step);
        }
        return this;
    }

    /// <summary>Adds the echoes of a small room to everything played so far.</summary>
    public Track Room(float amount)
    {
        float[] dry = [.. _samples];
        foreach (var (delay, gain) in Reflections)
            Play(dry, gain * amount, delay);
        return this;
    }

    private static float[] Compose(float[] samples, bool isLoop, Action<Track> compose)
    {
        compose(new Track(samples, isLoop));
        return samples.Normalized(Peak);
    }
}
