/*
 * Once attached, the renderer is driven by the host, which calls Draw with a sprite batch already
 * open. Draw asks the canvas for its command list and walks it in order, so later commands land on
 * top of earlier ones. The batch carries one clip at a time: Restart swaps it when a command's
 * clip differs, and DrawMesh closes it to draw triangles directly on the device. Whatever path is
 * taken, an open, unclipped batch must be handed back at the end. Colours are premultiplied by
 * alpha before drawing.
 */
using Karsu.Engine.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using EngineColor = Karsu.Engine.Core.Color;
using EngineRect = Karsu.Engine.Core.Rect;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Karsu.Engine.MonoGame;

/// <summary>
/// Draws a canvas's UI draw list each frame, after the world: quads through the host's sprite batch,
/// radial fills as triangles, text through the host's font. It also sizes the canvas to the frame and
/// makes labels measure with the same font.
/// </summary>
public sealed class UiRenderer : IDisposable
{
    /// <summary>Drawer order of the UI: above the world's drawers.</summary>
    public const int UiDrawOrder = 100_000;

    /// <summary>
    /// Culling is off here and in NoCull, so mesh triangles show whichever way they wind.
    /// </summary>
    private static readonly RasterizerState Scissor = new() { ScissorTestEnable = true, CullMode = CullMode.None };
    private static readonly RasterizerState NoCull = new() { CullMode = CullMode.None };

    private readonly Canvas _canvas;
    private readonly IDisposable _drawer;
    private Texture2D? _white;
    private BasicEffect? _effect;

    private UiRenderer(GameHost host, Canvas canvas, int order)
    {
        _canvas = canvas;
        // The measurer is static: the renderer created last decides how labels measure.
        Label.Measurer = new HostTextMeasurer(host.Text);
        _drawer = host.AddDrawer(Draw, order);
    }

