namespace KVKit.Variables;

/// <summary>A value with a default, which systems can share.</summary>
public abstract class Variable<T>(T defaultValue)
    where T : notnull
{
    public T Value { get; protected set; } = defaultValue;
    public T DefaultValue { get; protected set; } = defaultValue;

    public static implicit operator T(Variable<T> variable) => variable.Value;

    public T GetValue() => Value;

    public virtual void SetValue(T value) => Value = value;

    public override string? ToString() => Value.ToString();
}

/// <summary>A shared flag.</summary>
public class Bool(bool defaultValue = false) : Variable<bool>(defaultValue);

/// <summary>A shared whole number.</summary>
public class Int(int defaultValue = 0) : Variable<int>(defaultValue)
{
    public void ApplyChange(int amount) => SetValue(Value + amount);

    public void SetDefaultValue(int value) => DefaultValue = value;

    public void ResetToDefaultValue() => SetValue(DefaultValue);
}

/// <summary>A shared large whole number, such as a moment in Unix seconds.</summary>
public class Long(long defaultValue = 0) : Variable<long>(defaultValue)
{
    public void ApplyChange(long amount) => SetValue(Value + amount);
}

/// <summary>A shared real number.</summary>
public class Float(float defaultValue = 0) : Variable<float>(defaultValue)
{
    public void ApplyChange(float amount) => SetValue(Value + amount);
}

/// <summary>A shared text.</summary>
public class String(string defaultValue = "") : Variable<string>(defaultValue)
{
    public void ApplyChange(string suffix) => SetValue(Value + suffix);

    /// <summary>In memory only: a saved text stays in the store until the next write.</summary>
    public void ResetToDefault() => Value = DefaultValue;
}
