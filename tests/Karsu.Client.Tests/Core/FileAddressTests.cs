using Karsu.Client.Core;

namespace Karsu.Client.Tests.Core;

public sealed class FileAddressTests
{
    [Theory]
    [InlineData("file:///home/an/shipped/Data/a.bundle", "/home/an/shipped/Data/a.bundle")]
    [InlineData("file:///home/an/ship ped/Data/a b.bundle", "/home/an/ship ped/Data/a b.bundle")]
    [InlineData("file:///home/an/v%20#2?/Data/x.bundle", "/home/an/v%20#2?/Data/x.bundle")]
    [InlineData("/home/an/persistent/Data/a.bundle", "/home/an/persistent/Data/a.bundle")]
    [InlineData("Data/a.bundle", "Data/a.bundle")]
    [InlineData("https://cdn/Data/a.bundle", "https://cdn/Data/a.bundle")]
    public void A_file_address_becomes_a_rooted_local_path_and_anything_else_stays(string address, string expected)
    {
        Assert.Equal(expected, Global.ToLocalPath(address));
    }

    [Fact]
    public void No_address_stays_none()
    {
        Assert.Null(Global.ToLocalPath(null));
    }
}
