namespace Tintrove.Engine;

/// <summary>
/// Named clips, of which one plays at a time. A clip fills a sequence with tweens, and with callbacks for its timed
/// events. Clips stop when the node goes inactive.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Action<Sequence>> _clips = [];
    private Sequence? _playing;

    /// <summary>The clip that plays whenever the animator is enabled.</summary>
    public string? EntryClip { get; init; }

    /// <summary>The clip last played.</summary>
    public string? CurrentClip { get; private set; }

    /// <summary>How fast its clips run; 1 is as they were authored.</summary>
    public float Speed
    {
        get;
        set
        {
            field = value;
            _playing?.Speed = value;
        }
    } = 1;

    public bool IsPlaying => _playing is { IsActive: true };

    /// <summary>Declares a clip, in an initialiser.</summary>
    public Action<Sequence> this[string trigger]
    {
        set => _clips[trigger] = value;
    }

    public void Play(string trigger)
    {
        if (!_clips.TryGetValue(trigger, out var clip))
        {
            Logger.Error($"The animator of \"{Node.Path}\" has no clip \"{trigger}\".");
            return;
        }

        Stop();
        CurrentClip = trigger;
        _playing = Tweens.Sequence().WithTarget(this);
        _playing.Speed = Speed;
        clip(_playing);
    }

    public void Stop() => _playing?.Kill();

    protected override void OnEnable()
    {
        if (EntryClip is not null)
            Play(EntryClip);
    }

    protected override void OnDisable() => Stop();
}
