namespace Tintrove.Engine;

/// <summary>
/// Takes the wheel over its node and turns nothing, so that what it covers doesn't scroll: the shield beside an open
/// list stops the wheel as it stops a press.
/// </summary>
public sealed class WheelStop : UiComponent, IWheelHandler
{
    void IWheelHandler.OnWheel(float notches) { }
}
