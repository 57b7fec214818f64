namespace Tintrove.Tools;

/// <summary>What a verb exits with besides 0, which means that all went well.</summary>
internal static class ExitCodes
{
    /// <summary>What was asked for went wrong: a rule was broken, an error logged, a shot not taken.</summary>
    public const int Failed = 1;

    /// <summary>What was given can't be used: a file that can't be read, a folder that can't be made, no such shot.</summary>
    public const int UnusableInput = 2;
}
