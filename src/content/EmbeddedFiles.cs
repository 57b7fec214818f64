using SkiaSharp;

namespace Tintrove.Content;

/// <summary>The files that are built into the content assembly.</summary>
public static class EmbeddedFiles
{
    public static Stream Open(string path) =>
        typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(path)
        ?? throw new FileNotFoundException($"\"{path}\" is not among the game's files.");

    /// <summary>The font in <paramref name="path"/>.</summary>
    /// <exception cref="BadImageFormatException">It holds no letters: the content assembly is damaged.</exception>
    public static SKTypeface Font(string path) => Font(path, Open(path));

    /// <inheritdoc cref="Font(string)"/>
    public static SKTypeface Font(string path, Stream file)
    {
        // A font that can't be read comes back as nothing, or as one without letters, and the game's texts vanish.
        var font = SKTypeface.FromStream(file);
        if (font is { GlyphCount: > 0 })
            return font;
        font?.Dispose();
        throw Damaged($"{path} holds no letters");
    }

    /// <summary>A built-in file that is there but can't be used, as part of a damaged content assembly.</summary>
    public static BadImageFormatException Damaged(string problem) =>
        new($"The game's {problem}.", typeof(EmbeddedFiles).Assembly.Location);
}
