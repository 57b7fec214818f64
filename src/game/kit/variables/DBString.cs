/*
 * Holds a text in memory beside its store entry, reading and writing through DBManager, which
 * registers it under its key for export and import.
 */
namespace KVKit.Variables;

/// <summary>A text that loads when it is made and saves on every change.</summary>
public sealed class DBString : String, IDBVariable
{
    private readonly DBCollection _collection;

    public DBString(
        string key,
        string defaultValue = "",
        DBCollection collection = DBCollection.UserState,
        bool resetToDefaultOnPlay = true
    )
        : base(defaultValue, resetToDefaultOnPlay)
    {
        (Key, _collection) = (key, collection);
        Refresh();
    }

    public string Key { get; }

    /// <summary>
    /// Assigns Value and not through SetValue, so a reload writes nothing; after ResetToDefault it
    /// brings a saved text back.
    /// </summary>
    public void Refresh() => Value = DBManager.GetString(this, Key, StartValue);

    public override void SetValue(string value) => DBManager.SetString(this, Key, Value = value);

    public DBCollection GetCollection() => _collection;

    public void Update(object? value)
    {
        if (value is string text)
            SetValue(text);
    }

    object IDBVariable.GetValue() => Value;
}
