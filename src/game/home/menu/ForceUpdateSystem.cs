/*
 * Does nothing at pre-initialization and reports every build as up to date.
 */
namespace KVKit.Menus;

// TODO shell
public sealed class ForceUpdateSystem : IPreInitializor
{
    public void PreInitialize() { }

    public bool IsBuildUpToDate() => true;
}
