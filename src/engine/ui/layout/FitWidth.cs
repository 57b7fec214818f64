namespace Tintrove.Engine;

/// <summary>Shrinks its node about its pivot whenever its content grows wider than the room it has.</summary>
public sealed class FitWidth(float room) : UiComponent
{
    protected internal override void OnLayout()
    {
        var width = Node.Rect.Width;
        Node.LocalScale = new Vector3(width > room ? room / width : 1);
    }
}
