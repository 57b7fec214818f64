/*
 * Provides events in three shapes: a plain signal, one that carries a value or asks for one, and
 * one that passes a value and returns an answer. Each keeps its handlers in StateSubscription
 * lists, separate for each delegate type, and firing uses only the list that fits the call. The
 * operators change those lists in place and return the same observable, which makes += and -= work
 * on fields and references.
 */
namespace KVKit.Events;

/// <summary>An event that holds each handler once. Handlers may come and go while it fires.</summary>
public class Observable(ObserverType observerType = ObserverType.Default)
{
    private readonly StateSubscription<Action> _actions = new();

    public static Observable operator +(Observable observable, Action handler)
    {
        observable.AddObserver(handler);
        return observable;
    }

    public static Observable operator -(Observable observable, Action handler)
    {
        observable.RemoveObserver(handler);
        return observable;
    }

    public void AddObserver(Action handler) => _actions.Subscribe(handler);

    public void RemoveObserver(Action handler) => _actions.UnSubscribe(handler);

    public void Fire() => _actions.Notify(static handler => handler());

    /// <summary>
    /// Compares a handler's kind with the one fixed at construction. A mismatch is logged and
    /// answered with false rather than thrown, so the game runs on without that handler.
    /// </summary>
    public bool Validate(ObserverType kind)
    {
        if (kind == observerType)
            return true;

        LogSystem.Log(
            LogLevel.Warning,
            $"<color=red>ERROR: </color> Registering/Un-Registering Invalid Observer of type '{kind}', type must be '{observerType}'"
        );
        return false;
    }
}

/// <summary>An event that carries a value to its handlers, or asks its first callback for one.</summary>
public sealed class Observable<T>(ObserverType observerType = ObserverType.Parameter) : Observable(observerType)
{
    /// <summary>
    /// Separate from the inherited list of plain Actions: Fire with a value reaches only the
    /// handlers stored here.
    /// </summary>
    private readonly StateSubscription<Action<T>> _actions = new();
    private readonly StateSubscription<Func<T>> _functions = new();

    public static Observable<T> operator +(Observable<T> observable, Action<T> handler) =>
        observable.Checked(ObserverType.Parameter, observable.AddObserver, handler);

    public static Observable<T> operator -(Observable<T> observable, Action<T> handler) =>
        observable.Checked(ObserverType.Parameter, observable.RemoveObserver, handler);

    public static Observable<T> operator +(Observable<T> observable, Func<T> callback) =>
        observable.Checked(ObserverType.Callback, observable.AddObserver, callback);

    public static Observable<T> operator -(Observable<T> observable, Func<T> callback) =>
        observable.Checked(ObserverType.Callback, observable.RemoveObserver, callback);

    /// <summary>
    /// Called directly, the AddObserver and RemoveObserver overloads skip the kind check that the
    /// operators make.
    /// </summary>
    public void AddObserver(Action<T> handler) => _actions.Subscribe(handler);

    public void RemoveObserver(Action<T> handler) => _actions.UnSubscribe(handler);

    public void AddObserver(Func<T> callback) => _functions.Subscribe(callback);

    public void RemoveObserver(Func<T> callback) => _functions.UnSubscribe(callback);

    public void Fire(T param) => _actions.Notify(handler => handler(param));

    /// <summary>
    /// Hides the base Fire, so the type of the variable decides which one runs. Only the first
    /// callback is asked; without one the result is the default, such as 0 for int.
    /// </summary>
    public new T? Fire()
    {
        // Refreshed before the list is read directly, as this path doesn't go through Notify.
        _functions.RefreshSubscribers();
        return _functions.Subscribers is [var first, ..] ? first() : default;
    }

    /// <summary>
    /// Returns this even after a refusal, because += stores the result: anything else would replace
    /// the event. Adding an Action of bool to a Callback observable thus logs a warning and leaves
    /// it as it was.
    /// </summary>
    private Observable<T> Checked<THandler>(ObserverType kind, Action<THandler> change, THandler handler)
    {
        if (Validate(kind))
            change(handler);
        return this;
    }
}

/// <summary>An event that hands a value to its first callback and returns the answer.</summary>
public sealed class Observable<T1, T2>() : Observable(ObserverType.CallbackAndParameter)
{
    private readonly StateSubscription<Func<T1, T2>> _actions = new();

    /// <summary>
    /// Needs no kind check, since the constructor always sets CallbackAndParameter and only one
    /// delegate type fits.
    /// </summary>
    public static Observable<T1, T2> operator +(Observable<T1, T2> observable, Func<T1, T2> callback)
    {
        observable.AddObserver(callback);
        return observable;
    }

    public static Observable<T1, T2> operator -(Observable<T1, T2> observable, Func<T1, T2> callback)
    {
        observable.RemoveObserver(callback);
        return observable;
    }

    public void AddObserver(Func<T1, T2> callback) => _actions.Subscribe(callback);

    public void RemoveObserver(Func<T1, T2> callback) => _actions.UnSubscribe(callback);

    /// <summary>
    /// Later callbacks aren't called, and with none the answer is the default of T2.
    /// </summary>
    public T2? Fire(T1 param)
    {
        _actions.RefreshSubscribers();
        return _actions.Subscribers is [var first, ..] ? first(param) : default;
    }
}
