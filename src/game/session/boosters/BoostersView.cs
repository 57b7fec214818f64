/*
 * Shows and hides the boosters' view by switching its node's active flag, and keeps no other
 * state.
 */
namespace KVKit.Boosters;

// TODO shell
public sealed class BoostersView : UiComponent
{
    public void Initialize(IBoosterSystem boosterSystem, InGameViewBoosterHandler handler) { }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void RegisterEvents() { }

    public void UnregisterEvents() { }
}
