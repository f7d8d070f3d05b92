using Microsoft.Xna.Framework;

namespace Karsu.Benchmarks;

/// <summary>A window that only exists to own the GL device the benchmarks draw with.</summary>
internal sealed class BenchGame : Game
{
    public BenchGame()
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 320,
            PreferredBackBufferHeight = 240,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
    }

    protected override void Draw(GameTime gameTime)
    {
    }
}
