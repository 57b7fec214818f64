namespace KV.Loopwick.Board.ExitHoles;

/// <summary>The templates of gates.</summary>
public sealed class ExitHolePrefabsSO(Template<SimpleExitHole> simple, Template<FrozenExitHole> frozen)
{
    /// <summary>Logs an unknown kind, and gives none.</summary>
    public Template<ExitHole>? GetExitHolePrefab(ExitGateCreationData record)
    {
        var kind = record.MechanicData.MechanicType;
        if (Enum.IsDefined(kind))
            return kind == ExitHoleMechanicType.Frozen ? frozen : simple;

        Logger.Error($"ExitHole mechanic type: {kind} does not exist");
        return null;
    }
}
