/*
 * Owns a framebuffer and its storage in one of three shapes, fixed at construction: the window's
 * framebuffer 0, a texture, or a multisampled renderbuffer. The constructor only generates names;
 * Bind gives them storage, so it must come before drawing or CopyTo. CopyTo passes the colours to
 * another framebuffer, which is how multisampled ones reach a texture.
 */
using Silk.NET.OpenGL;

namespace Tintrove.Desktop;

/// <summary>
/// An off-screen picture, or the window's own. Off screen and without multisampling its colours can be read as a
/// texture.
/// </summary>
internal sealed class RenderTarget(GL gl, bool hasDepth = true, uint samples = 0, bool isWindow = false) : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly uint _colorBuffer = samples > 0 ? gl.GenRenderbuffer() : 0;
    private readonly uint _depthBuffer = hasDepth && !isWindow ? gl.GenRenderbuffer() : 0;

    public uint Framebuffer { get; } = isWindow ? WindowFramebuffer : gl.GenFramebuffer();
    public uint Texture { get; } = samples > 0 || isWindow ? 0 : gl.GenTexture();
    public Cell Size { get; private set; }

    /// <summary>Makes it the place that is drawn to, at that size. The window's has the size of the window.</summary>
    public void Bind(Cell size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        // The window's buffers are the driver's, and grow with the window.
        var isAllocated = size == Size || isWindow;
        // Set before the allocation below, since both allocating methods take their dimensions
        // from Size. A repeated Bind at the same size stops after setting framebuffer and
        // viewport, and keeps the contents.
        Size = size;
        if (isAllocated)
            return;

        if (samples > 0)
            Allocate(_colorBuffer, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        else
            AllocateTexture();
        if (hasDepth)
            Allocate(_depthBuffer, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new HostException($"The graphics driver can't make a picture of {size.X} x {size.Y} pixels.");
    }

    public void CopyTo(uint framebuffer)
    {
        var (width, height) = Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Equal rectangles copy pixel for pixel, and a multisampled source is averaged to one
        // sample on the way. Depth stays behind. The two framebuffers remain bound, so the next
        // drawing goes to the destination.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public void Dispose()
    {
        if (!isWindow)
            gl.DeleteFramebuffer(Framebuffer);
        // Names that were never generated are 0, which OpenGL ignores when deleting.
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(_colorBuffer);
        gl.DeleteRenderbuffer(_depthBuffer);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(Target, buffer);
        // With samples at 0 this makes ordinary storage. Colour and depth share the count, as a
        // complete framebuffer needs.
        gl.RenderbufferStorageMultisample(Target, samples, format, (uint)Size.X, (uint)Size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
    }

    private unsafe void AllocateTexture()
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var (width, height) = ((uint)Size.X, (uint)Size.Y);
        gl.BindTexture(Target, Texture);
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, GLEnum.UnsignedByte, null);
        // The default filter reads mipmaps, and with only level 0 here the texture would be
        // incomplete.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, GLEnum.ColorAttachment0, Target, Texture, 0);
    }
}
