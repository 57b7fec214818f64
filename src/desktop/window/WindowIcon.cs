/*
 * Draws the dog icon into a square bitmap with Skia, then passes its pixels to SDL as the window's
 * icon.
 */
using SDL;
using SkiaSharp;
using Tintrove.Content;
using static SDL.SDL3;

namespace Tintrove.Desktop;

/// <summary>Gives a window the game's icon.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    public static void Set(SDL_Window* window)
    {
        using var drawn = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(drawn);
        canvas.Clear();
        Icons.Dog.Draw(canvas, new Vector2(Side));

        // SDL blends with straight alpha, so ReadPixels undoes the premultiplying; otherwise
        // half-transparent edges would darken.
        using var straight = new SKBitmap(drawn.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = drawn.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        // The surface borrows the bitmap's memory, so it must be destroyed before straight is.
        var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
