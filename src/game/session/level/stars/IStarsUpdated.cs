namespace KVKit.Levels;

/// <summary>Told whenever the star total is written.</summary>
public interface IStarsUpdated
{
    void OnStarsUpdated();
}
