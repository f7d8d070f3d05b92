using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.UI;

/// <summary>One thing the canvas asks the host to draw, in screen pixels. <see cref="Clip"/> limits it to a rectangle.</summary>
public abstract record UiDrawCommand(Rect? Clip);

/// <summary>A textured or plain (null texture) rectangle; <paramref name="Source"/> is in texture pixels from the top-left.</summary>
public sealed record UiQuad(Texture? Texture, Rect Source, Rect Dest, Color Color, Rect? Clip) : UiDrawCommand(Clip);

/// <summary>A texture-mapped vertex; <paramref name="Uv"/> is 0..1 across the texture, top-left origin.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv);

/// <summary>Triangles (three vertices each), for shapes a quad cannot make, such as radial fills.</summary>
public sealed record UiMesh(Texture? Texture, UiVertex[] Vertices, Color Color, Rect? Clip) : UiDrawCommand(Clip);

/// <summary>One run of text with its top-left corner at <paramref name="Position"/>; the size is in pixels.</summary>
public sealed record UiTextCommand(string Text, Vector2 Position, float Size, bool Bold, Color Color,
    bool Strikethrough, float Width, float Height, Rect? Clip) : UiDrawCommand(Clip);

/// <summary>What the canvas draws this frame, back to front.</summary>
public sealed class UiDrawList
{
    private readonly List<UiDrawCommand> _commands = [];

    public IReadOnlyList<UiDrawCommand> Commands => _commands;

    public void Add(UiDrawCommand command) => _commands.Add(command);

    public void Clear() => _commands.Clear();

    public IEnumerable<UiTextCommand> Texts => _commands.OfType<UiTextCommand>();
}
