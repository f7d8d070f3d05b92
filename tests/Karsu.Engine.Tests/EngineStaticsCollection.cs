namespace Karsu.Engine.Tests;

/// <summary>Tests that touch the engine's static state (log sink, pending loads, open bundles) run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EngineStaticsCollection
{
    public const string Name = "Engine statics";
}
