namespace KV.Loopwick.Board;

/// <summary>Something on the board that can take a gesture. Points lie on the ground plane.</summary>
public interface IInputListener
{
    /// <summary>Lower is a stronger claim.</summary>
    float GetInputPriority(Vector3 point);

    /// <summary>Whether it takes the gesture.</summary>
    bool OnMovementStarted(Vector3 point);

    void OnMove(Vector3 point);

    void OnMovementEnded();
}
