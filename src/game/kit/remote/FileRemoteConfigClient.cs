/*
 * Answers a fetch from a local JSON file whose top-level properties are topics. The read waits for
 * the next frame, so the callback never runs inside the call to Fetch, and cacheAge has no part in
 * it.
 */
using Newtonsoft.Json;

namespace KVKit.Remote;

/// <summary>Takes remote values from a file beside the save: an object of topic to value.</summary>
public sealed class FileRemoteConfigClient : IRemoteConfigClient
{
    public const string FileName = "remote-config.json";

    public void Fetch(
        IReadOnlyDictionary<string, string> defaults,
        TimeSpan cacheAge,
        Action<IReadOnlyDictionary<string, string>> onFetched
    ) =>
        Runtime.NextFrame(() =>
        {
            var values = Read(Runtime.Current.Options.SaveFolder);
            // The file's values go in first, so the defaults only fill topics it lacks.
            values.AddDictionaryElementInDictionary(defaults);
            onFetched(values);
        });

    private static Dictionary<string, string> Read(ISaveFolder folder)
    {
        try
        {
            if (!folder.Exists(FileName))
                return [];
            // A string value comes out without its quotes, while objects and arrays come out as
            // JSON text.
            return StrictJson
                .ParseObject(folder.Read(FileName))
                .Properties()
                .ToDictionary(topic => topic.Name, topic => topic.Value.ToString());
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Logger.Error($"{FileName} can't be read, so the defaults hold: {exception.Message}");
            return [];
        }
    }
}
