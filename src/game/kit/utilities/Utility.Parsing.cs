/*
 * Reads numbers, vectors and key-value texts from strings, and writes the last of these back. The
 * number readers and ToVector3 check IsBlank first; other text that doesn't parse throws. Parsing
 * follows the current culture, so the decimal sign that is accepted depends on it.
 */
namespace KVKit;

// An empty text and a lone "-" both mean zero.
public static partial class Utility
{
    public static double ToDouble(string val) => IsBlank(val) ? 0 : double.Parse(val);

    public static float ToFloat(string val) => IsBlank(val) ? 0 : float.Parse(val);

    /// <summary>Drops any fraction.</summary>
    public static int ToInt(string val) => IsBlank(val) ? 0 : int.Parse(val.Split('.')[0]);

    /// <summary>Reads "x:y:z" or "(x:y:z)".</summary>
    public static Vector3 ToVector3(string sVector)
    {
        if (IsBlank(sVector))
            return Vector3.Zero;

        // Parentheses are stripped only as a pair, and parts after the third are ignored:
        // "(1:2:3:4)" gives 1, 2, 3.
        return (sVector is ['(', .. var inner, ')'] ? inner : sVector).Split(':') is [var x, var y, var z, ..]
            ? new Vector3(float.Parse(x), float.Parse(y), float.Parse(z))
            : throw new FormatException($"\"{sVector}\" is not three numbers.");
    }

    public static string TrimBundleVersionString(string str) => str.Trim().Replace(".", "");

    /// <summary>Writes "key=value;key=value", escaping nothing.</summary>
    public static string DictionaryToString(IReadOnlyDictionary<string, string> data) =>
        string.Join(';', data.Select(entry => $"{entry.Key}={entry.Value}"));

    /// <summary>Skips each piece that is not "key=value".</summary>
    public static Dictionary<string, string> StringToDictionary(string data) =>
        data.Split(';')
            .Select(piece => piece.Split('='))
            .Where(parts => parts.Length == 2)
            .ToDictionary(parts => parts[0], parts => parts[1]);

    /// <summary>
    /// Null and spaces don't count as blank, so they go on to the parser or Split.
    /// </summary>
    private static bool IsBlank(string text) => text is "" or "-";
}
