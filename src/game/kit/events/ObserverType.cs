namespace KVKit.Events;

/// <summary>The kind of handler that an observable takes.</summary>
public enum ObserverType
{
    Default,
    Callback,
    Parameter,
    CallbackAndParameter,
}
