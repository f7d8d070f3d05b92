/*
 * Checks how Global.WebPath turns a relative name into an address under the persistent or the
 * packaged data folder. The constructor builds both folders under a fresh temp root, points the
 * Global statics at them and collects error lines from ZyDebug, so a test can assert on the
 * address and on what was logged. Because those paths and the sink are static, the class joins the
 * static-roots collection and resets the roots before setting its own values. The last test feeds
 * seeded random names through the same call and reads the answers back as a loader would.
 */
using Karsu.Client.Core;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class WebPathTests : IDisposable
{
    /// <summary>
    /// A new GUID per instance keeps one test's files from satisfying another test's lookup, as
    /// xUnit builds the class anew for every test case.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "karsu-webpath-" + Guid.NewGuid().ToString("N"));
    private readonly string _persistent;
    private readonly string _packaged;
    private readonly List<string> _errors = [];

    public WebPathTests(StaticRootsFixture roots)
    {
        // Must come before the assignments below, or the reset could undo them.
        roots.Reset();
        _persistent = Path.Combine(_root, "persistent");
        _packaged = Path.Combine(_root, "packaged");
        Directory.CreateDirectory(_persistent);
        Directory.CreateDirectory(_packaged);
        Global.PersistentDataPath = _persistent;
        Global.PackagedDataPath = _packaged;
        // Refusals are observed through the log, so logging has to be on for _errors to fill.
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (level, text) =>
        {
            if (level == ZyLogLevel.Error) _errors.Add(text);
        };
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private string PackagedAddress(string name) => "file:///" + _packaged.TrimStart('/') + "/" + name;

    [Fact]
    public void The_packaged_copy_serves_until_a_persistent_copy_exists_and_then_the_persistent_one_wins()
    {
        const string name = "Data/Version.xml";
        File.WriteAllText(Path.Combine(_packaged, "Version.xml"), "packaged");

        Assert.Equal(PackagedAddress(name), Global.WebPath(name));
        // Asked twice on purpose: having answered with the packaged address must not stop a later
        // call from noticing a new persistent file.
        Assert.Equal(PackagedAddress(name), Global.WebPath(name));

        Directory.CreateDirectory(Path.Combine(_persistent, "Data"));
        File.WriteAllText(Path.Combine(_persistent, "Data", "Version.xml"), "downloaded");

        // A persistent hit comes back as a plain path with no file: prefix, unlike the packaged
        // address.
        Assert.Equal(_persistent + "/" + name, Global.WebPath(name));
        Assert.Empty(_errors);
    }

    [Fact]
    public void A_folder_counts_only_with_the_folder_flag()
    {
        Directory.CreateDirectory(Path.Combine(_persistent, "MapConfig"));

        // The folder exists, but without the flag the lookup wants a file, so it falls through to
        // the packaged address, which is given although nothing exists there.
        Assert.Equal(PackagedAddress("MapConfig"), Global.WebPath("MapConfig"));
        Assert.Equal(_persistent + "/MapConfig", Global.WebPath("MapConfig", isDirectory: true));
    }

    [Fact]
    public void A_persistent_copy_found_once_is_not_tested_again()
    {
        var file = Path.Combine(_persistent, "a.bundle");
        File.WriteAllText(file, "x");
        Assert.Equal(_persistent + "/a.bundle", Global.WebPath("a.bundle"));

        // With the file gone, the same answer below can come only from a remembered hit. Hits are
        // kept, while misses are looked up again.
        File.Delete(file);

        Assert.Equal(_persistent + "/a.bundle", Global.WebPath("a.bundle"));
    }

    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("Data/../../secret.txt")]
    [InlineData("..\\secret.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("\\\\server\\share\\x")]
    [InlineData("C:\\Windows\\win.ini")]
    [InlineData("C:secret.txt")]
    [InlineData("a\0b")]
    [InlineData(null)]
    // "%2e%2e" is ".." to a reader of the "file:///" address.
    [InlineData("%2e%2e/secret.txt")]
    [InlineData("Data/%2E%2E/%2e%2e/secret.txt")]
    // On Linux "a\b" is one folder name, so the two ".." climb out.
    [InlineData("a\\b/../../secret.txt")]
    [InlineData("a/../..?/secret.txt")]
    [InlineData("a/../..#/secret.txt")]
    public void Hostile_names_are_refused_and_logged(string? name)
    {
        // A file outside the data folders that a climbing name would reach.
        File.WriteAllText(Path.Combine(_root, "secret.txt"), "secret");

        // A refusal is a null result plus exactly one error line, not an exception, and this holds
        // for a null name too.
        Assert.Null(Global.WebPath(name!));
        Assert.Single(_errors);
    }

    /// <summary>
    /// Dots are allowed while the resolved path stays within the folder. Data/.. resolves to the
    /// folder itself, which still counts as inside.
    /// </summary>
    [Theory]
    [InlineData("Data/./Version.xml")]
    [InlineData("Data/sub/../Version.xml")]
    [InlineData("Data/..")]
    public void Names_that_stay_inside_the_folder_are_served(string name)
    {
        // The name is returned as written, with its dots not collapsed.
        Assert.Equal(PackagedAddress(name), Global.WebPath(name));
        Assert.Empty(_errors);
    }
    [Theory]
    [InlineData("C# games")]
    [InlineData("100% ready")]
    [InlineData("Trò chơi")]
    public void A_folder_whose_own_name_reads_differently_as_an_address_still_serves_its_files(string folder)
    {
        // In an address # starts a fragment and % starts an escape, so a check that compares
        // parsed addresses could reject the root itself. The expected text carries the folder name
        // unescaped.
        Global.PackagedDataPath = Path.Combine(_root, folder);

        Assert.Equal("file:///" + Global.PackagedDataPath.TrimStart('/') + "/Data/Version.xml", Global.WebPath("Data/Version.xml"));
        Assert.Empty(_errors);
    }

    [Fact]
    public void Random_names_of_climbing_encoded_and_foreign_pieces_never_reach_outside()
    {
        File.WriteAllText(Path.Combine(_root, "secret.txt"), "secret");
        // The same file name exists inside and outside, so a name ending in it can be served
        // legitimately as well as by climbing out.
        File.WriteAllText(Path.Combine(_persistent, "secret.txt"), "inside");
        Directory.CreateDirectory(Path.Combine(_persistent, "Data"));
        // Refusals are expected in bulk here and are not counted, so logging is switched off.
        ZyDebug.EnableDebug = false;
        string[] pieces = ["..", ".", "a", "Data", "secret.txt", "", "%2e%2e", "%2E%2e", "%2f", "%5c", "%00", "a\\b", "\\", "..\\..",
            "..?", "..#", "?x", "#x", ":", "C:", "~", " ", "..%2f..", "\u00e2n", "file:", "//"];
        string[] folders = [Path.GetFullPath(_persistent), Path.GetFullPath(_packaged)];
        // The fixed seed makes a failing name come up again on the next run.
        var random = new Random(15_100_000);
        int served = 0;

        for (int round = FuzzRounds.Of(20_000); round > 0; round--)
        {
            var name = new System.Text.StringBuilder();
            // The upper bound is exclusive, so a name has one to six pieces.
            for (int n = random.Next(1, 7); n > 0; n--)
            {
                name.Append(pieces[random.Next(pieces.Length)]);
                if (n > 1) name.Append(random.Next(5) == 0 ? '\\' : '/');
            }
            string? address = Global.WebPath(name.ToString(), isDirectory: random.Next(4) == 0);
            if (address is null) continue;
            served++;

            // Read the address as the loaders do: a "file:" address through Uri.LocalPath, anything else as a path.
            string read = Path.GetFullPath(address.StartsWith("file:", StringComparison.Ordinal) ? new Uri(address).LocalPath : address);
            // The separator is part of the prefix test, so a sibling such as packaged2 would not
            // pass as being inside packaged.
            Assert.True(folders.Any(f => read == f || read.StartsWith(f + Path.DirectorySeparatorChar, StringComparison.Ordinal)),
                $"\"{name}\" gave {address}, read as {read}");
        }
        // Guards against an empty success: if all names were refused, the check in the loop would
        // not have run.
        Assert.True(served > 0);
    }
}
