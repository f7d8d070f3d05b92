/*
 * Runs downloads from a local HTTP server and checks the file on disk, the outcome flags and the
 * order of the callbacks. The shared world supplies the server, the data folder and a helper that
 * completes a download and records its events as text. Faults are set on a server path before the
 * download starts. A failed download reports its failure first and then still reports completion,
 * so callers must look at HasError and not only at Completed.
 */
using Karsu.Client.Settings;
using Karsu.Client.Update;
using Karsu.Engine.Platform;
using Karsu.LocalWorld.Http;
using Karsu.SampleData;

namespace Karsu.Client.Tests.Update;

[Collection(StaticRootsCollection.Name)]
public sealed class DownloadManagerTests : IDisposable
{
    /// <summary>
    /// The same relative name finds the expected bytes in ServerFiles and forms the URL.
    /// </summary>
    private const string PackFile = UpdateSetGenerator.ZipFolder + UpdateSetGenerator.FirstPackName;
    private readonly UpdateWorld _world;

    public DownloadManagerTests(StaticRootsFixture roots) => _world = new UpdateWorld(roots);

    public void Dispose() => _world.Dispose();

    private string Target(string output) => Path.Combine(_world.Persistent, output);

    [Fact]
    public void A_404_fails_with_its_code_then_completes()
    {
        var (downloader, events) = _world.Download(_world.Server.UrlOf("Zip/Missing.zip"), "Temp/Missing.zip");

        Assert.True(downloader.Completed);
        Assert.True(downloader.HasError);
        Assert.Equal(404, downloader.ResponseCode);
        // Progress events are left out so that only the outcome is compared: one failure, then one
        // completion.
        Assert.Equal(["faild: Error code: 404", "complete"], events.Where(e => !e.StartsWith("progress", StringComparison.Ordinal)));
        Assert.False(File.Exists(Target("Temp/Missing.zip")));
        Assert.False(File.Exists(Target("Temp/Missing.zip") + DownloadHandlerToFile.PartSuffix));
    }

    [Fact]
    public void A_download_replaces_the_old_file_and_a_second_run_writes_it_afresh()
    {
        var expected = _world.Server.Updates.ServerFiles[PackFile];
        // The old file is twice as long as the new one, so writing over it without cutting it
        // short would leave a tail of x and fail the comparison.
        UpdateWorld.WriteText(Target("Temp/UI.zip"), new string('x', expected.Length * 2));
        var (downloader, events) = _world.Download(_world.Server.UrlOf(PackFile), "Temp/UI.zip");

        Assert.False(downloader.HasError);
        Assert.Equal(200, downloader.ResponseCode);
        Assert.Equal("complete", events[^1]);
        // The slice drops the nine characters before the number. The events give percent from 0 to
        // 100, while the handler's own Progress is a fraction.
        Assert.All(events.Where(e => e.StartsWith("progress", StringComparison.Ordinal)),
            e => Assert.InRange(float.Parse(e[9..], System.Globalization.CultureInfo.InvariantCulture), 0f, 100f));
        Assert.Equal(expected, File.ReadAllBytes(Target("Temp/UI.zip")));

        File.WriteAllText(Target("Temp/UI.zip"), "changed");
        // The same downloader runs again, so Run has to clear Completed before it returns.
        // Otherwise Pump would stop at once on the result of the first run.
        _world.Manager.Run(downloader);
        Assert.False(downloader.Completed);
        _world.Pump(() => downloader.Completed);

        Assert.False(downloader.HasError);
        Assert.Equal(expected, File.ReadAllBytes(Target("Temp/UI.zip")));
        Assert.Empty(Directory.GetFiles(_world.Persistent, "*.part", SearchOption.AllDirectories));
    }

    /// <summary>
    /// The cases climb out of the folder, start at a root or a drive, are empty or name a folder
    /// without a file. The request count of zero shows that the path is checked before the server
    /// is contacted.
    /// </summary>
    [Theory]
    [InlineData("../x")]
    [InlineData("/etc/x")]
    [InlineData("Temp/../../x")]
    [InlineData("")]
    [InlineData("Temp/")]
    [InlineData("C:/x")]
    public void An_output_path_outside_the_data_folder_is_refused_before_any_request(string output)
    {
        var (downloader, events) = _world.Download(_world.Server.UrlOf(PackFile), output);

        Assert.True(downloader.HasError);
        Assert.StartsWith("faild: Refused output path", events[0]);
        Assert.Equal("complete", events[^1]);
        Assert.Equal(0, _world.Server.RequestCount(LocalHttpServer.PathOf(PackFile)));
    }

