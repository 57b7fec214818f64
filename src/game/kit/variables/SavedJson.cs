using Newtonsoft.Json;

namespace KVKit.Variables;

/// <summary>Keeps a list, dictionary or record in a saved text.</summary>
public static class SavedJson
{
    /// <summary>Null when nothing is saved, or after logging that the text is damaged.</summary>
    public static T? ReadJson<T>(this DBString variable)
        where T : class
    {
        try
        {
            return string.IsNullOrWhiteSpace(variable.Value) ? null : StrictJson.Deserialize<T>(variable.Value);
        }
        catch (JsonException exception)
        {
            Logger.Error($"The saved \"{variable.Key}\" is damaged, and is read as absent: {exception.Message}");
            return null;
        }
    }

    public static void WriteJson(this DBString variable, object value) =>
        variable.SetValue(JsonConvert.SerializeObject(value));
}
