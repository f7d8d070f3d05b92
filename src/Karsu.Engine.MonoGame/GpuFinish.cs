using System.Reflection;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Karsu.Engine.MonoGame;

/// <summary>
/// Waits until the GL has carried out every command given so far. A software driver (llvmpipe) rasterizes on
/// threads of its own and hands back a render target that is no longer bound without waiting for them, so a
/// read-back made between two presents can catch tiles of the last frame half drawn. MonoGame has no public
/// call for it; its own loaded <c>glFinish</c> is used.
/// </summary>
internal static class GpuFinish
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FinishCall();

    private static readonly Lazy<FinishCall?> Call = new(Resolve);

    /// <summary>Blocks until the GPU is idle (game thread); does nothing if the entry point is missing.</summary>
    public static void Wait()
    {
        Call.Value?.Invoke();
    }

    private static FinishCall? Resolve()
    {
        var gl = typeof(GraphicsDevice).Assembly.GetType("MonoGame.OpenGL.GL");
        if (gl?.GetField("Finish", BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Static)?.GetValue(null) is Delegate loaded)
            return Marshal.GetDelegateForFunctionPointer<FinishCall>(Marshal.GetFunctionPointerForDelegate(loaded));
        Core.EngineLog.Error("No glFinish in this MonoGame build: read-backs may catch a frame still being drawn.");
        return null;
    }
}
