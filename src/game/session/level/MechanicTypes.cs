namespace KVKit.Levels;

/// <summary>The board mechanic that a level features. Level files and saves store the numbers.</summary>
public enum MechanicTypes
{
    Normal = 0,
    StackedDog = 1,
    LockedDog = 2,
    FrozenDog = 3,
    OffDog = 4,
    TripleStackedDog = 5,
    StraightDog = 6,
    ConnectedDog = 7,
    FrozenExit = 8,
    StackedExit = 9,
    ColoredTile = 10,
    RockObstacle = 11,
    MovableObstacle = 12,
    CrateObstacle = 13,
    ColoredObstacle = 14,
    BarrierObstacle = 15,
    RopeObstacle = 16,
}
