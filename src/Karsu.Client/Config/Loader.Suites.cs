namespace Karsu.Client.Config;

public static partial class Loader
{
    /// <summary>The equipment suites, in file order.</summary>
    public static List<SuiteActiveProp> SuiteActiveProps { get; } = new();
}
