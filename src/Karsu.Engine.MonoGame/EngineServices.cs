namespace Karsu.Engine.MonoGame;

/// <summary>Everything the engine needs from the host, started together (game thread, once the host has started).</summary>
public sealed class EngineServices : IDisposable
{
    private EngineServices(WorldRenderer renderer, InputFeeder input, DeviceMixer mixer)
    {
        Renderer = renderer;
        Input = input;
        Mixer = mixer;
    }

    public WorldRenderer Renderer { get; }

    public InputFeeder Input { get; }

    public DeviceMixer Mixer { get; }

    public static EngineServices Start(GameHost host) =>
        new(WorldRenderer.Attach(host), InputFeeder.Attach(host), DeviceMixer.Install());

    public void Dispose()
    {
        Renderer.Dispose();
        Input.Dispose();
    }
}
