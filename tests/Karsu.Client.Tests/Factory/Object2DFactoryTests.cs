using Karsu.Client.Factory;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Factory;

[Collection(StaticRootsCollection.Name)]
public sealed class Object2DFactoryTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public Object2DFactoryTests(StaticRootsFixture roots) => roots.Reset();

    public void Dispose() => _host.Dispose();

    public static TheoryData<string, Func<Component?>> Makers => new()
    {
        { "Leader", Object2DFactory.MakeLeader },
        { "OtherRole", Object2DFactory.MakeOtherRole },
        { "Monster", Object2DFactory.MakeMonster },
        { "NPC", Object2DFactory.MakeNPC },
        { "Teleport", Object2DFactory.MakeTeleport },
        { "Effect", Object2DFactory.MakeEffect },
        { "Bullet", Object2DFactory.MakeBullet },
        { "ExplodeEffect", Object2DFactory.MakeExplodeEffect },
        { "StandaloneAudioPlayer", Object2DFactory.MakeStandaloneAudioPlayer },
        { "SelectTargetDeco", Object2DFactory.MakeSelectTargetDeco },
        { "AutoFarmAreaDeco", Object2DFactory.MakeFarmAreaDeco },
        { "DebugObject", Object2DFactory.MakeDebugObject },
    };

    [Theory]
    [MemberData(nameof(Makers))]
    public void Each_maker_registers_its_template_once_and_gives_a_new_active_copy(string name, Func<Component?> make)
    {
        var first = make()!;
        var second = make()!;

        Assert.True(Templates.IsRegistered("Karsu/Prefabs/Object/" + name));
        Assert.NotSame(first.GameObject, second.GameObject);
        Assert.True(first.GameObject.ActiveInHierarchy);
        Assert.Equal(name, first.GameObject.Name);
    }

    [Fact]
    public void The_skill_target_marker_is_the_copy_itself()
    {
        var made = Object2DFactory.MakeSkillTargetPositionDeco()!;
        Assert.True(made.IsAlive);
        Assert.True(Templates.IsRegistered("Karsu/Prefabs/Object/SkillTargetPositionDeco"));
    }
}
