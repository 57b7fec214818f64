using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace KVKit.Configurations;

/// <summary>
/// The keys, tokens and service addresses of this install, from "settings.json" beside the save: an object of name to
/// text. None is built in; a missing name is empty.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    public const string AdsSdkKey = "AdsSdkKey";
    public const string AdsExtraParameter = "AdsExtraParameter";
    public const string AttributionAppToken = "AttributionAppToken";
    public const string AnalyticsServiceAddress = "AnalyticsServiceAddress";

    private static Dictionary<string, string> Values => Runtime.Local<State>().Values ??= Read();

    public static string Get(string name) => Values.GetValueOrDefault(name) ?? "";

    private static Dictionary<string, string> Read()
    {
        var folder = Runtime.Current.Options.SaveFolder;
        try
        {
            if (!folder.Exists(FileName))
                return [];
            var values = new Dictionary<string, string>();
            foreach (var setting in StrictJson.ParseObject(folder.Read(FileName)).Properties())
            {
                if (setting.Value.Type == JTokenType.String)
                    values[setting.Name] = (string)setting.Value!;
                else
                {
                    // Quoted as JSON: a line break or a terminal's control sequence in the name stays in its line.
                    Logger.Warning(
                        $"{JsonConvert.ToString(setting.Name)} in {FileName} is no text, so it is read as empty."
                    );
                }
            }
            return values;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Logger.Error($"{FileName} can't be read, so every key and address is empty: {exception.Message}");
            return [];
        }
    }

    private sealed class State
    {
        public Dictionary<string, string>? Values;
    }
}
