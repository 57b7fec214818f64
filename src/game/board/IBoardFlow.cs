namespace KV.Loopwick.Board;

/// <summary>What the board tells the level's flow.</summary>
public interface IBoardFlow
{
    void OnTouchedTrainForFirstTime();
}
