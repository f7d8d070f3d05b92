using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.UI;

/// <summary>
/// The commands one graphic drew last frame, handed out again while their values stay the same: a screen at rest
/// (a HUD, a window left open) is walked every frame and would otherwise allocate a record per part each time.
/// </summary>
internal sealed class UiCommandCache
{
    private readonly List<UiDrawCommand> _last = [];
    private int _next;

    /// <summary>Starts a graphic's emit: its commands come in the same order as last frame's.</summary>
    public void Begin() => _next = 0;

    public UiQuad Quad(Texture? texture, Rect source, Rect dest, Color color, Rect? clip)
    {
        if (_next < _last.Count && _last[_next] is UiQuad q && ReferenceEquals(q.Texture, texture)
            && q.Source == source && q.Dest == dest && q.Color == color && q.Clip == clip)
        {
            _next++;
            return q;
        }
        return Keep(new UiQuad(texture, source, dest, color, clip));
    }

    public UiTextCommand Text(string text, Vector2 position, float size, bool bold, Color color, bool strikethrough, float width, float height, Rect? clip)
    {
        if (_next < _last.Count && _last[_next] is UiTextCommand t && ReferenceEquals(t.Text, text) && t.Position == position
            && t.Size == size && t.Bold == bold && t.Color == color && t.Strikethrough == strikethrough && t.Width == width
            && t.Height == height && t.Clip == clip)
        {
            _next++;
            return t;
        }
        return Keep(new UiTextCommand(text, position, size, bold, color, strikethrough, width, height, clip));
    }

    private T Keep<T>(T command) where T : UiDrawCommand
    {
        if (_next < _last.Count) _last[_next] = command;
        else _last.Add(command);
        _next++;
        return command;
    }
}