    /// <summary>Starts drawing <paramref name="canvas"/> on <paramref name="host"/> (game thread).</summary>
    public static UiRenderer Attach(GameHost host, Canvas canvas, int order = UiDrawOrder)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(canvas);
        return new UiRenderer(host, canvas, order);
    }

    /// <summary>Sideways offset of the second pass of faux bold (one font file has no bold face).</summary>
    public static float BoldOffset(float size) => Math.Max(1f, size / 24f);

    public void Dispose()
    {
        // The drawer goes first, so Draw is no longer registered when its effect and texture are
        // released.
        _drawer.Dispose();
        _effect?.Dispose();
        _white?.Dispose();
    }

    private void Draw(HostCanvas hc)
    {
        if (!_canvas.IsAlive || !_canvas.IsActiveAndEnabled)
            return;
        var size = new System.Numerics.Vector2(hc.Width, hc.Height);
        // This must precede BuildDrawList, so the list is built for the current frame size. The
        // input code also scales pointer positions by ScreenSize.
        if (_canvas.ScreenSize != size)
            _canvas.ScreenSize = size;
        var list = _canvas.BuildDrawList();
        // Created before the loop because the draw methods below use it without a null check.
        _white ??= DeviceTextures.OnePixel(hc.Device, XnaColor.White);

        // Null matches the unclipped batch on entry, so leading unclipped commands cause no
        // restart.
        EngineRect? clip = null;
        foreach (var cmd in list.Commands)
        {
            // Clips of null, A, A, B restart the batch twice here, and once more after the loop.
            if (cmd.Clip != clip)
            {
                clip = cmd.Clip;
                Restart(hc, clip);
            }
            switch (cmd)
            {
                case UiQuad q:
                    DrawQuad(hc, q);
                    break;
                case UiTextCommand t:
                    DrawText(hc, t);
                    break;
                case UiMesh m:
                    DrawMesh(hc, m, clip);
                    // DrawMesh leaves an unclipped batch open, so the current clip has to be put
                    // back for the next command.
                    Restart(hc, clip);
                    break;
            }
        }
        if (clip is not null)
            Restart(hc, null);
    }

    private void DrawQuad(HostCanvas hc, UiQuad q)
    {
        var tex = q.Texture is null ? _white! : DeviceTextures.Resolve(hc.Device, q.Texture);
        // A texture that does not resolve skips its quad, whereas DrawMesh falls back to white.
        if (tex is null)
            return;
        var src = q.Texture is null ? new Rectangle(0, 0, 1, 1) : ToRectangle(q.Source);
        hc.Batch.Draw(tex, ToXnaRect(q.Dest), src, FramePainter.Premultiply(q.Color));
    }

    private void DrawText(HostCanvas hc, UiTextCommand t)
    {
        var color = t.Color;
        var pos = new Vector2(MathF.Round(t.Position.X), MathF.Round(t.Position.Y));
        hc.Text.Draw(hc.Batch, t.Text, pos, t.Size, Premul(color));
        // Bold is the same text drawn again, shifted right: 2 pixels at size 48, 1 pixel at size
        // 24 or below. HostTextMeasurer adds the same offset to the width.
        if (t.Bold)
            hc.Text.Draw(hc.Batch, t.Text, pos + new Vector2(BoldOffset(t.Size), 0), t.Size, Premul(color));
        if (t.Strikethrough)
        {
            // The line sits 55% down the text: Y 100 and height 20 give 111. Its thickness is size
            // / 14, at least one pixel.
            var y = (int)(t.Position.Y + t.Height * 0.55f);
            hc.Batch.Draw(_white!, new Rectangle((int)t.Position.X, y, (int)MathF.Ceiling(t.Width), Math.Max(1, (int)(t.Size / 14))), FramePainter.Premultiply(color));
        }
    }

    private void DrawMesh(HostCanvas hc, UiMesh m, EngineRect? clip)
    {
        // Returning before the batch is ended keeps it open, as the caller's Restart needs.
        if (m.Vertices.Length < 3)
            return;
        // Ending the batch draws the queued sprites now, so the mesh lands above them.
        hc.Batch.End();
        var device = hc.Device;
        var effect = _effect ??= new BasicEffect(device);
        var tex = m.Texture is null ? _white! : DeviceTextures.Resolve(device, m.Texture) ?? _white!;
        effect.TextureEnabled = true;
        effect.Texture = tex;
        effect.VertexColorEnabled = true;
        effect.World = Matrix.Identity;
        effect.View = Matrix.Identity;
        // Maps pixels with (0, 0) at the top left and y down, like the sprite batch.
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, hc.Width, hc.Height, 0, 0, 1);
        var color = FramePainter.Premultiply(m.Color);
        // Leftover vertices that form no whole triangle are dropped: 8 vertices give 6, so two
        // triangles.
        var verts = new VertexPositionColorTexture[m.Vertices.Length - m.Vertices.Length % 3];
        for (var i = 0; i < verts.Length; i++)
        {
            var v = m.Vertices[i];
            var uv = m.Texture is null ? new Vector2(0.5f, 0.5f) : new Vector2(v.Uv.X, v.Uv.Y);
            verts[i] = new VertexPositionColorTexture(new Vector3(v.Position.X, v.Position.Y, 0), color, uv);
        }
        device.BlendState = BlendState.AlphaBlend;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.DepthStencilState = DepthStencilState.None;
        if (clip is { } c)
        {
            device.RasterizerState = Scissor;
            device.ScissorRectangle = ClampToFrame(hc, c);
        }
        else
        {
            device.RasterizerState = NoCull;
        }
        foreach (var pass in effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.DrawUserPrimitives(PrimitiveType.TriangleList, verts, 0, verts.Length / 3);
        }
        // The caller begins the batch again.
        hc.BeginBatch();
    }

    // Ends the running batch and begins one clipped to the rectangle (or unclipped).
    private static void Restart(HostCanvas hc, EngineRect? clip)
    {
        // End comes before the scissor change, since sprites still queued could otherwise be cut
        // by the new rectangle.
        hc.Batch.End();
        if (clip is { } c)
        {
            hc.Device.ScissorRectangle = ClampToFrame(hc, c);
            hc.BeginBatch(Scissor);
        }
        else
        {
            hc.BeginBatch();
        }
    }

    private static Rectangle ClampToFrame(HostCanvas hc, EngineRect r)
    {
        var x0 = Math.Clamp((int)MathF.Floor(r.X), 0, hc.Width);
        var y0 = Math.Clamp((int)MathF.Floor(r.Y), 0, hc.Height);
        // Edges round outward, so X 10.4 with width 20.3 covers 10 to 31. Using x0 as the lower
        // bound keeps the width from going negative: a clip wholly left of the frame gets width 0.
        var x1 = Math.Clamp((int)MathF.Ceiling(r.X + r.Width), x0, hc.Width);
        var y1 = Math.Clamp((int)MathF.Ceiling(r.Y + r.Height), y0, hc.Height);
        return new Rectangle(x0, y0, x1 - x0, y1 - y0);
    }

    private static Rectangle ToXnaRect(EngineRect r)
    {
        var x0 = (int)MathF.Round(r.X);
        var y0 = (int)MathF.Round(r.Y);
        // Both edges are rounded, not the width, so touching quads share an edge: X 10.4 with
        // width 10.2 ends at 21, where a neighbour at 20.6 starts.
        return new Rectangle(x0, y0, (int)MathF.Round(r.X + r.Width) - x0, (int)MathF.Round(r.Y + r.Height) - y0);
    }

    /// <summary>
    /// Fractions are cut off, but at least one texel is kept.
    /// </summary>
    private static Rectangle ToRectangle(EngineRect r) => new((int)r.X, (int)r.Y, Math.Max(1, (int)r.Width), Math.Max(1, (int)r.Height));

    private static EngineColor Premul(EngineColor c) => new(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
}
