using System.Buffers.Binary;
using System.Text;
using Karsu.Engine.Assets;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.Tests.Assets;

/// <summary>
/// Bundles and pictures that declare more than memory should give: refused from their headers, before the
/// bytes are read. A zip's central directory declares each entry's size; the bundles here are small files
/// whose directory claims what an attacker's would (a 1 MB zip of zeros really holds a 1 GiB entry).
/// </summary>
[Collection(EngineStaticsCollection.Name)]
public sealed class BundleLimitsTests : IDisposable
{
    private const long GiB = 1024L * 1024 * 1024;

    private readonly LogCapture _log = new();

    public void Dispose()
    {
        AssetLimits.Current = new AssetLimits();
        Bundle.UnloadAllAssetBundles(true);
        _log.Dispose();
    }

    /// <summary>A bundle of byte entries "E0", "E1" … whose zip directory declares the given sizes.</summary>
    private static byte[] Declaring(params long[] sizes)
    {
        var writer = new BundleWriter();
        for (var i = 0; i < sizes.Length; i++) writer.AddBytes("E" + i, Encoding.ASCII.GetBytes("data of entry " + i));
        var zip = writer.ToArray();
        // The writer numbers its data files data/00000.bin, data/00001.bin … in the order added.
        for (var i = 0; i < sizes.Length; i++) DeclareSize(zip, $"data/{i:D5}.bin", sizes[i]);
        return zip;
    }

    /// <summary>Rewrites the uncompressed size of a zip entry in its local header and in the central directory.</summary>
    private static void DeclareSize(byte[] zip, string entry, long size)
    {
        var name = Encoding.ASCII.GetBytes(entry);
        var patched = 0;
        for (var at = 0; at + 46 < zip.Length; at++)
        {
            var signature = BinaryPrimitives.ReadUInt32LittleEndian(zip.AsSpan(at));
            var (sizeAt, nameLengthAt, nameAt) = signature switch
            {
                0x04034B50 => (22, 26, 30),
                0x02014B50 => (24, 28, 46),
                _ => (-1, 0, 0),
            };
            if (sizeAt < 0) continue;
            var nameLength = BinaryPrimitives.ReadUInt16LittleEndian(zip.AsSpan(at + nameLengthAt));
            if (!zip.AsSpan(at + nameAt, nameLength).SequenceEqual(name)) continue;
            BinaryPrimitives.WriteUInt32LittleEndian(zip.AsSpan(at + sizeAt), checked((uint)size));
            patched++;
        }
        Assert.Equal(2, patched);
    }

    public static TheoryData<string, long[], string> OverCaps => new()
    {
        { "one entry of 1 GiB", [GiB], "declares 1073741824 bytes" },
        { "three entries of 1 GiB", [GiB, GiB, GiB], "declares 1073741824 bytes" },
        { "one entry just over 64 MiB", [64L * 1024 * 1024 + 1], "one entry may hold" },
        { "five entries of 60 MiB", [60L << 20, 60L << 20, 60L << 20, 60L << 20, 60L << 20], "one bundle may hold" },
    };

    [Theory]
    [MemberData(nameof(OverCaps))]
    public void A_bundle_declaring_more_than_the_caps_is_refused_before_reading(string what, long[] sizes, string message)
    {
        var data = Declaring(sizes);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var bundle = Bundle.LoadFromMemory(data, what);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Null(bundle);
        Assert.True(_log.Contains(message), string.Join("\n", _log.Lines));
        Assert.True(_log.Contains(what));
        Assert.True(allocated < 16L * 1024 * 1024, $"{allocated:N0} bytes allocated");
    }

    [Fact]
    public void Entries_up_to_the_caps_open_and_the_caps_are_settings()
    {
        Assert.NotNull(Bundle.LoadFromMemory(BundleFixture.Build(), "fixture"));

        // The index entry counts too: a few hundred bytes here.
        AssetLimits.Current = new AssetLimits { MaxBundleEntryBytes = 1000, MaxBundleBytes = 2500 };
        var entries = new BundleWriter().AddBytes("A", new byte[1000]).AddBytes("B", new byte[1000]);
        Assert.NotNull(Bundle.LoadFromMemory(entries.ToArray(), "at the caps"));
        Assert.Null(Bundle.LoadFromMemory(new BundleWriter().AddBytes("A", new byte[1001]).ToArray(), "entry over"));
        Assert.Null(Bundle.LoadFromMemory(entries.AddBytes("C", new byte[1000]).ToArray(), "total over"));
        Assert.True(_log.Contains("entry over"));
        Assert.True(_log.Contains("total over"));
    }

    [Fact]
    public void An_entry_is_read_to_its_declared_size_and_no_further()
    {
        var zip = new BundleWriter().AddBytes("E0", new byte[100_000]).ToArray();
        DeclareSize(zip, "data/00000.bin", 4);

        var bundle = Bundle.LoadFromMemory(zip, "short")!;

        Assert.Equal(4, bundle.LoadAsset<TextAsset>("E0")!.Bytes.Length);
    }

    [Theory]
    [InlineData(8192, 1, true)]
    [InlineData(1, 8192, true)]
    [InlineData(8193, 1, false)]
    [InlineData(1, 8193, false)]
    [InlineData(16384, 16384, false)]
    public void A_picture_over_8192_a_side_is_refused_from_its_header(int width, int height, bool accepted)
    {
        var png = PngEncoder.Encode(1, 1, [1, 2, 3, 4]);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);

        var bundle = Bundle.LoadFromMemory(new BundleWriter().AddSprite("Map", png).ToArray(), "map")!;
        var texture = bundle.LoadAsset<Texture>("Map");

        Assert.Equal(accepted, texture is not null);
        if (accepted) Assert.Equal((width, height), (texture!.Width, texture.Height));
        else Assert.True(_log.Contains("too large"), string.Join("\n", _log.Lines));
    }
}
