using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tintrove.Engine;

/// <summary>Reads a text that holds one whole JSON value and nothing after it. Every JSON that the game reads goes through it.</summary>
/// <remarks>
/// Deserializing straight from text closes an object cut off just after a value in silence, so a cut save would pass
/// for a sound one; here the value must end where the text does. Texts that look like dates stay texts.
/// </remarks>
public static class StrictJson
{
    private static readonly JsonLoadSettings Load = new() { LineInfoHandling = LineInfoHandling.Load };

    /// <exception cref="JsonReaderException">The text is not one whole JSON value.</exception>
    public static JToken Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text))
        {
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = FloatParseHandling.Double,
        };
        var value = JToken.ReadFrom(reader, Load);
        // The reader refuses any text after the value, but not a comment.
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
                throw new JsonReaderException(
                    $"There is more after the value. Line {reader.LineNumber}, position {reader.LinePosition}."
                );
        }
        return value;
    }

    /// <exception cref="JsonReaderException">The text is not one whole JSON object.</exception>
    public static JObject ParseObject(string text) =>
        Parse(text) as JObject ?? throw new JsonReaderException("It is not a JSON object.");

    /// <summary>The one value in <paramref name="text"/> as a <typeparamref name="T"/>.</summary>
    /// <exception cref="JsonException">The text is not one whole value, or not one that fits.</exception>
    public static T? Deserialize<T>(string text, JsonSerializerSettings? settings = null) =>
        Convert<T>(Parse(text), settings);

    /// <summary>A value that has been read, as a <typeparamref name="T"/>.</summary>
    /// <exception cref="JsonException">The value doesn't fit, also where a number is too large for its field.</exception>
    public static T? Convert<T>(JToken value, JsonSerializerSettings? settings = null) =>
        (T?)Convert(value, typeof(T), JsonSerializer.Create(settings));

    /// <summary>A value that has been read, as a <paramref name="type"/>.</summary>
    /// <exception cref="JsonException">The value doesn't fit, also where a number is too large for its field.</exception>
    public static object? Convert(JToken value, Type type, JsonSerializer serializer)
    {
        using var reader = new JTokenReader(value);
        try
        {
            return serializer.Deserialize(reader, type);
        }
        // A whole number past 64 bits is read as a BigInteger, whose narrowing throws past the serializer's checks.
        catch (OverflowException exception)
        {
            var name = reader.Path is "" ? "The value" : reader.Path;
            throw new JsonSerializationException($"{name} is a number too large for its field.", exception);
        }
    }
}
