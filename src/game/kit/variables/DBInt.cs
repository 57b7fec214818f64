namespace KVKit.Variables;

/// <summary>A whole number that loads when it is made and saves on every change.</summary>
public sealed class DBInt : Int, IDBVariable
{
    /// <summary>Far beyond what play can reach, and low enough that sums with it don't overflow.</summary>
    public const int LargestCount = 1_000_000_000;

    private readonly DBCollection _collection;

    public DBInt(
        string key,
        int defaultValue = 0,
        DBCollection collection = DBCollection.UserState,
        bool resetToDefaultOnPlay = true
    )
        : base(defaultValue, resetToDefaultOnPlay)
    {
        (Key, _collection) = (key, collection);
        Refresh();
    }

    public string Key { get; private set; }

    /// <summary>A number of things. A saved one that is negative or absurd is logged, and read as the nearest sound one.</summary>
    public static DBInt Count(string key, int defaultValue = 0)
    {
        var count = new DBInt(key, defaultValue);
        var sound = Math.Clamp(count.Value, 0, LargestCount);
        if (sound != count.Value)
            Logger.Warning($"The saved \"{key}\" can't be {count.Value}, and is read as {sound}.");
        count.Value = sound;
        return count;
    }

    /// <summary>
    /// Where what the saved value can be is known only once the rest is loaded: one outside it is logged, and read and
    /// saved as the nearest it can be.
    /// </summary>
    /// <param name="at">Where the value stands, as "at level 20", for the log.</param>
    public void KeepWithin(int least, int most, string at)
    {
        var possible = Math.Clamp(Value, least, most);
        if (possible == Value)
            return;
        Logger.Warning($"The saved \"{Key}\" can't be {Value} {at}, and is read as {possible}.");
        SetValue(possible);
    }

    /// <summary>Keeps the value; <see cref="Refresh"/> reads what the new key holds.</summary>
    public void SetKey(string key) => Key = key;

    public void Refresh() => Value = DBManager.GetInt(this, Key, StartValue);

    public override void SetValue(int value) => DBManager.SetInt(this, Key, Value = value);

    public DBCollection GetCollection() => _collection;

    public void Update(object? value) => SetValue(value is int or long ? Convert.ToInt32(value) : Value);

    object IDBVariable.GetValue() => Value;
}
