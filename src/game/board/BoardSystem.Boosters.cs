/*
 * Carries out the punch, train-picking and rocket boosters on the board. For the first two, a
 * selection handler checks which booster is in hand, passes its data to ApplyBooster and wraps the
 * effect with AwaitLanding. Until the callback comes, the input is off and _landingBooster holds
 * the effect; the callback acts only if that same effect is still held. Rockets take no such lock:
 * ClaimRocketTarget marks a block and returns a Strike that punches it later.
 */
namespace KV.Loopwick.Board;

public sealed partial class BoardSystem : ITileSystemHandler, IRocketTargets
{
    private const float PunchSize = 45;
    private const float BlockTop = 0.5f;

    /// <summary>The effect of the booster whose animation is running.</summary>
    private Action? _landingBooster;

    private static IBoosterSystem Boosters => Configs.SystemConfigs.BoostersSystem;

    bool ITileSystemHandler.OnTileSelectedTryUsingBooster(Cell cell) =>
        TryPunch(
            TileGrid.GridToWorld(cell),
            () =>
            {
                Configs.SystemConfigs.SoundSystem.PlayMultiSoundEffect(SoundType.PunchHit);
                Tiles.AddOpenTile(cell);
                // The borders are worked out from the tile cache, so this must follow the opening
                // of the tile.
                _borderSystem.CreateBorders(EditorBorderGeneration.GetBorders(Tiles.TileDataCache));
            }
        );

    // Any other booster in hand keeps the block where it is: the clock stands still while one is aimed.
    bool IBlockSystemHandler.OnBlockSelectedUsingBooster(BaseBlock block) =>
        TryPunch(
            block.GetBlockCenter(),
            () =>
            {
                block.OnGotPunched();
                Configs.SystemConfigs.CameraSystem.ShakeCamera(CameraShakeType.Light);
            },
            isTargetThere: () => !block.HasLeftBoard
        )
        || Boosters.IsBoosterActive() != BoosterType.None;

    bool ITrainSystemHandler.OnTrainSelectedUsingBooster(ITrain train, Cell punchedCell)
    {
        // With no booster or a different one in hand the answer is true and nothing is done; false
        // means that the train picker found no valid gate.
        if (Boosters.IsBoosterActive() != BoosterType.PickTrain)
            return true;

        var color = (train as ConnectedTrain)?.GetTrainColorAt(punchedCell) ?? train.ActiveColor;
        if (Gates.GetValidExitHole(color, train.HeadCell) is not { } gate)
            return false;

        // Opened now, so that no train still on the move takes the gate while the booster flies.
        gate.OpenExitHole();
        Boosters.ApplyBooster(
            BoosterType.PickTrain,
            new PickTrainApplicationData
            {
                ExitPosition = TileGrid.GridToWorld(gate.Position),
                Spline = train.SplineComputer,
                AppliedCallback = AwaitLanding(() =>
                {
                    // The train can be destroyed or start to leave while the booster flies. The
                    // gate opened for it must then be closed, or it would stand open for a train
                    // that isn't coming.
                    if (train.IsDestroyed || train.IsExiting || train.ActiveColor != color)
                        gate.CloseExitHole();
                    else
                        Trains.OnTrainPunched(train, gate.Position, punchedCell);
                }),
            }
        );
        return true;
    }

    BlockHitData? IRocketTargets.ClaimRocketTarget()
    {
        // A block inside another is compared through its parent, so the contents of a held block
        // are left out as well.
        var punchable = Blocks
            .BlocksOnBoard.Where(block => block.CanBePunched && (block.ParentBlock ?? block) != Blocks.HeldBlock)
            .ToList();
        if (punchable.Count == 0)
            return null;

        // A rocket is better spent on a block that it removes than on one that it only chips.
        var frail = punchable.FindAll(block =>
            block.CurrentLayer != BlockLayerType.Double && block is not ExitActivationBlock { ExitsLeft: > 0 }
        );
        // With two double-layered blocks and nothing else, frail is empty and one of those two is
        // picked all the same.
        var target = Dice.Pick(frail.Count > 0 ? frail : punchable);
        // The mark stays until Strike clears it, so a claimed target has to be struck to be
        // released.
        target.IsAlreadyTargeted = true;
        return new BlockHitData(
            TileGrid.GridToWorld(Dice.Pick([.. target.Cells])) with
            {
                Y = BlockTop,
            },
            Strike: () =>
            {
                // Read before the punch, which may itself take the block off the board; the result
                // tells whether the rocket found it there.
                var isThere = !target.HasLeftBoard;
                target.IsAlreadyTargeted = false;
                target.OnGotPunched();
                return isThere;
            }
        );
    }

    private bool TryPunch(Vector3 impactPosition, Action effect, Func<bool>? isTargetThere = null)
    {
        // Nothing has changed at this point, so the block handler can go on to its test for other
        // boosters.
        if (Boosters.IsBoosterActive() != BoosterType.Punch)
            return false;

        Boosters.ApplyBooster(
            BoosterType.Punch,
            new PunchApplicationData
            {
                BoosterSizeMultiplier = PunchSize,
                ImpactPosition = impactPosition,
                AppliedCallback = AwaitLanding(effect),
                HasTarget = () => IsLanding(effect) && (isTargetThere?.Invoke() ?? true),
            }
        );
        return true;
    }

    /// <summary>Switches the input off until the returned callback has run the effect, unless the level is gone.</summary>
    private Action AwaitLanding(Action effect)
    {
        // AwaitLanding runs while the application data is being built, so the input is already off
        // when ApplyBooster is called.
        _input.SetInputEnabled(false);
        _landingBooster = effect;
        return () =>
        {
            if (!IsLanding(effect))
                return;

            // Cleared before the effect runs, so that a second call of the callback does nothing
            // and HasTarget is false from here on.
            _landingBooster = null;
            effect();
            // State is read after the effect, which may have ended the level; the input then stays
            // off.
            _input.SetInputEnabled(State == BoardState.Playing);
        };
    }

    /// <summary>
    /// Compares the delegate object itself, so a late callback from an earlier booster isn't taken
    /// for the one now in flight.
    /// </summary>
    private bool IsLanding(Action effect) => ReferenceEquals(_landingBooster, effect);
}
