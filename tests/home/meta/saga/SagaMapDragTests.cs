using Tintrove.Tools;
using static Tintrove.Tests.TestSaga;

namespace Tintrove.Tests;

public sealed class SagaMapDragTests
{
    [Fact]
    public void AMapCaughtAgainAsItSpringsBackFromPastItsTopMovesWithTheFinger()
    {
        using var game = AtHome(MidZone());
        var map = game.Find("SagaMap").GetAllBelow<ScrollView>().First();
        var start = Screen.Size / 2;
        game.PointerDown(start);
        for (var frame = 1; frame <= 30; frame++)
            game.PointerMove(start + new Vector2(0, -100 * frame));
        game.PointerUp();
        game.Step(3);

        game.PointerDown(start);
        var caught = map.Position;
        game.PointerMove(start - new Vector2(0, 30));

        Assert.InRange(caught, -map.ViewLength, -50);
        Assert.InRange(map.Position, caught - 30 / Ui.Scale, caught);
    }
}
