/*
 * Ids by which SfxSystem finds an effect's data, its audio source and its unique wait; the
 * member's name also becomes the name of the source's node.
 */
namespace KVKit.Sound;

/// <summary>The id of a sound effect.</summary>
public enum SoundType
{
    None,
    ButtonClick,
    VadazuMove,
    VadazuExit,
    RockHit,
    RockDestroyed,
    CrateHit,
    CrateDestroyed,
    IceHit,
    IceDestroyed,
    ScissorCut,
    PunchHit,
    Chain,
    BlockPick,
    BlockDrop,
    GateDestroyed,
    VadazuReveal,
    ViewOpen,
    CoinsAnimation,
    Star1LevelComplete,
    Star2LevelComplete,
    Star3LevelComplete,
    Star1MainMenu,
    Star2MainMenu,
    Star3MainMenu,
    LevelComplete,
    MechanicProgress,
}
