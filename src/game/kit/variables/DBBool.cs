/*
 * Keeps a flag in step with DBManager under its key: the constructor reads it, and SetValue stores
 * and saves it.
 */
namespace KVKit.Variables;

/// <summary>A flag that loads when it is made and saves on every change.</summary>
public sealed class DBBool : Bool, IDBVariable
{
    private readonly DBCollection _collection;

    public DBBool(
        string key,
        bool defaultValue = false,
        DBCollection collection = DBCollection.UserState,
        bool resetToDefaultOnPlay = true
    )
        : base(defaultValue, resetToDefaultOnPlay)
    {
        (Key, _collection) = (key, collection);
        Value = DBManager.GetBool(this, Key, StartValue);
    }

    public string Key { get; }

    public override void SetValue(bool value) => DBManager.SetBool(this, Key, Value = value);

    public DBCollection GetCollection() => _collection;

    /// <summary>
    /// Only 1 is true among whole numbers, so 2 gives false. A value of another type, or null,
    /// keeps the flag but still saves it.
    /// </summary>
    public void Update(object? value) =>
        SetValue(
            value switch
            {
                int or long => Convert.ToInt32(value) == 1,
                bool flag => flag,
                _ => Value,
            }
        );

    /// <summary>
    /// Given as 1 or 0, which Update reads back.
    /// </summary>
    object IDBVariable.GetValue() => Value ? 1 : 0;
}
