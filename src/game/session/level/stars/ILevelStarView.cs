namespace KVKit.Levels;

/// <summary>What the star mode tells the HUD's star bar.</summary>
public interface ILevelStarView
{
    void ResetStars();

    void StarLost(int index);
}
