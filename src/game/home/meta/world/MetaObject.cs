namespace KVKit.Meta;

/// <summary>How far a world finds one of its objects.</summary>
public enum MetaObjectState
{
    Inactive,
    Inprogress,
    Complete,
}

/// <summary>A model that can show any share of itself as built.</summary>
public interface IBuildable
{
    void Reveal(float share, bool animated);
}

/// <summary>One thing to build in a world.</summary>
public sealed class MetaObject(int cost, MetaObjectAnimation animation, IBuildable model)
{
    public int Cost { get; } = cost;
    public MetaObjectAnimation Animation => animation;

    /// <summary>The currency still missing.</summary>
    public int Remaining { get; private set; } = cost;
    public float Progress => 1 - (float)Remaining / Cost;

    /// <param name="progress">The currency already spent, if it is the object in progress.</param>
    public void Init(MetaObjectState state, int progress)
    {
        Remaining = state switch
        {
            MetaObjectState.Complete => 0,
            MetaObjectState.Inprogress => Math.Max(Cost - progress, 1),
            _ => Cost,
        };
        animation.Node.Active = state != MetaObjectState.Inactive;
        model.Reveal(Progress, animated: false);
    }

    public void Spawn(Action callback)
    {
        animation.Node.Active = true;
        animation.Spawn(callback);
    }

    public void Consume(int count)
    {
        Remaining = Math.Max(Remaining - count, 0);
        model.Reveal(Progress, animated: true);
    }
}
