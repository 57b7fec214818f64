/*
 * Routes the typed reads and writes of saved variables to the Database, and remembers which
 * variable holds which key. The getters, the setters and HasKey pass the variable through
 * Register, so it joins the export and import with its first call, which DBLong and DBString make
 * while they are constructed. An export asks the registered variables for their values and doesn't
 * read the store. An import hands a value to the variable under its key, or writes it straight to
 * the store when there is none.
 */
namespace KVKit.Variables;

/// <summary>Stands between the saved variables and the store, and exports and imports them by key.</summary>
public static class DBManager
{
    private static Database Database => Runtime.Local<State>().Database;
    private static OrderedDictionary<string, IDBVariable> Variables => Runtime.Local<State>().Variables;

    /// <summary>
    /// Registers the variable too, though it only asks.
    /// </summary>
    public static bool HasKey(IDBVariable variable, string key) => Register(variable, key).HasKey(key);

    public static int GetInt(IDBVariable variable, string key, int defaultValue = 0) =>
        Register(variable, key).GetInt(key, defaultValue);

    public static float GetFloat(IDBVariable variable, string key, float defaultValue = 0) =>
        Register(variable, key).GetFloat(key, defaultValue);

    public static long GetLong(IDBVariable variable, string key, long defaultValue = 0) =>
        Register(variable, key).GetLong(key, defaultValue);

    public static bool GetBool(IDBVariable variable, string key, bool defaultValue = false) =>
        Register(variable, key).GetBool(key, defaultValue);

    public static string GetString(IDBVariable variable, string key, string defaultValue = "") =>
        Register(variable, key).GetString(key, defaultValue);

    public static void SetInt(IDBVariable variable, string key, int value) =>
        Register(variable, key).SetInt(key, value);

    public static void SetFloat(IDBVariable variable, string key, float value) =>
        Register(variable, key).SetFloat(key, value);

    public static void SetLong(IDBVariable variable, string key, long value) =>
        Register(variable, key).SetLong(key, value);

    public static void SetBool(IDBVariable variable, string key, bool value) =>
        Register(variable, key).SetBool(key, value);

    public static void SetString(IDBVariable variable, string key, string value) =>
        Register(variable, key).SetString(key, value);

    /// <summary>The values of one collection by key, with flags as 0 or 1.</summary>
    public static Dictionary<string, object> GetJsonData(DBCollection collection) =>
        Variables
            .Where(entry => entry.Value.GetCollection() == collection)
            .ToDictionary(entry => entry.Key, entry => entry.Value.GetValue());

    /// <summary>Writes an export back. A number that doesn't fit is logged and ends the import there.</summary>
    public static void LoadJsonData(IEnumerable<KeyValuePair<string, object?>> values)
    {
        try
        {
            foreach (var (key, value) in values)
            {
                // Going through Update keeps a live variable's Value equal to its saved entry; a
                // write to the store alone would leave the Value stale until a reload.
                if (Variables.TryGetValue(key, out var variable))
                    variable.Update(value);
                else
                    SaveUnknownVariable(key, value);
            }
        }
        catch (OverflowException exception)
        {
            Logger.Error($"Error saving data : {exception.Message}");
        }
    }

    public static void SaveUnknownVariable(string key, object? value)
    {
        switch (value)
        {
            case int or long or bool:
                // A flag becomes 1 or 0, the form that SetBool saves. A long beyond the int range,
                // such as 3000000000, throws OverflowException: LoadJsonData catches it and skips
                // the entries that follow, while those already written stay.
                Database.SetInt(key, Convert.ToInt32(value));
                break;
            case float or double:
                Database.SetFloat(key, Convert.ToSingle(value));
                break;
            case string text:
                Database.SetString(key, text);
                break;
            default:
                Logger.Error($"[ERR][DBM] Error saving data {key}");
                break;
        }
    }

    // The first variable to use a key keeps it.
    private static Database Register(IDBVariable variable, string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        // TryAdd leaves an existing entry alone: a second variable made with the same key still
        // reads and writes the shared store entry, but exports and imports reach only the first.
        Variables.TryAdd(key, variable);
        return Database;
    }

    private sealed class State
    {
        public Database Database { get; } = new(Preferences.Current);
        public OrderedDictionary<string, IDBVariable> Variables { get; } = [];
    }
}
