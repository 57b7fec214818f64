namespace KVKit.Variables;

/// <summary>A value that systems can share. It starts at its default, or without the reset at the given value.</summary>
public abstract class Variable<T>(T defaultValue, bool resetToDefaultOnPlay, T value)
    where T : notnull
{
    private readonly T _givenValue = value;

    public T Value { get; protected set; } = resetToDefaultOnPlay ? defaultValue : value;
    public T DefaultValue { get; protected set; } = defaultValue;
    public bool ResetToDefaultOnPlay { get; } = resetToDefaultOnPlay;

    /// <summary>What it holds until something is written or loaded.</summary>
    protected T StartValue => ResetToDefaultOnPlay ? DefaultValue : _givenValue;

    public static implicit operator T(Variable<T> variable) => variable.Value;

    public T GetValue() => Value;

    public virtual void SetValue(T value) => Value = value;

    public override string? ToString() => Value.ToString();
}

/// <summary>A shared flag.</summary>
public class Bool(bool defaultValue = false, bool resetToDefaultOnPlay = true, bool value = false)
    : Variable<bool>(defaultValue, resetToDefaultOnPlay, value);

/// <summary>A shared whole number.</summary>
public class Int(int defaultValue = 0, bool resetToDefaultOnPlay = true, int value = 0)
    : Variable<int>(defaultValue, resetToDefaultOnPlay, value)
{
    public void ApplyChange(int amount) => SetValue(Value + amount);

    public void SetDefaultValue(int value) => DefaultValue = value;

    public void ResetToDefaultValue() => SetValue(DefaultValue);
}

/// <summary>A shared large whole number, such as a moment in Unix seconds.</summary>
public class Long(long defaultValue = 0, bool resetToDefaultOnPlay = true, long value = 0)
    : Variable<long>(defaultValue, resetToDefaultOnPlay, value)
{
    public void ApplyChange(long amount) => SetValue(Value + amount);
}

/// <summary>A shared real number.</summary>
public class Float(float defaultValue = 0, bool resetToDefaultOnPlay = true, float value = 0)
    : Variable<float>(defaultValue, resetToDefaultOnPlay, value)
{
    public void ApplyChange(float amount) => SetValue(Value + amount);
}

/// <summary>A shared text.</summary>
public class String(string defaultValue = "", bool resetToDefaultOnPlay = true, string value = "")
    : Variable<string>(defaultValue, resetToDefaultOnPlay, value)
{
    public void ApplyChange(string suffix) => SetValue(Value + suffix);

    /// <summary>In memory only: a saved text stays in the store until the next write.</summary>
    public void ResetToDefault() => Value = DefaultValue;
}
