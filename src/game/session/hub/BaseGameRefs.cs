namespace KVKit.Session;

/// <summary>What a game scene hands to its controller.</summary>
public abstract class BaseGameRefs;
