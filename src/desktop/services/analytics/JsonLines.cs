using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Tintrove.Desktop;

/// <summary>
/// Keeps what a stand-in service is given, one JSON object a line, in "analytics/NAME.jsonl" of the save, and the
/// records before them in "NAME.jsonl.1".
/// </summary>
public sealed class JsonLines(ISaveFolder folder, TimeProvider clock, string name)
{
    public const string Folder = "analytics";

    /// <summary>
    /// The length in bytes past which the file is moved to the older one, over what that held, and begun again. A keen
    /// player's attribution records come to a megabyte a day, which nothing reads: kept whole, they would fill a third
    /// of a gigabyte in a year.
    /// </summary>
    public const long LongestFile = 16 << 20;

    // Counted as the records go, once the file has been measured.
    private long? _length;

    // A failed append may leave part of its line behind, in this run or before it; the next record then starts a line
    // of its own, so that it is not lost with that part.
    private bool? _mayEndMidLine;

    // Told once for a run of failures, so that a disk that stays full doesn't fill the log with one line per record.
    private int _lostRecords;

    public string FileName { get; } = $"{Folder}/{name}.jsonl";

    public string OlderFileName => FileName + ".1";

    /// <summary>Writes "time" (UTC, ISO 8601) and "name" first, then the fields in their order.</summary>
    public void Write(string eventName, IEnumerable<KeyValuePair<string, object?>> fields)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var json = new JsonTextWriter(text) { CloseOutput = false })
        {
            json.WriteStartObject();
            json.WritePropertyName("time");
            json.WriteValue(
                clock.GetUtcNow().UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture)
            );
            json.WritePropertyName("name");
            json.WriteValue(eventName);
            foreach (var (key, value) in fields)
            {
                json.WritePropertyName(key);
                json.WriteRawValue(JsonConvert.SerializeObject(value));
            }
            json.WriteEndObject();
        }
        text.Write('\n');
        try
        {
            _mayEndMidLine ??= folder.EndsMidLine(FileName);
            var line = (_mayEndMidLine.Value ? "\n" : "") + text;
            _length ??= folder.Length(FileName);
            if (_length > 0 && _length + Encoding.UTF8.GetByteCount(line) > LongestFile)
            {
                folder.Move(FileName, OlderFileName);
                (_length, line) = (0, text.ToString());
            }
            folder.Append(FileName, line);
            _length += Encoding.UTF8.GetByteCount(line);
            _mayEndMidLine = false;
            if (_lostRecords > 0)
                Logger.Warning($"{FileName} is written again, after losing {_lostRecords} of its records.");
            _lostRecords = 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            (_mayEndMidLine, _length) = (true, null);
            if (_lostRecords++ == 0)
                Logger.Warning(
                    $"{FileName} can't be written, so this {eventName} and the records after it are not kept until it can: {exception.Message}"
                );
        }
    }
}
