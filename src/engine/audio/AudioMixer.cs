namespace Tintrove.Engine;

/// <summary>Groups of sources that are turned up and down together, each known by the name of its volume.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, AudioGroup> _groups = [];

    public AudioGroup this[string parameter] =>
        _groups.TryGetValue(parameter, out var group) ? group : _groups[parameter] = new AudioGroup();
}

/// <summary>One channel of an <see cref="AudioMixer"/>.</summary>
public sealed class AudioGroup
{
    /// <summary>0 leaves the sources as they are; minus infinity mutes them.</summary>
    public float Decibels
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    internal float Gain => MathF.Pow(10, Decibels / 20);

    internal event Action? Changed;
}
