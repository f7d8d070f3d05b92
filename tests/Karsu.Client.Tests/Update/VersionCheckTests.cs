/*
 * Puts version and update list files into the shipped, local and server folders of an UpdateWorld,
 * runs one check and compares the outcome. A test first writes the copies its case needs, then
 * calls RunVersionCheck or RunListCheck, which store a result or an error text in fields that the
 * asserts read. The web root goes into each GameInfo as its URL, while the server files lie in a
 * sub-folder of that root. A copy that a test does not write is absent, which some cases rely on.
 */
using Karsu.Client.Update;

namespace Karsu.Client.Tests.Update;

/// <summary>
/// The version and update list checks as start-up runs them. The "server" here is a folder reached by a
/// "file:///" web root, which lets every case choose its own server copy; the loopback HTTP server is the
/// end-to-end test's.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class VersionCheckTests : IDisposable
{
    private readonly UpdateWorld _world;
    private readonly string _webRoot;
    private readonly string _serverFolder;

    public VersionCheckTests(StaticRootsFixture roots)
    {
        _world = new UpdateWorld(roots);
        var root = _world.Folder("web");
        _webRoot = new Uri(root + "/").AbsoluteUri;
        _serverFolder = Path.Combine(root, "androidsub");
    }

    public void Dispose() => _world.Dispose();

    private GameInfo Info(int version, int resource) => new()
    {
        URL = _webRoot,
        CdnUrl = "c",
        Version = version.ToString(),
        ResourceVersion = resource.ToString(),
        FileUpdateURL = "UpdateList.xml",
    };

    private static void Write(string path, GameInfo info) => Write(path, System.Text.Encoding.UTF8.GetString(UpdateXml.ToBytes(info.ToXML())));

    private static void Write(string path, string text) => UpdateWorld.WriteText(path, text);

    private string ShippedFile => Path.Combine(_world.Shipped, "Version.xml");

    private string LocalFile => Path.Combine(_world.Persistent, "Version.xml");

    private string ServerFile => Path.Combine(_serverFolder, "Version.xml");

    /// <summary>
    /// Null until a run succeeds; the failure tests check that it stays null. The error text below
    /// is shared by both kinds of check.
    /// </summary>
    private (GameInfo Info, LoadVersionResult Result)? _done;
    private string? _failed;

    private void RunVersionCheck() => (_done, _failed) = _world.RunVersionCheck();

    /// <summary>
    /// In row 5 the local 11/3 counts, not the shipped 10/5: resource 3 is below the server's 4, so
    /// a download is due. In row 6 the shipped 12/5 beats the local 11/9, which would otherwise
    /// have been too old for app 12.
    /// </summary>
    public static TheoryData<int?, int?, int?, int?, int, int, LoadVersionResult> Versions => new()
    {
        // shipped app/res, local app/res, server app/res
        { null, null, 10, 5, 11, 7, LoadVersionResult.RequireReDownloadApp },
        { null, null, 10, 5, 10, 7, LoadVersionResult.RequireDownloadResource },
        { null, null, 10, 8, 10, 7, LoadVersionResult.PlayGame },
        { 10, 5, 11, 5, 10, 4, LoadVersionResult.PlayGame },
        { 10, 5, 11, 3, 10, 4, LoadVersionResult.RequireDownloadResource },
        { 12, 5, 11, 9, 12, 5, LoadVersionResult.PlayGame },
        { 12, 5, null, null, 12, 6, LoadVersionResult.RequireDownloadResource },
    };

    [Theory]
    [MemberData(nameof(Versions))]
    public void The_result_follows_the_local_and_server_numbers(int? shippedApp, int? shippedRes, int? localApp, int? localRes, int serverApp, int serverRes,
        LoadVersionResult expected)
    {
        // A row with an app number must give the resource number too, or Value throws.
        if (shippedApp is { } sa) Write(ShippedFile, Info(sa, shippedRes!.Value));
        if (localApp is { } la) Write(LocalFile, Info(la, localRes!.Value));
        var server = Info(serverApp, serverRes);
        // The name marks the server's copy, so the last assert can tell which GameInfo the check
        // hands back.
        server.Name = "server copy";
        Write(ServerFile, server);

        RunVersionCheck();

        Assert.Null(_failed);
        Assert.Equal(expected, _done!.Value.Result);
        Assert.Equal("server copy", _done.Value.Info.Name);
    }

    /// <summary>
    /// The shipped 10/5 stands in for the broken local file, and against the server's 10/6 that
    /// means a resource download.
    /// </summary>
    [Fact]
    public void An_unreadable_local_copy_gives_way_to_the_shipped_one()
    {
        Write(ShippedFile, Info(10, 5));
        Write(LocalFile, "<Config");
        Write(ServerFile, Info(10, 6));

        RunVersionCheck();

        Assert.Equal(LoadVersionResult.RequireDownloadResource, _done!.Value.Result);
    }

    public static TheoryData<string> BadServerCopies => new()
    {
        "missing attribute",
        "doctype",
        "version x",
        "absent",
    };

    [Theory]
    [MemberData(nameof(BadServerCopies))]
    public void A_bad_or_missing_server_copy_fails(string kind)
    {
        Write(LocalFile, Info(10, 5));
        var text = System.Text.Encoding.UTF8.GetString(UpdateXml.ToBytes(Info(10, 5).ToXML()));
        // "absent" matches no case, so no server file is written for it.
        switch (kind)
        {
            case "missing attribute":
                // Replace changes nothing when it finds no match, so this case depends on ToXML
                // writing the attribute in just this form.
                Write(ServerFile, text.Replace(" VerText=\"\"", ""));
                break;
            case "doctype":
                Write(ServerFile, text.Replace("<Config", "<!DOCTYPE Config><Config"));
                break;
            case "version x":
                var bad = Info(10, 5);
                bad.Version = "x";
                Write(ServerFile, bad);
                break;
        }

        RunVersionCheck();

        Assert.Null(_done);
        Assert.False(string.IsNullOrEmpty(_failed));
    }

    [Fact]
    public void No_version_file_at_all_fails()
    {
        RunVersionCheck();

        Assert.NotNull(_failed);
    }

    private (UpdateFiles Local, UpdateFiles ToFetch)? _lists;

    private void RunListCheck(GameInfo info) => (_lists, _failed) = _world.RunListCheck(info);

    /// <summary>
    /// One plain file and one zip, so a test can follow each kind on its own; the short MD5 values
    /// are easy to swap with Replace.
    /// </summary>
    private const string ServerList = """
        <UpdateList>
          <File ID="1" FileSize="10" Name="Data/Config.bundle" IsEncryption="true" MD5="a" />
          <Zip ID="4" FileSize="20" Name="Data/UI.zip" Flag="0" IsMap="false" IsFistDownload="true" MD5="b" />
        </UpdateList>
        """;

    [Fact]
    public void A_local_list_that_does_not_parse_is_logged_and_taken_as_empty()
    {
        Write(Path.Combine(_world.Persistent, "UpdateList.xml"), "<UpdateList><File ID=\"1\"");
        Write(Path.Combine(_serverFolder, "UpdateList.xml"), ServerList);

        RunListCheck(Info(10, 5));

        Assert.Null(_failed);
        Assert.Single(_lists!.Value.ToFetch.Files);
        Assert.Single(_lists.Value.ToFetch.ZipFiles);
        // The zip is already entered in the local list, but with the pending mark in place of the
        // server's MD5 "b".
        Assert.Equal(UpdateZipFile.PendingMD5, Assert.Single(_lists.Value.Local.ZipFiles).MD5);
        Assert.Contains(_world.Log, l => l.Contains("local update list does not parse", StringComparison.Ordinal));
    }

    [Fact]
    public void A_known_local_list_leaves_only_the_changes()
    {
        // Only the zip's MD5 differs from the server's, so the file with MD5 "a" counts as present
        // and zip 4 is the one entry to fetch.
        Write(Path.Combine(_world.Persistent, "UpdateList.xml"), ServerList.Replace("MD5=\"b\"", "MD5=\"old\""));
        Write(Path.Combine(_serverFolder, "UpdateList.xml"), ServerList);

        RunListCheck(Info(10, 5));

        Assert.Empty(_lists!.Value.ToFetch.Files);
        Assert.Equal(4, Assert.Single(_lists.Value.ToFetch.ZipFiles).ID);
    }

    [Theory]
    [InlineData("../UpdateList.xml", false)]
    [InlineData("Missing.xml", true)]
    public void A_refused_list_name_or_a_missing_server_list_fails(string listName, bool serverListWritten)
    {
        // In the second row a good list is on the server under its usual name, so the failure
        // comes from the name that the GameInfo asks for.
        if (serverListWritten) Write(Path.Combine(_serverFolder, "UpdateList.xml"), ServerList);
        var info = Info(10, 5);
        info.FileUpdateURL = listName;

        RunListCheck(info);

        Assert.Null(_lists);
        Assert.NotNull(_failed);
    }
}