    /// <summary>
    /// Three ways to fail: the target's folder cannot be made, the body ends early, or the body
    /// stops arriving.
    /// </summary>
    public enum Breakage
    {
        ParentIsAFile,
        CutBody,
        Stall,
    }

    [Theory]
    [InlineData(Breakage.ParentIsAFile)]
    [InlineData(Breakage.CutBody)]
    [InlineData(Breakage.Stall)]
    public void A_broken_download_fails_keeps_the_old_file_and_leaves_no_part(Breakage breakage)
    {
        var output = breakage == Breakage.ParentIsAFile ? "Blocker/UI.zip" : "Temp/UI.zip";
        var path = LocalHttpServer.PathOf(PackFile);
        switch (breakage)
        {
            case Breakage.ParentIsAFile:
                UpdateWorld.WriteText(Target("Blocker"), "a file where a folder should be");
                break;
            case Breakage.CutBody:
                UpdateWorld.WriteText(Target(output), "old");
                _world.Server.Faults.Set(path, new HttpFault.CutBody(100));
                break;
            case Breakage.Stall:
                UpdateWorld.WriteText(Target(output), "old");
                // Lowers the stall limit to one second before the download starts, so the test
                // does not wait out a longer one.
                ClientSettings.Current.Update.DownloadStallSeconds = 1;
                _world.Server.Faults.Set(path, new HttpFault.Stall(100));
                break;
        }

        var (downloader, events) = _world.Download(_world.Server.UrlOf(PackFile), output);

        Assert.True(downloader.HasError);
        Assert.Contains(events, e => e.StartsWith("faild: ", StringComparison.Ordinal));
        Assert.Equal("complete", events[^1]);
        // With the blocked folder there is no old download to compare, so the blocking file itself
        // must be unchanged.
        if (breakage == Breakage.ParentIsAFile) Assert.Equal("a file where a folder should be", File.ReadAllText(Target("Blocker")));
        else Assert.Equal("old", File.ReadAllText(Target(output)));
        Assert.Empty(Directory.GetFiles(_world.Persistent, "*.part", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_manager_that_is_not_running_ends_the_download_at_once()
    {
        _world.Manager.Enabled = false;
        var downloader = DownloadManager.Create();
        string? failure = null;
        downloader.Faild = e => failure = e;
        downloader.URL = _world.Server.UrlOf(PackFile);
        downloader.OutputFileDir = "Temp/UI.zip";

        // Nothing pumps the world after this call, so the failure and the completion must both
        // happen inside Run.
        _world.Manager.Run(downloader);

        Assert.True(downloader.Completed);
        Assert.True(downloader.HasError);
        Assert.NotNull(failure);
    }

    [Fact]
    public void Progress_is_zero_until_a_length_is_announced()
    {
        using var handler = new DownloadHandlerToFile(Target("Temp/p.bin"));

        // Three bytes arrive before the length is known, so progress stays 0. They still count
        // afterwards: 3 of 12 gives 0.25. An empty chunk is answered with false.
        Assert.True(handler.ReceiveData([1, 2, 3], 3));
        Assert.Equal(0f, handler.Progress);
        handler.ReceiveContentLength(12);
        Assert.Equal(0.25f, handler.Progress);
        Assert.False(handler.ReceiveData([], 0));
    }

    [Fact]
    public void A_path_that_answers_500_twice_fails_twice_then_works()
    {
        var name = UpdateSetGenerator.ZipFolder + UpdateSetGenerator.ConfigBundleName;
        // The fault answers the first two requests with 500 and then lets the path work.
        _world.Server.Faults.Set(LocalHttpServer.PathOf(name), new HttpFault.Status(500, 2));

        // Each download finishes before the next begins. Three separate outcomes also show that a
        // download does not retry by itself, since a retry would have used up the second 500
        // within the first download.
        var results = Enumerable.Range(0, 3).Select(_ => _world.Download(_world.Server.UrlOf(name), UpdateSetGenerator.ConfigBundleName).Downloader)
            .Select(d => (d.HasError, d.ResponseCode)).ToList();

        Assert.Equal([(true, 500), (true, 500), (false, 200)], results);
        Assert.Equal(_world.Server.Updates.ServerFiles[name], File.ReadAllBytes(Target(UpdateSetGenerator.ConfigBundleName)));
    }
}
