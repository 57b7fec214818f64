/*
 * Creates the gates of a board and initializes each one as soon as it is instantiated, so none is
 * handed out unready.
 */
namespace KV.Loopwick.Board.ExitHoles;

/// <summary>Makes gates from the template of their kind.</summary>
public sealed class ExitHoleFactory(
    IExitHoleHandler handler,
    ExitHoleSystemConfigs configs,
    Node container,
    ExitHolePrefabsSO prefabs
)
{
    public ExitHole[] CreateGates(IEnumerable<ExitGateCreationData> records) =>
        [.. records.Select(CreateHole).OfType<ExitHole>()];

    /// <summary>
    /// A kind without a template gives null, which Create's type filter drops.
    /// </summary>
    private ExitHole? CreateHole(ExitGateCreationData record)
    {
        var gate = prefabs.GetExitHolePrefab(record)?.Instantiate(container);
        gate?.Initialize(handler, configs, record);
        return gate;
    }
}
