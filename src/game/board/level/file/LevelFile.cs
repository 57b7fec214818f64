using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace KV.Loopwick.Board;

/// <summary>A level as JSON text. Whatever it reads without complaint can be built, played and ended.</summary>
public static class LevelFile
{
    private const string Indent = "  ";

    // A wall and a corner on each side of every cell; no list of pieces comes near it. Refusing a longer list before
    // reading it into records keeps a file of a million pieces from taking minutes.
    private const int LongestList = 8 * TileGrid.GridSize * TileGrid.GridSize;

    // The fullest board there can be is under a megabyte.
    public const int LongestText = 2 << 20;

    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new LevelContracts(),
        NullValueHandling = NullValueHandling.Ignore,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    /// <exception cref="LevelFileException">The text is no level, or one that can't be built.</exception>
    public static BraxelLevelData Read(string json, string fileName)
    {
        if (json.Length > LongestText)
            throw new LevelFileException(
                fileName,
                $"{json.Length} characters, where a level has at most {LongestText}."
            );
        try
        {
            var document = StrictJson.ParseObject(json);
            document.Remove(nameof(BraxelLevelData.GameType));
            if (document.Descendants().FirstOrDefault(IsMissingEntry) is { } missing)
                throw new LevelFileException(fileName, $"{missing.Path}: the entry is null.");
            if (document.Descendants().OfType<JArray>().FirstOrDefault(list => list.Count > LongestList) is { } huge)
                throw new LevelFileException(
                    fileName,
                    $"{huge.Path}: {huge.Count} entries, where a level has at most {LongestList}."
                );

            var level = new BraxelLevelData();
            JsonSerializer.Create(Settings).Populate(document.CreateReader(), level);
            return
                (LevelValidator.FirstFault(level) ?? LevelSoundness.FirstFault(level.BoardGenerationData)) is { } fault
                ? throw new LevelFileException(fileName, fault)
                : level;
        }
        catch (JsonException exception)
        {
            throw new LevelFileException(fileName, exception.Message, exception);
        }
    }

    /// <summary>Writes each tile row and each piece on a line of its own, so that changes to a level diff well.</summary>
    /// <remarks>
    /// Every cell and piece is written with the editor slot it lies on, so that the editor can place it again: those
    /// of the tiles where they already agree on one origin, and otherwise with the board one cell in from the corner.
    /// </remarks>
    public static string Write(BraxelLevelData level)
    {
        var text = new StringBuilder();
        var document = JObject.FromObject(level, JsonSerializer.Create(Settings));
        EditorSlots.Stamp(document, EditorSlots.OriginOf(level.BoardGenerationData.TilesData));
        Append(text, document, "");
        return text.Append('\n').ToString();
    }

    private static bool IsMissingEntry(JToken token) =>
        token is { Type: JTokenType.Null or JTokenType.Undefined, Parent: JArray };

    private static void Append(StringBuilder text, JToken token, string indent)
    {
        if (token is JProperty property)
        {
            text.Append('"').Append(property.Name).Append("\": ");
            token = property.Value;
        }
        if (token.Parent is JArray || !HoldsList(token))
        {
            text.Append(token.ToString(Formatting.None));
            return;
        }

        text.Append(token is JArray ? '[' : '{');
        foreach (var child in token.Children())
        {
            text.Append(child.Previous is null ? "\n" : ",\n").Append(indent).Append(Indent);
            Append(text, child, indent + Indent);
        }
        text.Append('\n').Append(indent).Append(token is JArray ? ']' : '}');
    }

    private static bool HoldsList(JToken token) =>
        token is JArray { Count: > 0 } || (token is JObject record && record.PropertyValues().Any(HoldsList));
}
