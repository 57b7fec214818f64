/*
 * Turns the text of a moves file into drags and back. Reading works down from list to drag to
 * point, and one bad token refuses the whole text. The helpers throw JsonException, which Read
 * turns into the exception its callers see.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tintrove.Tools;

/// <summary>A list of drags as JSON, each a list of board points: <c>[[[3.5,1.5],[4.5,1.5]], ...]</c>.</summary>
public static class MovesFile
{
    private const double FarthestPoint = 1e4;

    /// <exception cref="InvalidDataException">With one line that names the file and the fault.</exception>
    public static List<Vector2[]> Read(string json, string fileName)
    {
        try
        {
            var drags = StrictJson.Parse(json) as JArray ?? throw new JsonException("It is not a list of drags.");
            // The list is filled here, inside the try; a lazy sequence would throw from ReadDrag
            // after the catch was out of reach.
            return [.. drags.Select(ReadDrag)];
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{fileName}: {exception.Message}", exception);
        }
    }

    /// <summary>One drag on each line.</summary>
    public static string Write(IEnumerable<IEnumerable<Vector2>> drags)
    {
        var lines = drags.Select(drag => JsonConvert.SerializeObject(drag.Select(point => new[] { point.X, point.Y })));
        return $"[\n  {string.Join(",\n  ", lines)}\n]\n";
    }

    private static Vector2[] ReadDrag(JToken drag) =>
        drag is JArray { Count: > 0 }
            ? [.. drag.Select(ReadPoint)]
            : throw new JsonException($"{drag.Path}: a drag is a list of at least one point.");

    private static Vector2 ReadPoint(JToken point) =>
        point is JArray and [{ } x, { } y] && IsCoordinate(x) && IsCoordinate(y)
            ? new Vector2((float)x, (float)y)
            : throw new JsonException($"{point.Path}: a point is two numbers near the board.");

    /// <summary>
    /// The type test comes first because the cast alone would also take a string such as "3". NaN
    /// fails the comparison, while 10000 itself passes.
    /// </summary>
    private static bool IsCoordinate(JToken token) =>
        token is JValue { Value: long or double } && Math.Abs((double)token) <= FarthestPoint;
}
