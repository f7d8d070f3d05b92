/*
 * Checks that a changed display setting is spread over the world's objects across frames and that
 * a second request restarts the pass. The constructor registers four pooled views, alternately
 * monster and NPC, then adds the background worker; the test flips the static `HideNPC`, asks for
 * a pass and counts inactive bodies while stepping the host.
 */
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.Tests.Factory;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Tests.Auto;

/// <summary>The display settings reach the world's objects one a frame, and a new change starts the pass again.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class BackgroundWorkTests : IDisposable
{
    private readonly StaticRootsFixture _roots = new();
    private readonly HeadlessHost _host = new(0.02f);
    private readonly List<Monster> _views = [];
    private readonly BackgroundWorkManager _work;

    public BackgroundWorkTests()
    {
        // The pools must exist before the loop below asks the pool manager for views by sprite
        // type name.
        WorldPools.Add();
        var registry = new GameObject(nameof(ZyObjectsManager)).AddComponent<ZyObjectsManager>();
        _host.Step();
        Global.Data = new GData { GameScene = new GScene() };
        for (var i = 0; i < 4; i++)
        {
            var type = i % 2 == 0 ? GSpriteTypes.Monster : GSpriteTypes.NPC;
            var view = ObjectPoolManager.Instance!.Instantiate<Monster>(type.ToString())!;
            registry.AddObject(new GSprite { RoleID = 10 + i, BaseID = 10 + i, SpriteType = type, MonsterData = new MonsterData { RoleID = 10 + i }, Role2D = view.GameObject });
            _views.Add(view);
        }
        _work = new GameObject(nameof(BackgroundWorkManager)).AddComponent<BackgroundWorkManager>();
        _host.Step(2);
    }

    public void Dispose()
    {
        // The setting is static, so it is switched back off for later tests.
        ZySystemSetting.HideNPC = false;
        _host.Dispose();
        _roots.Dispose();
    }

    /// <summary>
    /// Counts inactive bodies. Monsters and NPCs both count, since `HideNPC` hides the two kinds
    /// alike.
    /// </summary>
    private int Hidden => _views.Count(v => !v.Body!.ActiveSelf);

    [Fact]
    public void Each_frame_puts_the_settings_on_one_more_object_and_a_new_request_starts_over()
    {
        Assert.Equal(0, Hidden);
        ZySystemSetting.HideNPC = true;
        _work.ExecuteSystemSettingOnWorldObjects();

        var seen = new List<int>();
        for (var frame = 0; frame < 5; frame++)
        {
            // Counted before the step: the request itself already handles the first object, so the
            // series starts at 1, reaches 4 after three steps and then stays there.
            seen.Add(Hidden);
            _host.Step();
        }
        Assert.Equal([1, 2, 3, 4, 4], seen);

        // Half-way through a pass that shows them again, a new change hides them from the first one on.
        ZySystemSetting.HideNPC = false;
        _work.ExecuteSystemSettingOnWorldObjects();
        _host.Step();
        // The request showed one view and the step a second, so two of four are still hidden.
        Assert.Equal(2, Hidden);
        ZySystemSetting.HideNPC = true;
        _work.ExecuteSystemSettingOnWorldObjects();
        // Had the pass gone on from the third view, the first two would stay visible and the count
        // would stop at 2.
        _host.Step(4);
        Assert.Equal(4, Hidden);
    }
}
