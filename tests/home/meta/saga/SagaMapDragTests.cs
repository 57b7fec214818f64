/*
 * Drives the saga map with raw pointer events to check how its overscroll answers a finger. Both
 * tests find the map's ScrollView, turn a map distance into finger travel by multiplying it by
 * Ui.Scale, and compare positions read between moves. Position falls as the finger moves to lower
 * y, and is negative once the map is past its top.
 */
using Tintrove.Tools;
using static Tintrove.Tests.TestSaga;

namespace Tintrove.Tests;

public sealed class SagaMapDragTests
{
    [Fact]
    public void AMapFlickedPastItsTopAndCaughtAsItSpringsBackMovesWithTheFingerBothWays()
    {
        using var game = AtHome(MidZone());
        var map = game.Find("SagaMap").GetAllBelow<ScrollView>().First();
        // A flick that ends half a view past the top.
        var (start, travel) = (Screen.Size / 2, (map.Position + map.ViewLength / 2) * Ui.Scale);
        game.PointerDown(start);
        for (var frame = 1; frame <= 15; frame++)
            game.PointerMove(start - new Vector2(0, travel * frame / 15));
        game.PointerUp();
        game.Step(3);

        // This press comes three frames after the release, while the map is still springing back,
        // so it must be caught between half a view and 50 units past the top.
        game.PointerDown(start);
        var caught = map.Position;
        game.PointerMove(start - new Vector2(0, 30));
        var further = map.Position;
        game.PointerMove(start + new Vector2(0, map.ViewLength * Ui.Scale));

        Assert.InRange(caught, -map.ViewLength / 2, -50);
        Assert.InRange(further, caught - 30 / Ui.Scale, caught - 1);
        Assert.True(map.Position > 0, $"The map stood at {map.Position} after a drag of a view back down.");
    }

    [Fact]
    public void TheBasicSagasMapStopsItsOverscrollPastItsTopAndComesBackWithTheFingerAtOnce()
    {
        using var game = AtHome(MidZone() with { Profile = Profile.BasicSaga });
        var map = game.Find("SagaMap").GetAllBelow<ScrollView>().First();
        var (start, pull) = (Screen.Size / 2, (map.Position + map.ViewLength) * Ui.Scale);
        var furthest = float.PositiveInfinity;

        // A hard flick, then a slow pull of a whole view.
        game.PointerDown(start);
        for (var frame = 1; frame <= 4; frame++)
            game.PointerMove(start - new Vector2(0, pull * frame / 4));
        game.PointerUp();
        for (var frame = 0; frame < 30; frame++, game.Step())
            furthest = MathF.Min(furthest, map.Position);
        game.PointerDown(start);
        for (var frame = 1; frame <= 20; frame++)
        {
            game.PointerMove(start - new Vector2(0, pull * frame / 20));
            furthest = MathF.Min(furthest, map.Position);
        }
        var held = map.Position;
        // The finger has gone a whole view past the top while the map stopped at -240. Turning 40
        // pixels back must move the map at once, without first working off the excess pull.
        game.PointerMove(start - new Vector2(0, pull - 40));
        var turned = map.Position;
        game.PointerUp();

        Assert.Equal(-240, furthest, 0.01f);
        Assert.Equal(-240, held, 0.01f);
        Assert.InRange(turned, held + 5, held + 40 / Ui.Scale);
    }
}
