/*
 * Covers the records behind the update check: GameInfo for the version file, UpdateFiles for the
 * resource list, and CompareListUpdate, which sets the local list against the server's. Raw bytes
 * pass through UpdateXml.ParseRoot, which applies the size cap and refuses bad XML, and the
 * record's Parse then reads the root. Bad input at either stage surfaces as a FormatException, so
 * callers need to handle only one kind of failure. GameInfo.PickCdn is a static hook that some
 * tests replace, so Dispose puts the default back.
 */
using System.Text;
using System.Xml.Linq;
using Karsu.Client.Update;

namespace Karsu.Client.Tests.Update;

[Collection(StaticRootsCollection.Name)]
public sealed class UpdateRecordTests : IDisposable
{
    private const string Version = """
        <Config URL="http://u/">
          <CdnUrl Url="{0}" />
          <Application VerText="1.0" VerCode="10" />
          <Resource VerText="1.5" VerCode="5" />
          <Store AppsIosUrl="i" AppsAndroidUrl="a" Msg="Có bản mới" />
          <UpdateInfo PushVoiceUrl="p" GetVoiceUrl="g" ServerListUrl="s" LoginAccountSDK="l" RegisterAccountSDK="r" FileUpdateUrl="UpdateList.xml" />
        </Config>
        """;

    public UpdateRecordTests(StaticRootsFixture roots) => roots.Reset();

    public void Dispose() => GameInfo.PickCdn = GameInfo.DefaultPickCdn;

    private static byte[] Utf8(string text, bool bom = false) =>
        (bom ? new byte[] { 0xEF, 0xBB, 0xBF } : []).Concat(Encoding.UTF8.GetBytes(text)).ToArray();

    /// <summary>
    /// The cap of 1 &lt;&lt; 20 is 1,048,576 bytes, far above these texts, so a failure here comes
    /// from the content and not from the size.
    /// </summary>
    private static GameInfo ParseVersion(byte[] bytes) => GameInfo.Parse(UpdateXml.ParseRoot(bytes, 1 << 20));

    [Fact]
    public void A_version_file_with_a_byte_order_mark_parses_like_one_without_and_writes_back_the_same()
    {
        var plain = ParseVersion(Utf8(string.Format(Version, "c")));
        var marked = ParseVersion(Utf8(string.Format(Version, "c"), bom: true));

        var written = plain.ToXML();
        Assert.Equal(written.ToString(), marked.ToXML().ToString());
        Assert.Equal(("10", "5", "Có bản mới", "UpdateList.xml"), (marked.Version, marked.ResourceVersion, marked.NewVersionHint, marked.FileUpdateURL));
        Assert.Equal(["CdnUrl", "Application", "Resource", "Store", "UpdateInfo"], written.Elements().Select(e => e.Name.LocalName));
        // Parsing the written form and writing it again must change nothing, so no value is lost
        // or altered on the way.
        Assert.Equal(written.ToString(), GameInfo.Parse(written).ToXML().ToString());
    }

    [Theory]
    [InlineData("a,b,c", 1, "b")]
    [InlineData("a,b,c", 2, "c")]
    [InlineData("solo", 0, "solo")]
    public void One_content_server_is_picked_from_the_list(string servers, int pick, string expected)
    {
        var counts = new List<int>();
        GameInfo.PickCdn = count =>
        {
            counts.Add(count);
            return pick;
        };

        Assert.Equal(expected, ParseVersion(Utf8(string.Format(Version, servers))).CdnUrl);
        // The hook is asked exactly once and gets the number of servers, even when there is only
        // one: "solo" gives [1], "a,b,c" gives [3].
        Assert.Equal([servers.Split(',').Length], counts);
    }

    [Fact]
    public void The_default_pick_yields_one_of_the_servers()
    {
        Assert.Contains(ParseVersion(Utf8(string.Format(Version, "a,b,c"))).CdnUrl, new[] { "a", "b", "c" });
    }

    /// <summary>
    /// In order: the resource has no VerCode (the application's "10" is not touched by the
    /// replacement), the Store element is missing under its name though the XML stays well formed,
    /// a DTD comes first, the root is never closed, and the text is empty.
    /// </summary>
    public static TheoryData<string> BadVersionFiles => new()
    {
        string.Format(Version, "c").Replace(" VerCode=\"5\"", ""),
        string.Format(Version, "c").Replace("<Store ", "<Shop "),
        "<!DOCTYPE Config [<!ENTITY x \"y\">]>" + string.Format(Version, "c"),
        "<Config URL=\"u\">",
        "",
    };

    [Theory]
    [MemberData(nameof(BadVersionFiles))]
    public void A_missing_part_a_DTD_or_broken_XML_fails_the_whole_parse(string text)
    {
        Assert.Throws<FormatException>(() => ParseVersion(Utf8(text)));
    }

    [Fact]
    public void A_file_over_the_cap_is_refused_unread()
    {
        Assert.Throws<FormatException>(() => UpdateXml.ParseRoot(Utf8(string.Format(Version, "c")), 64));
    }

    private static UpdateFile File(int id, string md5, int size = 0) => new() { ID = id, FileName = "f" + id, MD5 = md5, FileSize = size };

