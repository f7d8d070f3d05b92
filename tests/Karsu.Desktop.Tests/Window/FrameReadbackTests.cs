using Karsu.Engine.Core;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Karsu.Desktop.Tests.Window;

public sealed class FrameReadbackTests
{
    /// <summary>
    /// One corner costs the rasterizer far more than the rest of the frame, and the pixels are read back at once,
    /// with no present in between: the way a loaded machine catches up several frames. The corner must be
    /// read as finished (its last quad blue), never with the tile still half drawn.
    /// </summary>
    [WindowFact]
    public void A_capture_right_after_a_frame_sees_its_slowest_tile_finished()
    {
        const int Layers = 1000;
        const int Rounds = 50;
        var shared = WindowHost.Shared;
        var game = shared.Game;
        RenderTarget2D? target = null;
        Texture2D? white = null;
        try
        {
            var unfinished = shared.Run(() =>
            {
                target = new RenderTarget2D(game.GraphicsDevice, 1280, 720);
                white = new Texture2D(game.GraphicsDevice, 1, 1);
                white.SetData([XnaColor.White]);
                game.FrameTarget = target;
                game.SetScene(new Scene());
                game.AddDrawer(c =>
                {
                    c.Batch.Draw(white, c.Bounds, XnaColor.Red);
                    for (var i = 0; i < Layers; i++)
                        c.Batch.Draw(white, new XnaRectangle(0, 0, 64, 64), i == Layers - 1 ? XnaColor.Blue : XnaColor.Red);
                });
                var rounds = new List<string>();
                for (var round = 0; round < Rounds; round++)
                {
                    game.Scene.Step(1f / 60f);
                    var frame = game.CaptureFrameTarget();
                    var wrong = 0;
                    for (var y = 0; y < 64; y += 4)
                        for (var x = 0; x < 64; x += 4)
                            if (frame[x, y] != (0, 0, 255, 255)) wrong++;
                    if (wrong > 0) rounds.Add($"round {round}: {wrong} of 256");
                }
                return rounds;
            });
            Assert.True(unfinished.Count == 0, "the corner was read back unfinished: " + string.Join(", ", unfinished));
        }
        finally
        {
            shared.Run(() =>
            {
                game.Scene.Clear();
                game.RemoveAllDrawers();
                game.FrameTarget = null;
                target?.Dispose();
                white?.Dispose();
                game.SetScene(new Scene());
            });
        }
    }
}
