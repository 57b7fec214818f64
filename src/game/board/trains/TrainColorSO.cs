namespace KV.Loopwick.Board.Trains;

/// <summary>The colour of the dogs of one <see cref="GameColors"/>.</summary>
public sealed record TrainColorData(Color MainColor);

/// <summary>The look of each train colour, <see cref="GameColors.Off"/> included.</summary>
public sealed class TrainColorSO(IReadOnlyDictionary<GameColors, TrainColorData> colors)
{
    public TrainColorData? GetColor(GameColors color) =>
        colors.GetOrLog(color, "Train color data for {0} not found in VehicleColorSo");
}
