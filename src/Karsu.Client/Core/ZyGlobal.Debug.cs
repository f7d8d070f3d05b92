using System.Numerics;
using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;

namespace Karsu.Client.Core;

/// <summary>Debugging aids: typed lines for the debug console and short-lived markers in the world.</summary>
public static partial class ZyGlobal
{
    /// <summary>Kinds of debug console line, in value order.</summary>
    public enum DebugConsoleLogType
    {
        Log = 0,
        Success = 1,
        Info = 2,
        Warning = 3,
        Error = 4,
        Exception = 5,
    }

    /// <summary>Hands the text to the debug console's writer of that kind; nothing without a console or for other kinds.</summary>
    public static void WriteDebugConsoleLog(DebugConsoleLogType type, string text)
    {
        var console = UIDebugConsole.Instance;
        if (console is null) return;
        switch (type)
        {
            case DebugConsoleLogType.Log: console.WriteLog(text); break;
            case DebugConsoleLogType.Success: console.WriteLogSuccess(text); break;
            case DebugConsoleLogType.Info: console.WriteLogInfo(text); break;
            case DebugConsoleLogType.Warning: console.WriteLogWarning(text); break;
            case DebugConsoleLogType.Error: console.WriteLogError(text); break;
            case DebugConsoleLogType.Exception: console.WriteLogException(text); break;
        }
    }

    /// <summary>Drops a debug marker of the given size at a world position for <paramref name="lifeTime"/> seconds.</summary>
    public static void ShowDebugObjectAtPos(float x, float y, int size, float lifeTime)
    {
        var marker = Object2DFactory.MakeDebugObject();
        if (marker is null) return;
        marker.Pos = new Vector2(x, y);
        marker.Size = size;
        marker.LifeTime = lifeTime;
    }
}
