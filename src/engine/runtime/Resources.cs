/*
 * Maps paths to factories in state obtained from the runtime. The first load of a path runs its
 * factory, and later loads share that object.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tintrove.Engine;

/// <summary>Authored things by path: config assets and templates. Each is made once, on first use.</summary>
public static class Resources
{
    private static Dictionary<string, Lazy<object>> Entries => Runtime.Local<State>().Entries;

    /// <summary>
    /// Registering a path again replaces its entry, so the next load makes a new object. The mode
    /// takes no lock, and a factory that throws has its exception rethrown at later loads.
    /// </summary>
    public static void Register(string path, Func<object> make) =>
        Entries[path] = new Lazy<object>(make, LazyThreadSafetyMode.None);

    public static void RegisterTemplate<T>(string path, Func<T> build)
        where T : class, IPlaced => Register(path, () => new Template<T>(build));

    public static T Load<T>(string path)
        where T : class =>
        TryLoad<T>(path, out var asset)
            ? asset
            : throw new KeyNotFoundException($"No {typeof(T).Name} is registered under \"{path}\".");

    public static bool TryLoad<T>(string path, [NotNullWhen(true)] out T? asset)
        where T : class
    {
        // Null stands both for an unknown path and for an object of another type.
        asset = Entries.GetValueOrDefault(path)?.Value as T;
        return asset is not null;
    }

    private sealed class State
    {
        public Dictionary<string, Lazy<object>> Entries { get; } = [];
    }
}
