using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tintrove.Engine;

/// <summary>
/// A sprite from an SVG document, which is read on first use. One that can't be read, missing or damaged, draws
/// nothing, and says so once when it is first drawn.
/// </summary>
public sealed record SvgSprite : Sprite
{
    // Sprites are shared between threads, and the parser keeps state in statics.
    private static readonly Lock Parsing = new();

    // Held by reference, so that a sprite stays equal to itself, as the rasters' keys need, once it has told.
    private readonly Document _document;

    /// <param name="name">The document's name, for the log.</param>
    public SvgSprite(string name, Func<Stream> open) => _document = new Document(name, open);

    /// <summary>Whether the document has been read, by a drawing or by a look at its shape.</summary>
    public bool IsRead => _document.Picture.IsValueCreated;

    public override float? Aspect =>
        _document.Picture.Value is { } picture ? picture.CullRect.Width / picture.CullRect.Height : null;

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        if (_document.Picture.Value is not { } picture)
        {
            _document.TellOnce();
            return;
        }
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private sealed class Document
    {
        private readonly string _name;
        private Exception? _problem;
        private int _hasTold;

        public Document(string name, Func<Stream> open)
        {
            _name = name;
            Picture = new Lazy<SKPicture?>(() => Read(open));
        }

        /// <summary>Null where the document can't be read.</summary>
        public Lazy<SKPicture?> Picture { get; }

        // Drawing happens on the app's thread, where the log is; the warm-up reads on another.
        public void TellOnce()
        {
            if (Interlocked.Exchange(ref _hasTold, 1) == 0)
                Logger.Error($"The picture {_name} can't be read, so it is left out: {_problem?.Message}");
        }

        private SKPicture? Read(Func<Stream> open)
        {
            try
            {
                using var stream = open();
                lock (Parsing)
                    return SKSvg.CreateFromStream(stream).Picture
                        ?? throw new InvalidDataException("it draws nothing.");
            }
            catch (Exception exception) when (exception is IOException or XmlException or InvalidDataException)
            {
                _problem = exception;
                return null;
            }
        }
    }
}
