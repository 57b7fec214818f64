/*
 * Shapes how LevelFile turns level records into JSON and back. On reading, enums, whole numbers
 * and the two abstract bases go through a Reader, which hands the token to ReadEnum, ReadInt or
 * ReadKind. On writing, the default converters run, and CreateProperties adds the key from which
 * ReadKind later picks the class. Refusals are JSON exceptions that carry the token's path, and
 * LevelFile.Read wraps them with the file's name.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace KV.Loopwick.Board;

/// <summary>How the records map to JSON where it isn't one key for each property.</summary>
internal sealed class LevelContracts : DefaultContractResolver
{
    private const string KindKey = "Kind";

    /// <summary>
    /// Matched by class name, which is also what gets written, so renaming one of these classes
    /// changes the file format.
    /// </summary>
    private static readonly Type[] Kinds =
    [
        typeof(OpenTileCreationData),
        typeof(ColorRestrictedTileCreationData),
        typeof(BlockerTileCreationData),
        typeof(UnAvailableTileCreationData),
        typeof(ExitTileCreationData),
        typeof(WallCreationData),
        typeof(CornerCreationData),
    ];

    protected override JsonConverter? ResolveContractConverter(Type type) =>
        type.IsEnum ? new Reader(ReadEnum)
        : type == typeof(BaseTileCreationData) || type == typeof(BaseBorderCreationData) ? new Reader(ReadKind)
        : type == typeof(int) ? new Reader((token, _, _) => ReadInt(token))
        : null;

    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization members)
    {
        // False sorts before true and the sort is stable, so inherited properties come first and
        // each group keeps its order.
        var properties = base.CreateProperties(type, members)
            .OrderBy(property => property.DeclaringType == type)
            .ToList();
        if (type == typeof(Cell) || type == typeof(Vector3))
            properties.ForEach(property => property.PropertyName = property.PropertyName?.ToLowerInvariant());
        if (Kinds.Contains(type))
            properties.Insert(0, KindProperty);
        return properties;
    }

    /// <summary>
    /// Writable stays false, so on reading the serializer skips this key and SetValue isn't
    /// reached.
    /// </summary>
    private static JsonProperty KindProperty =>
        new()
        {
            PropertyName = KindKey,
            PropertyType = typeof(string),
            Readable = true,
            ValueProvider = new ClassName(),
        };

    /// <summary>
    /// Saturating makes both range and fraction fail one comparison: 3.0 passes as 3, 2.5 becomes 2
    /// and differs, 3e9 becomes 2147483647 and differs.
    /// </summary>
    private static int ReadInt(JToken token) =>
        token is JValue { Value: long or double } && (double)token == int.CreateSaturating((double)token)
            ? (int)token
            : throw Refusal(token, $"{token.ToString(Formatting.None)} is not a whole number");

    private static object ReadEnum(JToken token, Type type, JsonSerializer serializer)
    {
        var value = Enum.ToObject(type, ReadInt(token));
        return Enum.IsDefined(type, value) ? value : throw Refusal(token, $"{value} is not one of {type.Name}");
    }

    /// <summary>
    /// The base must match too, so a border's kind among the tiles is refused. The concrete class
    /// has no converter here, so deserializing it doesn't come back to this method.
    /// </summary>
    private static object? ReadKind(JToken token, Type baseType, JsonSerializer serializer)
    {
        var name = (token as JObject)?[KindKey]?.ToString();
        var kind = Array.Find(Kinds, kind => kind.Name == name && kind.BaseType == baseType);
        return serializer.Deserialize(
            new JTokenReader(token, token.Path),
            kind ?? throw Refusal(token, $"the kind \"{name}\" is unknown")
        );
    }

    private static JsonSerializationException Refusal(JToken token, string fault) => new($"{token.Path}: {fault}.");

    private sealed class Reader(Func<JToken, Type, JsonSerializer, object?> read) : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type type) => true;

        public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
        {
            // Take the token before Skip moves the reader to its end, where the serializer expects
            // a converter to leave it. The cast holds only while levels are read from a JToken.
            var token = ((JTokenReader)reader).CurrentToken!;
            reader.Skip();
            return read(token, type, serializer);
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }

    private sealed class ClassName : IValueProvider
    {
        public object GetValue(object target) => target.GetType().Name;

        public void SetValue(object target, object? value) => throw new NotSupportedException();
    }
}
