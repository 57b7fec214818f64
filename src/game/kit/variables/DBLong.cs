/*
 * Mirrors one store entry in memory: construction loads it through DBManager, which registers the
 * variable for export and import, and SetValue writes both.
 */
namespace KVKit.Variables;

/// <summary>A large whole number that loads when it is made and saves, scrambled, on every change.</summary>
public sealed class DBLong : Long, IDBVariable
{
    private readonly DBCollection _collection;

    public DBLong(
        string key,
        long defaultValue = 0,
        DBCollection collection = DBCollection.UserState,
        bool resetToDefaultOnPlay = true
    )
        : base(defaultValue, resetToDefaultOnPlay)
    {
        (Key, _collection) = (key, collection);
        Value = DBManager.GetLong(this, Key, StartValue);
    }

    public string Key { get; }

    public override void SetValue(long value) => DBManager.SetLong(this, Key, Value = value);

    public DBCollection GetCollection() => _collection;

    public void Update(object? value)
    {
        // A fraction is rounded, halves to even: 2.5 saves 2 and 3.5 saves 4. Other types, null
        // included, leave the value alone.
        if (value is long or int or float or double)
            SetValue(Convert.ToInt64(value));
    }

    object IDBVariable.GetValue() => Value;
}
