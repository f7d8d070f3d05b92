using System.Collections;
using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;

namespace Karsu.Client.Config;

/// <summary>
/// Fills the configuration store from "Config.bundle", one step per frame, reporting percent progress;
/// at the end it tells the loading screen, removes its own object and closes the bundle.
/// </summary>
public sealed partial class LoadConfig : GuardedBehaviour
{
    public const string ObjectName = "LoadConfig";

    private const string OpenFailedTitle = "Lỗi tải dữ liệu";
    private const string OpenFailedText = "Không thể tải dữ liệu từ file Config.bundle. Hãy kiểm tra!";

    /// <summary>The configuration bundle while the task runs.</summary>
    public Bundle? GameConfigAssetBundle { get; private set; }

    public Action<int>? OnProgressBarReport { get; set; }

    public Action? OnLoadFinish { get; set; }

    private bool _stopped;

    /// <summary>Every table reader of the loading order with the entry it reads, in that order.</summary>
    public static IEnumerable<TableReader> TableReaders => LoadingSteps.SelectMany(step => step.Tables);

    // The task yields no bool, so it runs to its end; a failure is logged by the guard and handed to the handler.
    protected override void Start() => _loadingTask = StartGuardedTask<bool>(LoadingTask(), OnLoadingFailed);

    private IEnumerator LoadingTask()
    {
        Report(0);
        yield return null;

        GameConfigAssetBundle = ResourceLoader.LoadAssetBundle(Global.WebPath("Data/" + Consts.GAME_CONFIG_FILE), true);
        if (GameConfigAssetBundle is null)
        {
            // The loading cannot go on without its tables; the box stays up with no button to dismiss it.
            ZyGlobal.ShowMessageBox(OpenFailedTitle, OpenFailedText, null, null);
            yield break;
        }
        Report(1);
        yield return null;

        foreach (var step in LoadingSteps)
        {
            foreach (var table in step.Tables)
            {
                if (table.Xml is not null) table.Xml(Xml(table.Entry));
                else table.Bytes!(ResourceLoader.LoadBytesFromBundle(GameConfigAssetBundle, table.Entry));
            }
            if (step.Then?.Invoke(this) is { } work) yield return work;
            if (_stopped)
            {
                // The failure is already on screen; like a failed step, the bundle is closed.
                GameConfigAssetBundle.Unload(true);
                GameConfigAssetBundle = null;
                yield break;
            }
            if (step.Report is { } percent) Report(percent);
            yield return null;
        }

        OnLoadFinish?.Invoke();
        GameObject.Destroy(GameObject);
        GameConfigAssetBundle.Unload(true);
        GameConfigAssetBundle = null;
        GC.Collect();
    }

    /// <summary>
    /// Ends the loading after the current step's work: a table whose failure was already shown to the
    /// player (an unreadable item) leaves nothing to go on with.
    /// </summary>
    public void StopLoading() => _stopped = true;

    /// <summary>Reports a step's percent to the loading screen.</summary>
    public void Report(int percent) => OnProgressBarReport?.Invoke(percent);

    private XElement? Xml(string entry) => AttributeReader.Tag(ResourceLoader.LoadXMLFromBundle(GameConfigAssetBundle!, entry), entry);
}

/// <summary>One table of the loading order: its bundle entry and its reader (of the XML root, or of the bytes).</summary>
public sealed record TableReader(string Entry, Action<XElement?>? Xml, Action<byte[]?>? Bytes = null);
