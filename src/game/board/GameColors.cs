namespace KV.Loopwick.Board;

/// <summary>The colours of trains, gates, tiles, rocks and blocks. Level files store the numbers.</summary>
public enum GameColors
{
    Aqua = 0,
    Blue = 1,
    DarkBlue = 2,
    DarkPurple = 3,
    Green = 4,
    LightRed = 5,
    Orange = 6,
    Pink = 7,
    Purple = 8,
    Red = 9,
    SkyBlue = 10,
    Yellow = 11,
    Brown = 12,
    DarkGreen = 13,
    LightPink = 14,
    Beige = 15,
    SeaGreen = 16,
    Maroon = 17,

    /// <summary>No colour.</summary>
    Off = 1000,
}
