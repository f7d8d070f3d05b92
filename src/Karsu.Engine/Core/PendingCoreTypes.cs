// Stand-ins until the engine core lands; removed when it is merged.
namespace Karsu.Engine.Core;

public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public bool Contains(System.Numerics.Vector2 p) => p.X >= X && p.X < X + Width && p.Y >= Y && p.Y < Y + Height;
}

public static class EngineLog
{
    public static Action<string, string>? Sink { get; set; }
    public static void Warning(string message) => Sink?.Invoke("warning", message);
    public static void Error(string message) => Sink?.Invoke("error", message);
}
