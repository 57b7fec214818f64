using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tintrove.Desktop;

/// <summary>
/// The mistakes that the graphics driver finds in the calls made to it, where it can tell of them. OpenGL otherwise
/// only notes them for whoever asks, and draws on as if nothing had happened.
/// </summary>
internal sealed unsafe class DriverErrors
{
    private readonly ConcurrentQueue<string> _heard = new();
    private readonly HashSet<string> _logged = [];

    // The driver holds only a pointer to it, which must live as long as the context.
    private readonly DebugProc? _hear;

    public DriverErrors(GL gl)
    {
        if (!gl.IsExtensionPresent("GL_KHR_debug"))
            return;

        _hear = (_, _, _, _, length, message, _) => _heard.Enqueue(Marshal.PtrToStringUTF8(message, length));
        // Only errors: the rest is advice and statistics, which some drivers give at every call.
        gl.DebugMessageControl(GLEnum.DontCare, GLEnum.DontCare, GLEnum.DontCare, 0, (uint*)null, false);
        gl.DebugMessageControl(GLEnum.DontCare, GLEnum.DebugTypeError, GLEnum.DontCare, 0, (uint*)null, true);
        gl.DebugMessageCallback(_hear, null);
        gl.Enable(EnableCap.DebugOutput);
    }

    /// <summary>Logs what has been heard since the last call; a mistake made in every frame is logged once.</summary>
    public void Log()
    {
        while (_heard.TryDequeue(out var message))
        {
            if (_logged.Add(message))
                Logger.Error($"The graphics driver reports: {message}");
        }
    }
}
