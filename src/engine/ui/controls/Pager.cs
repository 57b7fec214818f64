namespace Tintrove.Engine;

/// <summary>A scroll view that rests only on whole pages, each as long as the view. A flick turns one page.</summary>
public sealed class Pager(UiNode content, Axes axis = Axes.X) : ScrollView(content, axis)
{
    private const float FlickSpeed = 600;

    /// <summary>The page that shows most. Setting it jumps there.</summary>
    public int Page
    {
        get => ViewLength > 0 ? Maths.RoundToInt(WithinEnds(Position) / ViewLength) : 0;
        set => Position = value * ViewLength;
    }

    private protected override float? RestingPlace()
    {
        var page = Velocity switch
        {
            > FlickSpeed => Maths.CeilToInt(Position / ViewLength),
            < -FlickSpeed => Maths.FloorToInt(Position / ViewLength),
            _ => Page,
        };
        return WithinEnds(page * ViewLength);
    }

    private protected override float WheelTravel(float notches) => MathF.Sign(notches) * ViewLength;
}
