namespace KV.Loopwick.Board.Trains;

/// <summary>Marks the arrow on a train that keeps to its row or column.</summary>
public sealed class TrainDirection : Component;
