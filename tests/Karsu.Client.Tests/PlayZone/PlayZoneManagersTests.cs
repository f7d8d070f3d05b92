/*
 * Checks two things tied to the life of their owner objects: the bot components a play zone adds
 * to itself, and the notification tip on the start-up canvas. The bots are reached through static
 * Instance properties, which must point at the zone's own components while it lives and be null
 * after it is destroyed.
 */
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.Tests.World;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.PlayZones;

/// <summary>The bots live on the play zone's object from its start to its end.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class PlayZoneManagersTests : IDisposable
{
    private readonly StaticRootsFixture _roots = new();
    private readonly HeadlessHost _host = new(0.1f);

    public void Dispose()
    {
        PlayZone.Instance = null;
        _host.Dispose();
        _roots.Dispose();
    }

    [Fact]
    public void The_started_play_zone_holds_one_of_each_bot_and_its_end_clears_them()
    {
        var zone = new GameObject("PlayZone").AddComponent<PlayZone>();
        // Two frames are run so that a bot added or prepared again on the second one would show up
        // in the counts below.
        _host.Step(2);

        var paths = Assert.Single(zone.GameObject.GetComponents<AutoPathManager>());
        Assert.Equal(1, paths.PrepareCount);
        Assert.Same(paths, AutoPathManager.Instance);
        // Assert.Single hands back the only component of its type, so each line proves both that
        // there is one and that the static instance is that one.
        Assert.Same(Assert.Single(zone.GameObject.GetComponents<AutoQuest>()), AutoQuest.Instance);
        Assert.Same(Assert.Single(zone.GameObject.GetComponents<AutoPetManager>()), AutoPetManager.Instance);
        Assert.Same(Assert.Single(zone.GameObject.GetComponents<AutoPickUpItemAround>()), AutoPickUpItemAround.Instance);
        Assert.Same(Assert.Single(zone.GameObject.GetComponents<AutoFightManager>()), AutoFightManager.Instance);
        Assert.Same(Assert.Single(zone.GameObject.GetComponents<BackgroundWorkManager>()), BackgroundWorkManager.Instance);

        // The zone is destroyed and given a frame before the statics are read; one left set would
        // hand later code a dead bot.
        GameObject.Destroy(zone.GameObject);
        _host.Step();

        Assert.Null(AutoPathManager.Instance);
        Assert.Null(AutoQuest.Instance);
        Assert.Null(AutoPetManager.Instance);
        Assert.Null(AutoPickUpItemAround.Instance);
        Assert.Null(AutoFightManager.Instance);
        Assert.Null(BackgroundWorkManager.Instance);
    }
}

/// <summary>The start-up canvas carries the notification tip.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class StartupNotificationTests
{
    /// <summary>
    /// The fifth notice pushes out "1", the oldest, and the remaining four keep the order in which
    /// they were added.
    /// </summary>
    [Fact]
    public void Five_notices_on_the_start_up_canvas_leave_the_newest_four()
    {
        using var world = new StartupWorld();

        foreach (var n in new[] { "1", "2", "3", "4", "5" }) ZyGlobal.AddNotification(n);

        Assert.Equal(["2", "3", "4", "5"], CanvasManager.Instance!.UINotificationTip!.Pending);
    }
}
