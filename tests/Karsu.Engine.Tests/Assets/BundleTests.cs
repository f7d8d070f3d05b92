/*
 * Checks bundles from opening to unloading: what a round trip gives back, which names and files
 * are refused, and how damage is reported. Most tests open bytes from BundleFixture or
 * BundleWriter, while HandMadeBundle writes the index itself to get entries the writer rejects.
 * Opened bundles go into a static list and failures into the captured log, so Dispose clears the
 * shared state after each test. Async requests complete on a later frame, which the tests reach by
 * stepping the headless host.
 */
using System.IO.Compression;
using System.Text;
using Karsu.Engine.Assets;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.Tests.Assets;

[Collection(EngineStaticsCollection.Name)]
public sealed class BundleTests : IDisposable
{
    private readonly LogCapture _log = new();
    private readonly HeadlessHost _host = new();
    private readonly string _dir = Directory.CreateTempSubdirectory("karsu-bundle-").FullName;

    /// <summary>
    /// Bundles are held in a static list and would outlive the test, so they are unloaded here with
    /// their assets. The directory is deleted recursively because tests leave files such as
    /// cut.bundle in it.
    /// </summary>
    public void Dispose()
    {
        Bundle.UnloadAllAssetBundles(true);
        _host.Dispose();
        _log.Dispose();
        Directory.Delete(_dir, true);
    }

    [Fact]
    public void Round_trip_gives_every_kind_back_with_sub_sprites_in_stored_order()
    {
        var bundle = Bundle.LoadFromMemory(BundleFixture.Build(), "fixture")!;

        // Listed in lower case and found whatever the case of the name asked for, as table names expect.
        Assert.Equal(["body", "icon", "music", "assets/config/mapsetting.xml", "obs.txt"], bundle.GetAllAssetNames());
        Assert.True(bundle.Contains("Music"));
        Assert.True(bundle.Contains("music"));
        Assert.False(bundle.Contains("Musi"));
        Assert.Same(bundle.LoadAsset<AudioClip>("Music"), bundle.LoadAsset<AudioClip>("MUSIC"));
        // Lookup ignores case, so two names that differ only in case would be ambiguous; the
        // writer refuses the second one.
        Assert.Throws<ArgumentException>(() => new BundleWriter().AddText("Music", "a").AddText("music", "b"));

        var sprites = bundle.LoadAssetWithSubAssets<Sprite>("Body");
        Assert.Equal(["Body_2", "Body_0", "Body_1"], sprites.Select(s => s.Name));
        Assert.Equal(new Karsu.Engine.Core.Rect(4, 0, 4, 4), sprites[0].Rect);
        Assert.Equal(new System.Numerics.Vector2(2, 0), sprites[0].Pivot);
        Assert.Equal(new System.Numerics.Vector4(1, 1, 1, 1), sprites[1].Border);
        // Sprites of one sheet must share a single texture object, not decode the picture once
        // each.
        Assert.Same(sprites[0].Texture, sprites[2].Texture);

        // The untyped parts are the sheet's texture, then its sprites; a typed load is the first sprite.
        var parts = bundle.LoadAssetWithSubAssets("Body");
        Assert.IsType<Texture>(parts[0]);
        Assert.Equal((8, 4), (((Texture)parts[0]).Width, ((Texture)parts[0]).Height));
        Assert.Same(sprites[0], bundle.LoadAsset<Sprite>("Body"));
        Assert.Same(parts[0], bundle.LoadAsset("Body"));

        // A PNG without sprite records is one sprite of the whole picture, pivoted at its centre.
        var icon = Assert.Single(bundle.LoadAssetWithSubAssets<Sprite>("Icon"));
        Assert.Equal(new System.Numerics.Vector2(8, 8), icon.Pivot);

        var clip = bundle.LoadAsset<AudioClip>("Music")!;
        Assert.Equal((3, 2, 22050), (clip.Samples, clip.Channels, clip.Frequency));
        var data = new float[6];
        clip.GetData(data, 0);
        // Rounding to three places lets the comparison accept the small loss of a stored sample
        // format.
        Assert.Equal(BundleFixture.Samples, data.Select(v => MathF.Round(v, 3)));

        Assert.Equal(BundleFixture.Vietnamese, bundle.LoadAsset<TextAsset>("Assets/Config/MapSetting.xml")!.Text);
        Assert.Equal(new byte[] { 0, 1, 2, 255 }, bundle.LoadAsset<TextAsset>("Obs.txt")!.Bytes);

        // Asking for the wrong type, or for a name that is absent, gives null or an empty result
        // and does not throw.
        Assert.Null(bundle.LoadAsset<AudioClip>("Body"));
        Assert.Null(bundle.LoadAsset("Missing"));
        Assert.Empty(bundle.LoadAssetWithSubAssets<Sprite>("Missing"));
    }

