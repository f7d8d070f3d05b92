using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Settings;

namespace Karsu.Client.Tests;

/// <summary>Puts the static roots back to their start-of-run state.</summary>
public sealed class StaticRootsFixture : IDisposable
{
    public StaticRootsFixture() => Reset();

    public void Reset()
    {
        ClientSettings.Current = new ClientSettings();
        ZyDebug.EnableDebug = false;
        ZyDebug.Sink = null;
        Global.ResetState();
        Loader.Maps = [];
        Loader.Tasks = [];
    }

    public void Dispose() => Reset();
}
