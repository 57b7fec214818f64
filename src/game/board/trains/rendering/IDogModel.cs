namespace KV.Loopwick.Board.Trains;

/// <summary>Which ends of a member of a connected train are joined to a neighbour.</summary>
public enum ConnectionState
{
    None = 0,
    HeadConnected = 1,
    TailConnected = 2,
    BothConnected = 3,
}

/// <summary>What a dog's face and tail show.</summary>
public enum DogMood
{
    Default,
    Dragging,
    Exiting,

    /// <summary>Asleep.</summary>
    Locked,
    Frozen,
}

/// <summary>The drawn dog, which hangs on a connector's bones.</summary>
public interface IDogModel
{
    DogMood Mood { get; set; }
    ConnectionState Connection { set; }

    /// <summary>Whether it shows the link that joins its tail end to the next member.</summary>
    bool HasRing { set; }

    /// <summary>The size of the head and forelegs, from 0 (hidden) to 1.</summary>
    float HeadEndScale { set; }

    /// <summary>The size of the tail and hind legs, from 0 (hidden) to 1.</summary>
    float TailEndScale { set; }

    int HeadTrickCount { get; }

    /// <summary>
    /// Shows only this share of the trunk, from 0 to 1, counted from the tail end or else from the head end: the
    /// stretch that a dog leaving from above has uncovered.
    /// </summary>
    void Uncover(float share, bool fromTail);

    /// <summary>Its own colour, then those of up to two layers below.</summary>
    void Paint(ReadOnlySpan<Color> layers);

    void PlayHeadTrick(int index);

    void WagTail();

    /// <summary>Shakes itself awake.</summary>
    void Wake();
}
