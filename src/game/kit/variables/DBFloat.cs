/*
 * Keeps a real number in step with DBManager under its key: the constructor reads it, and SetValue
 * stores and saves it.
 */
namespace KVKit.Variables;

/// <summary>A real number that loads when it is made and saves on every change.</summary>
public sealed class DBFloat : Float, IDBVariable
{
    private readonly DBCollection _collection;

    public DBFloat(
        string key,
        float defaultValue = 0,
        DBCollection collection = DBCollection.UserState,
        bool resetToDefaultOnPlay = true
    )
        : base(defaultValue, resetToDefaultOnPlay)
    {
        (Key, _collection) = (key, collection);
        Value = DBManager.GetFloat(this, Key, StartValue);
    }

    public string Key { get; }

    public override void SetValue(float value) => DBManager.SetFloat(this, Key, Value = value);

    public DBCollection GetCollection() => _collection;

    public void Update(object? value)
    {
        // Other types, long and null among them, are ignored and save nothing; a double is rounded
        // to the nearest float.
        if (value is float or double or int)
            SetValue(Convert.ToSingle(value));
    }

    object IDBVariable.GetValue() => Value;
}
