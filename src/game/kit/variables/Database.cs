namespace KVKit.Variables;

/// <summary>The stored form of each type of value in the preferences, which reach the disk after every frame.</summary>
public sealed class Database(Preferences store)
{
    // Only keeps timers from being read at a glance. Saves depend on it, so it can never change.
    private const int ScramblingKey = 0x5B;

    public static string Encrypt(string text) => Utility.Encrypt(text, ScramblingKey);

    public bool HasKey(string key) => store.HasKey(key);

    public void Save() => store.SaveNow();

    public int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => store.GetFloat(key, defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);

    public long GetLong(string key, long defaultValue = 0)
    {
        var text = GetString(key);
        if (long.TryParse(Encrypt(text), out var value))
            return value;

        if (text.Length > 0)
            Logger.Error($"The saved \"{key}\" is no number, and is read as absent.");
        return defaultValue;
    }

    public void SetInt(string key, int value) => store.SetInt(key, value);

    public void SetFloat(string key, float value) => store.SetFloat(key, value);

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void SetString(string key, string value) => store.SetString(key, value);

    public void SetLong(string key, long value) => SetString(key, Encrypt(value.ToString()));
}