    [Fact]
    public void Pixels_of_a_sprite_sheet_decode_as_written()
    {
        var bundle = Bundle.LoadFromMemory(BundleFixture.Build())!;
        var pixels = bundle.LoadAsset<Texture>("Body")!.GetPixels32();
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, pixels[..4]);
        // Bytes 28 to 31 are pixel 7, the last of the first row and so in the blue half; the slice
        // above is pixel 0 in the red half. All rows are alike, so this check says nothing about
        // row order.
        Assert.Equal(new byte[] { 0, 0, 255, 255 }, pixels[(7 * 4)..(8 * 4)]);
    }

    [Fact]
    public void Unload_false_keeps_loaded_assets_and_unload_true_destroys_them()
    {
        var keep = Bundle.LoadFromMemory(BundleFixture.Build(), "keep")!;
        var kept = keep.LoadAssetWithSubAssets<Sprite>("Body");
        // The text is loaded before the unload and must keep its bytes. Music is deliberately not
        // loaded until afterwards, when the bundle has nothing more to give.
        var keptText = keep.LoadAsset<TextAsset>("Obs.txt")!;
        keep.Unload(false);
        Assert.All(kept, s => Assert.True(s.IsAlive));
        Assert.True(kept[0].Texture.IsAlive);
        Assert.Equal(4, keptText.Bytes.Length);
        Assert.False(keep.Contains("Body"));
        Assert.Null(keep.LoadAsset("Music"));
        Assert.DoesNotContain(keep, Bundle.AllLoadedBundles);

        var drop = Bundle.LoadFromMemory(BundleFixture.Build(), "drop")!;
        var dropped = drop.LoadAssetWithSubAssets("Body");
        var clip = drop.LoadAsset<AudioClip>("Music")!;
        drop.Unload(true);
        // The untyped load returned the texture as well as the sprites, so this covers both kinds.
        Assert.All(dropped, a => Assert.False(Asset.Exists(a)));
        Assert.False(clip.IsAlive);
    }

    [Fact]
    public void Loading_twice_gives_the_same_objects()
    {
        var bundle = Bundle.LoadFromMemory(BundleFixture.Build())!;
        Assert.Same(bundle.LoadAsset<AudioClip>("Music"), bundle.LoadAsset<AudioClip>("Music"));
        // Compares element by element, so the two results need not be the same collection.
        Assert.Equal(bundle.LoadAssetWithSubAssets<Sprite>("Body"), bundle.LoadAssetWithSubAssets<Sprite>("Body"));
    }

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("a/../../outside.txt")]
    [InlineData("a\\..\\..\\outside.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("\\server\\share")]
    [InlineData("C:\\Windows\\win.ini")]
    [InlineData("")]
    public void Hostile_entry_names_are_refused_by_writer_and_reader(string name)
    {
        Assert.Throws<ArgumentException>(() => new BundleWriter().AddText(name, "x"));

        // The bad string is tried in both places: as the name of an entry with an ordinary file,
        // and as the file of an entry with an ordinary name. Both must be dropped while "good"
        // still loads, so one bad entry does not cost the whole bundle.
        var bundle = Bundle.LoadFromMemory(HandMadeBundle(("good", "data/0"), (name, "data/1"), ("other", name)), "hostile")!;
        Assert.True(bundle.Contains("good"));
        Assert.Equal("good", bundle.LoadAsset<TextAsset>("good")!.Text);
        Assert.False(bundle.Contains(name));
        Assert.False(bundle.Contains("other"));
        Assert.Null(bundle.LoadAsset(name));
        Assert.True(_log.Contains("refused"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(21)]
    [InlineData(0.5)]
    [InlineData(-1)]
    public void A_truncated_file_fails_with_a_clear_error(double cut)
    {
        var full = BundleFixture.Build();
        // A negative cut drops the last byte, a value below 1 is a fraction of the length, and
        // anything else is a byte count. So 0 falls in the fraction arm and gives an empty file,
        // 0.5 gives half and 21 gives 21 bytes.
        var length = cut switch { < 0 => full.Length - 1, < 1 => (int)(full.Length * cut), _ => (int)cut };
        var path = Path.Combine(_dir, "cut.bundle");
        File.WriteAllBytes(path, full[..length]);

        Assert.Null(Bundle.LoadFromFile(path));
        Assert.True(_log.Contains("truncated or damaged"), string.Join("\n", _log.Lines));
        Assert.True(_log.Contains("cut.bundle"));

        // The async path must end with the same message, but carries it on the request so the
        // caller can read it without the log.
        var request = Bundle.LoadFromFileAsync(path);
        PumpUntilDone(request);
        Assert.Null(request.Bundle);
        Assert.Contains("truncated or damaged", request.Error);
    }

    [Fact]
    public void Missing_file_and_missing_index_are_reported_not_thrown()
    {
        Assert.Null(Bundle.LoadFromFile(Path.Combine(_dir, "none.bundle")));
        Assert.True(_log.Contains("could not be read"));

        using var stream = new MemoryStream();
        // The archive writes its directory when disposed, so it has to close before ToArray; the
        // last argument keeps the stream open past that.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, true)) zip.CreateEntry("x.txt");
        Assert.Null(Bundle.LoadFromMemory(stream.ToArray(), "noindex"));
        Assert.True(_log.Contains("has no index"));
    }

    [Fact]
    public void A_damaged_entry_logs_and_loads_as_nothing()
    {
        // The writer takes these bytes unchecked and the bundle still opens. The damage comes out
        // only when each asset is decoded.
        var data = new BundleWriter()
            .AddSprite("Broken", [1, 2, 3, 4])
            .AddAudio("Noise", Encoding.ASCII.GetBytes("RIFF....WAVEjunk"))
            .ToArray();
        var bundle = Bundle.LoadFromMemory(data)!;
        Assert.Null(bundle.LoadAsset<Sprite>("Broken"));
        Assert.Null(bundle.LoadAsset<AudioClip>("Noise"));
        Assert.True(_log.Contains("'Broken' is damaged"));
    }

    [Fact]
    public void Async_open_and_loads_complete_on_a_later_frame_in_stored_order()
    {
        var open = Bundle.LoadFromMemoryAsync(BundleFixture.Build(), "async");
        var completions = 0;
        open.Completed += _ => completions++;

        // However quickly the worker finishes, nothing completes in the frame that asked.
        SpinUntil(() => open.WorkCompleted);
        AsyncOperations.Pump();
        Assert.False(open.IsDone);

        // Stepping moves on to the next frame; as the work has finished, one step is enough.
        _host.Step();
        Assert.True(open.IsDone);
        Assert.Equal(1, completions);
        Assert.Contains(open.Bundle!, Bundle.AllLoadedBundles);

        var subs = open.Bundle!.LoadAssetWithSubAssetsAsync<Sprite>("Body");
        var main = open.Bundle.LoadAssetAsync<AudioClip>("Music");
        AsyncOperations.Pump();
        Assert.False(subs.IsDone);
        _host.Step();
        Assert.True(subs.IsDone && main.IsDone);
        Assert.Equal(["Body_2", "Body_0", "Body_1"], subs.AllAssets.Select(a => a.Name));
        Assert.Same(subs.AllAssets[0], subs.Asset);
        Assert.IsType<AudioClip>(main.Asset);

        // A listener added after completion still hears it, once.
        var late = 0;
        // The handler runs during the subscription itself, since no frame is stepped before the
        // count is checked.
        main.Completed += _ => late++;
        Assert.Equal(1, late);
    }

    [Fact]
    public void An_async_load_from_an_unloaded_bundle_completes_with_nothing()
    {
        var bundle = Bundle.LoadFromMemory(BundleFixture.Build())!;
        var request = bundle.LoadAssetAsync<Sprite>("Body");
        // The unload falls between the request and the frame that would complete it. The request
        // must still finish, or PumpUntilDone throws after its deadline.
        bundle.Unload(true);
        PumpUntilDone(request);
        Assert.Null(request.Asset);
    }

    [Fact]
    public void Unloading_unused_assets_frees_the_device_copies_of_dropped_textures_in_a_later_frame()
    {
        var freed = DropTextureWithDeviceCopy();
        var request = Asset.UnloadUnusedAssets();
        Assert.False(request.IsDone);
        _host.Step();
        Assert.True(request.IsDone);
        // Checked without waiting, so the collection and its finalizers must be over by the time
        // the request reports done.
        Assert.True(freed.IsSet);
    }

    /// <summary>
    /// Kept out of line so that no reference to the texture lingers in the caller's stack frame,
    /// where it could keep the object alive through the collection. Only the event is handed back.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static ManualResetEventSlim DropTextureWithDeviceCopy()
    {
        var freed = new ManualResetEventSlim();
        _ = new Texture("map part", 4, 4) { DeviceTexture = new DeviceCopy(freed) };
        return freed;
    }

    // Stands for the host's GPU texture, which releases itself when it is collected.
    private sealed class DeviceCopy(ManualResetEventSlim freed) : IDisposable
    {
        /// <summary>
        /// Both the finalizer and Dispose set the event, so the test accepts either way of freeing
        /// the copy.
        /// </summary>
        ~DeviceCopy() => freed.Set();

        public void Dispose() => freed.Set();
    }

    /// <summary>
    /// Steps whole frames because a request completes only in a later one; the short sleep gives
    /// the worker time to run. The deadline uses real time, so a load that hangs fails the test
    /// after ten seconds.
    /// </summary>
    private void PumpUntilDone(AsyncOperation operation)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!operation.IsDone)
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("load did not complete");
            _host.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Steps no frames, so the condition has to be made true by another thread.
    /// </summary>
    private static void SpinUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException();
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Writes the index as raw JSON, bypassing the name checks of BundleWriter. Every entry is of
    /// kind text; data/0 holds "good" and data/1 holds "evil", so a test can tell which file was
    /// read.
    /// </summary>
    private static byte[] HandMadeBundle(params (string Name, string File)[] entries)
    {
        var index = "{\"format\":\"karsu-bundle\",\"version\":1,\"entries\":["
            + string.Join(",", entries.Select(e => $"{{\"name\":{Json(e.Name)},\"kind\":\"text\",\"file\":{Json(e.File)}}}"))
            + "]}";
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, true))
        {
            Put(zip, "bundle.index.json", index);
            Put(zip, "data/0", "good");
            Put(zip, "data/1", "evil");
            // A bad file path gets a real zip entry, so its refusal cannot be put down to a
            // missing file. The two data files are already written, and an empty entry name is
            // skipped because CreateEntry throws on it.
            foreach (var (_, file) in entries)
                if (file is not ("data/0" or "data/1") && file.Length > 0) Put(zip, file, "evil");
        }
        return stream.ToArray();

        // Serializing escapes the backslashes in names such as C:\Windows\win.ini, which would
        // otherwise break the JSON.
        static string Json(string s) => System.Text.Json.JsonSerializer.Serialize(s);
        static void Put(ZipArchive zip, string name, string text)
        {
            // A zip being created allows one open entry at a time, so each stream is closed before
            // the next Put.
            using var s = zip.CreateEntry(name).Open();
            s.Write(Encoding.UTF8.GetBytes(text));
        }
    }
}
