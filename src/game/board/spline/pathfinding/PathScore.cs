namespace SplineSystem;

/// <summary>The steps of a path: all of them, the turns, those on the previous path and those into the body.</summary>
internal readonly record struct PathScore(int GScore, int TurnScore, int SimilarScore, int PushScore)
{
    public PathScore AfterStep(bool turns, bool isSimilar, bool pushes) =>
        new(GScore + 1, TurnScore + (turns ? 1 : 0), SimilarScore + (isSimilar ? 1 : 0), PushScore + (pushes ? 1 : 0));

    /// <summary>What the path costs, with so many cells still to go.</summary>
    public int GetFScore(int heuristic, PathfindingConfigs configs) =>
        GScore
        + heuristic * configs.HeuristicWeight
        + SimilarScore * configs.SimilarityWeight
        + PushScore * configs.PushWeight
        + TurnScore * configs.TurnWeight;
}
