namespace KV.Loopwick.Board;

/// <summary>Hears the pointer as points on the ground plane.</summary>
public interface IBoardInputHandler
{
    /// <summary>Whether a drag starts.</summary>
    bool OnFingerDown(Vector3 point);

    void OnFingerDrag(Vector3 point);

    void OnFingerUp();
}
