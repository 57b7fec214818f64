using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace KVKit.Remote;

/// <summary>Reads remote values into records.</summary>
public static class RemoteJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    private static readonly JsonMergeSettings Overlay = new()
    {
        MergeArrayHandling = MergeArrayHandling.Replace,
        MergeNullValueHandling = MergeNullValueHandling.Ignore,
        PropertyNameComparison = StringComparison.OrdinalIgnoreCase,
    };

    /// <summary>
    /// A copy of the record with the payload laid over it: absent and null members keep their values, and lists are
    /// replaced. A payload that doesn't fit throws, and the record is untouched.
    /// </summary>
    public static T UpdatedWith<T>(this T record, JToken payload)
        where T : BaseRemoteData
    {
        if (payload is not JObject)
            throw new JsonException($"Expected an object but got {payload.ToString(Formatting.None)}.");

        var merged = JObject.FromObject(record);
        merged.Merge(payload, Overlay);
        return (T)StrictJson.Convert(merged, record.GetType(), JsonSerializer.Create(Settings))!;
    }

    internal static JToken ParseOrKeepAsText(string text)
    {
        try
        {
            return StrictJson.Parse(text);
        }
        catch (JsonException)
        {
            return new JValue(text);
        }
    }
}