    /// <summary>
    /// Flag repeats the ID, and a pack not meant for the first download is made a map pack, so one
    /// argument switches between the two kinds.
    /// </summary>
    private static UpdateZipFile Zip(int id, string md5, int size = 0, bool first = true) =>
        new() { ID = id, FileName = "z" + id + ".zip", MD5 = md5, FileSize = size, IsFirstDownload = first, Flag = id, IsMap = !first };

    [Fact]
    public void Comparing_lists_fetches_new_and_changed_entries_and_marks_new_packs_pending()
    {
        var local = new UpdateFiles { Files = [File(1, "m")], ZipFiles = [Zip(7, "z1")] };
        var server = new UpdateFiles
        {
            Files = [File(1, "m"), File(2, "x", size: 100)],
            ZipFiles = [Zip(7, "z2", size: 50), Zip(8, "z3", size: 70, first: false)],
        };

        // File 1 has the same MD5 and is skipped; file 2 is new, pack 7 has changed from z1 to z2,
        // and pack 8 is new.
        var (kept, toFetch) = DownloadResource.CompareListUpdate(local, server);

        Assert.Same(local, kept);
        Assert.Equal([2], toFetch.Files.Select(f => f.ID));
        Assert.Equal([7, 8], toFetch.ZipFiles.Select(z => z.ID));
        var added = kept.ZipFiles[1];
        Assert.Equal((8, "z8.zip", 8, true, false, 0, "PENDING"), (added.ID, added.FileName, added.Flag, added.IsMap, added.IsFirstDownload, added.FileSize, added.MD5));
        // A changed pack keeps its old MD5 in the local list until the new copy is in. If the
        // download breaks off, the next comparison still sees a difference.
        Assert.Equal("z1", kept.ZipFiles[0].MD5);
        Assert.Equal(2, toFetch.Count);
        // Pack 8 is not for the first download, so its 70 bytes stay out of both sums: file 2 and
        // pack 7 make a count of 2 and 100 + 50 = 150 bytes.
        Assert.Equal(150, toFetch.TotalBytes);
        Assert.Equal("Count = 2, Total Bytes = 150", toFetch.ToString());
    }

    [Fact]
    public void A_pending_pack_is_always_fetched_and_a_missing_local_list_is_empty()
    {
        var server = new UpdateFiles { ZipFiles = [Zip(3, "real")] };
        var pending = new UpdateFiles { ZipFiles = [Zip(3, UpdateZipFile.PendingMD5)] };

        // The pending mark differs from the server's MD5, so the ordinary comparison picks the
        // pack up again.
        Assert.Single(DownloadResource.CompareListUpdate(pending, server).ToFetch.ZipFiles);
        var (local, toFetch) = DownloadResource.CompareListUpdate(null, new UpdateFiles { Files = [File(1, "m")] });
        // New files are not entered in the local list by the comparison, unlike new packs, which
        // get a pending entry.
        Assert.Empty(local.Files);
        Assert.Single(toFetch.Files);
    }

    [Fact]
    public void A_written_list_puts_files_first_with_lower_case_booleans_and_parses_back_equal()
    {
        var list = new UpdateFiles
        {
            ZipFiles = [Zip(7, "z", size: 50), Zip(8, "y", first: false)],
            Files = [new UpdateFile { ID = 2, FileName = "Data/Config.bundle", FileSize = 9, IsEncryption = true, MD5 = "ab" }],
        };

        var xml = list.ToXML();
        var text = xml.ToString();
        // Upper-case booleans must be read as well, though the writer puts out lower case only.
        var back = UpdateFiles.Parse(XElement.Parse(text.Replace("\"true\"", "\"TRUE\"")));

        Assert.Equal(["File", "Zip", "Zip"], xml.Elements().Select(e => e.Name.LocalName));
        Assert.Contains("IsEncryption=\"true\"", text);
        Assert.Contains("IsFistDownload=\"false\"", text);
        // IsFistDownload is the attribute's spelling in the list format; both reader and writer
        // depend on it, so it cannot be changed on one side alone.
        Assert.Equal(["ID", "FileSize", "Name", "Flag", "IsMap", "IsFistDownload", "MD5"], xml.Elements("Zip").First().Attributes().Select(a => a.Name.LocalName));
        Assert.Equal(text, back.ToXML().ToString());
        Assert.Equal("ID = 2, Name = Data/Config.bundle, Size = 9", back.Files[0].ToString());
    }

    /// <summary>
    /// The three lists fail on a number that is not one, a boolean given as "yes", and a Zip
    /// without IsFistDownload. One bad entry rejects the list, so a partly read list never reaches
    /// the comparison.
    /// </summary>
    [Theory]
    [InlineData("<UpdateList><File ID=\"x\" FileSize=\"1\" Name=\"n\" IsEncryption=\"true\" MD5=\"m\" /></UpdateList>")]
    [InlineData("<UpdateList><File ID=\"1\" FileSize=\"1\" Name=\"n\" IsEncryption=\"yes\" MD5=\"m\" /></UpdateList>")]
    [InlineData("<UpdateList><Zip ID=\"1\" FileSize=\"1\" Name=\"n\" Flag=\"0\" IsMap=\"false\" MD5=\"m\" /></UpdateList>")]
    public void A_list_with_a_bad_or_missing_attribute_fails_as_a_whole(string text)
    {
        Assert.Throws<FormatException>(() => UpdateFiles.Parse(UpdateXml.ParseRoot(Utf8(text), 1 << 20)));
    }
}
