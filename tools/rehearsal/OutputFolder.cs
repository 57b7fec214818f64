using System.CommandLine;

namespace Tintrove.Tools;

/// <summary>The folder that a verb writes into, made before the work that fills it.</summary>
public static class OutputFolder
{
    /// <summary>Whether the folder is there; when it can't be made, says why in one line.</summary>
    public static bool TryMake(DirectoryInfo folder, InvocationConfiguration console)
    {
        try
        {
            folder.Create();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            console.Error.WriteLine($"{folder.FullName} can't be made a folder: {exception.Message}");
            return false;
        }
    }
}
