/*
 * Checks that the makers of Object2DFactory register a template and hand out separate live copies
 * of it, and that previews are placed and tracked correctly. The factory's templates and preview
 * position are static, so the constructor resets the shared roots before each test, and each test
 * has its own headless host. Previews also report to two managers, which have to exist before the
 * previews are made.
 */
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Factory;

[Collection(StaticRootsCollection.Name)]
public sealed class Object2DFactoryTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public Object2DFactoryTests(StaticRootsFixture roots) => roots.Reset();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The name serves twice: it ends the template's path and is the name of the made object.
    /// </summary>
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
        // The second call finds the template already registered and must still give a different
        // object.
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

    [Fact]
    public void Previews_stand_200_apart_and_the_place_wraps_to_200_not_to_0()
    {
        // The position counter is static; starting it at 0 fixes the places expected below.
        Object2DFactory.FakeRolePosX = 0f;
        var xs = new List<float>();
        for (var i = 0; i < 10_001; i++)
        {
            // Role and monster previews take turns to show that they draw on one counter.
            // Destroying a preview does not free its place.
            var preview = i % 2 == 0 ? (Component?)Object2DFactory.MakeRolePreview() : Object2DFactory.MakeMonsterPreview();
            xs.Add(preview!.Transform.LocalPosition.X);
            Assert.Equal((0f, 0f), (preview.Transform.LocalPosition.Y, preview.Transform.LocalPosition.Z));
            GameObject.Destroy(preview.GameObject);
        }

        // Preview i stands at 200 * i up to 9,999 * 200 = 1,999,800. The next would be at
        // 2,000,000 but stands at 200, which leaves the counter at 400.
        Assert.Equal((0f, 200f, 1_999_800f, 200f), (xs[0], xs[1], xs[9_999], xs[10_000]));
        Assert.Equal(400f, Object2DFactory.FakeRolePosX);
    }

    [Fact]
    public void Previews_are_listed_while_they_live_and_clearing_destroys_them()
    {
        var roles = RolePreviewManager.NewInstance();
        var monsters = MonsterPreviewManager.NewInstance();
        var a = Object2DFactory.MakeRolePreview()!;
        var b = Object2DFactory.MakeRolePreview()!;
        var pet = Object2DFactory.MakeMonsterPreview()!;
        // The test never adds the previews itself; they appear in creation order, in the manager
        // of their own kind.
        Assert.Equal([a, b], roles.Elements);
        Assert.Equal([pet], monsters.Elements);
        var told = new List<CharacterPreview>();
        roles.NotifyAllElements(told.Add);
        roles.NotifyAllElements(null);
        Assert.Equal([a, b], told);

        GameObject.Destroy(a.GameObject);
        Assert.Equal([b], roles.Elements);

        // Clearing the roles must leave the monster preview alive.
        roles.RemoveAllInstances();
        Assert.Empty(roles.Elements);
        Assert.False(b.IsAlive);
        Assert.True(pet.IsAlive);
    }
}
