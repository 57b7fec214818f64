namespace Tintrove.Content;

/// <summary>Numbers that look random but belong to their place, so that scenery is the same on every visit.</summary>
internal static class Scatter
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value(int row, int column, int draw = 0)
    {
        var bits = unchecked((uint)(row * 374761393 + column * 668265263 + draw * 1103515245));
        bits = (bits ^ (bits >> 15)) * 2246822519;
        bits = (bits ^ (bits >> 13)) * 3266489917;
        return (bits >> 8) / (float)(1 << 24);
    }
}
