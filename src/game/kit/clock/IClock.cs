namespace KVKit.Clock;

/// <summary>Hears the clock's ticks.</summary>
public interface IClock
{
    void Tick();
}
