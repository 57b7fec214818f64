namespace KVKit.Variables;

/// <summary>The groups in which saved variables are exported.</summary>
public enum DBCollection
{
    Local,
    UserState,
    RemoteConfig,
    Analytics,
    IAPRecords,
    Others,
}

/// <summary>A saved variable, as the export and the import see it.</summary>
public interface IDBVariable
{
    DBCollection GetCollection();

    /// <summary>Takes and saves an imported value, if it is of a type that fits.</summary>
    void Update(object? value);

    object GetValue();
}
