using Karsu.Client.Factory;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Factory;

/// <summary>The play scene's object pools for a test: filled in the first frame, with no limit on copies a frame.</summary>
internal static class WorldPools
{
    public static ObjectPoolManager Add()
    {
        var pools = new GameObject(nameof(ObjectPoolManager)).AddComponent<ObjectPoolManager>();
        pools.Models = ScenePools.WorldModels();
        pools.MaxSpawnEachFrame = -1;
        return pools;
    }
}
