namespace Tintrove.Content;

/// <summary>The files that are built into the content assembly.</summary>
public static class EmbeddedFiles
{
    public static Stream Open(string path) =>
        typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(path)
        ?? throw new FileNotFoundException($"\"{path}\" is not among the game's files.");
}
