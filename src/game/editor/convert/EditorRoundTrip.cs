using Newtonsoft.Json.Linq;

namespace KV.LevelEditor;

/// <summary>Takes a level through the editor's loader, grid and builder, and names what came back different.</summary>
public static class EditorRoundTrip
{
    /// <summary>The level as the editor would play it.</summary>
    /// <exception cref="LevelBuildException">The editor can't place or build it.</exception>
    public static BraxelLevelData Rebuild(BraxelLevelData level)
    {
        var editor = new EditorMode();
        editor.LoadLevel(BraxelEditorLevelDataBuilder.Build(level, new LevelFlipperHorizontal())!);
        editor.GenerateGridData();
        return BraxelLevelDataBuilder.Build(editor.LevelData!, assignableHeights: [1]);
    }

    /// <summary>
    /// The paths of the fields that differ, with both values. Block heights, which the builder draws afresh, and the
    /// editor's anchors of trains, which play ignores, are left out.
    /// </summary>
    public static List<string> Differences(BraxelLevelData before, BraxelLevelData after)
    {
        List<string> found = [];
        Compare(Comparable(before), Comparable(after), found);
        return found;
    }

    private static JToken Comparable(BraxelLevelData level)
    {
        var document = StrictJson.ParseObject(LevelFile.Write(level));
        foreach (var token in document.Descendants().OfType<JProperty>().ToList())
        {
            var isTrain = token.Parent?["StartingCells"] is not null;
            var isParent =
                isTrain
                && token.Parent?["MechanicData"]?["MechanicType"]?.Value<int>() == (int)TrainMechanicType.Connected;
            if (
                (token.Name == "Height" && token.Parent?["ShapeType"] is not null)
                || (isTrain && token.Name == "Position")
                || (isParent && token.Name == "TrainSize")
            )
                token.Remove();
        }
        return document;
    }

    private static void Compare(JToken? before, JToken? after, List<string> found)
    {
        if (before is JContainer && after is JContainer && before.Type == after.Type)
        {
            var keys =
                before is JObject a && after is JObject b
                    ? a.Properties().Select(p => p.Name).Union(b.Properties().Select(p => p.Name))
                    : Enumerable.Range(0, Math.Max(before.Count(), after.Count())).Select(i => (object)i);
            foreach (var key in keys)
                Compare(Child(before, key), Child(after, key), found);
            return;
        }
        if (!JToken.DeepEquals(before, after))
            found.Add($"{(before ?? after)!.Path}: {Show(before)} became {Show(after)}");
    }

    private static JToken? Child(JToken container, object key) =>
        key is int index ? (container as JArray)?.ElementAtOrDefault(index) : container[(string)key];

    private static string Show(JToken? token) => token?.ToString(Newtonsoft.Json.Formatting.None) ?? "nothing";
}
