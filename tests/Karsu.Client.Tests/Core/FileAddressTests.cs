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

    [Theory]
    [InlineData("file", true)]
    [InlineData("path", true)]
    [InlineData("missing", false)]
    [InlineData("none", false)]
    public void A_folder_is_found_by_its_file_address_or_its_path(string form, bool exists)
    {
        var folder = Directory.CreateTempSubdirectory("karsu-folder-").FullName;
        try
        {
            string? path = form switch
            {
                "file" => "file:///" + folder.TrimStart('/') + "/",
                "path" => folder,
                "missing" => "file:///" + Path.Combine(folder, "gone").TrimStart('/'),
                _ => null,
            };
            Assert.Equal(exists, Utils.IsFolderExist(path));
        }
        finally
        {
            Directory.Delete(folder);
        }
    }
}
