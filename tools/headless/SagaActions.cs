using Newtonsoft.Json;

namespace Tintrove.Tools;

/// <summary>Sets up and moves about the saga's map.</summary>
public static class SagaActions
{
    private const int DragFrames = 12;

    /// <summary>A save in which the levels from that id on were won with these stars, and the next is unlocked.</summary>
    public static HeadlessOptions WithStars(this HeadlessOptions options, int firstLevelId, params int[] stars)
    {
        options.Saved["CurrentLevel"] = options.Saved["PreDefinedLevel"] = firstLevelId + stars.Length;
        options.Saved["TotalStars"] = stars.Sum();
        options.Saved["StarsInLevelProgress"] = JsonConvert.SerializeObject(
            stars.Select((earned, i) => new StarTimerLevelProgressionData(firstLevelId + i, 0, earned))
        );
        return options;
    }

    /// <summary>Drags the map until one level, by its number, stands where another did, and lets go without a fling.</summary>
    public static void DragMap(this HeadlessGame game, int level, int toPlaceOf)
    {
        float HeightOf(int number) => Ui.ToScreen(game.Find($"SagaMap/Level{number}").Position).Y;

        var (start, travel) = (Screen.Size / 2, HeightOf(toPlaceOf) - HeightOf(level));
        game.PointerDown(start);
        for (var frame = 1; frame <= DragFrames; frame++)
            game.PointerMove(start + new Vector2(0, travel * frame / DragFrames));
        game.Run(0.5f);
        game.PointerUp();
    }
}
