namespace KVKit.Variables;

/// <summary>A whole number that loads when it is made and saves on every change.</summary>
public sealed class DBInt : Int, IDBVariable
{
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

    /// <summary>Keeps the value; <see cref="Refresh"/> reads what the new key holds.</summary>
    public void SetKey(string key) => Key = key;

    public void Refresh() => Value = DBManager.GetInt(this, Key, StartValue);

    public override void SetValue(int value) => DBManager.SetInt(this, Key, Value = value);

    public DBCollection GetCollection() => _collection;

    public void Update(object? value) => SetValue(value is int or long ? Convert.ToInt32(value) : Value);

    object IDBVariable.GetValue() => Value;
}
