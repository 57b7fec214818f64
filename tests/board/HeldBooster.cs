using System.Reflection;

namespace Tintrove.Tests;

/// <summary>Stands in front of the booster system, so that a test says what is aimed and when it lands.</summary>
public class HeldBooster : DispatchProxy
{
    private IBoosterSystem? _real;
    private BoosterType _aimed;

    /// <summary>What the board asked for, until it lands.</summary>
    public BoosterApplicationData? InFlight { get; private set; }

    public static HeldBooster Aim(TestGame game, BoosterType type)
    {
        var held = (HeldBooster)Create<IBoosterSystem, HeldBooster>();
        (held._real, held._aimed) = (game.Systems.BoostersSystem, type);
        typeof(SystemConfig).GetProperty(nameof(SystemConfig.BoostersSystem))!.SetValue(game.Systems, held);
        return held;
    }

    public void Land()
    {
        Assert.NotNull(InFlight?.AppliedCallback);
        _aimed = BoosterType.None;
        InFlight.AppliedCallback();
        InFlight = null;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? arguments)
    {
        if (arguments is not [BoosterType, BoosterApplicationData data])
            return method?.Name == nameof(IBoosterSystem.IsBoosterActive) ? _aimed : method?.Invoke(_real, arguments);

        InFlight = data;
        return null;
    }
}
