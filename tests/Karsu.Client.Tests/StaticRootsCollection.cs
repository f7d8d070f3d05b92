namespace Karsu.Client.Tests;

/// <summary>
/// Tests that read or write the client's static roots (Global, GData, ZyGlobal, Loader, settings, instances)
/// run one after another in this collection, so no two of them see each other's state. Each test class takes
/// the <see cref="StaticRootsFixture"/> and calls <see cref="StaticRootsFixture.Reset"/> in its constructor.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StaticRootsCollection : ICollectionFixture<StaticRootsFixture>
{
    public const string Name = "Static roots";
}
