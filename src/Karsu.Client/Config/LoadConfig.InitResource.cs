using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Config;

/// <summary>The last step of the loading task, the pictures every window shows, and the task's failure box.</summary>
public sealed partial class LoadConfig
{
    internal const string WindowBundleFolder = "Resources/UI";
    internal const string MissingFolderText = "Không tìm thấy tài nguyên: '{0}'. Hãy liên hệ với Admin để báo cáo.";

    private GuardedTask<bool>? _loadingTask;

    /// <summary>
    /// The element pictures from the element bundle, then every icon bundle of the icon folder and the two
    /// title bundles into the asset cache for the whole run. A missing icon folder is told to the player and
    /// the load goes on without icons.
    /// </summary>
    public void LoadInitResource()
    {
        LoadElements(Loader.ElementXML);

        var cache = ResourceManager.Instance;
        if (cache is null)
        {
            ZyDebug.LogError("LoadInitResource: there is no asset cache; icons and titles are not loaded");
            return;
        }
        LoadIcons(cache);
        LoadPermanentAtlas(cache, string.Format("{0}/{1}", WindowBundleFolder, Loader.MantleTitlesBundleDir), Loader.MantleTitlesAtlasName);
        LoadPermanentAtlas(cache, string.Format("{0}/{1}", WindowBundleFolder, Loader.OfficeTitlesBundleDir), Loader.OfficeTitlesAtlasName);
    }

    private static void LoadElements(ElementXML table)
    {
        var elements = new (Enum.Elemental Type, ElementXML.ElementDataXML Entry)[]
        {
            (Enum.Elemental.METAL, table.Metal),
            (Enum.Elemental.WOOD, table.Wood),
            (Enum.Elemental.EARTH, table.Earth),
            (Enum.Elemental.WATER, table.Water),
            (Enum.Elemental.FIRE, table.Fire),
        };
        var records = new ElementData[elements.Length];
        for (var i = 0; i < elements.Length; i++)
        {
            records[i] = new ElementData { ElementType = elements[i].Type, Name = elements[i].Entry.Name };
            Loader.Elements[elements[i].Type] = records[i];
        }

        var bundle = ResourceLoader.LoadAssetBundle(Global.WebPath(string.Format("Data/{0}", table.BundleDir)), false);
        if (bundle is null)
        {
            ZyDebug.LogError("LoadInitResource: the element bundle {0} cannot be opened", table.BundleDir);
            return;
        }
        foreach (var sprite in bundle.LoadAssetWithSubAssets<Sprite>(table.AtlasName))
        {
            for (var i = 0; i < elements.Length; i++)
            {
                var entry = elements[i].Entry;
                if (sprite.Name == entry.SmallImage) records[i].SmallSprite = sprite;
                if (sprite.Name == entry.NormalImage) records[i].NormalSprite = sprite;
                if (sprite.Name == entry.BigImage) records[i].BigSprite = sprite;
            }
        }
        bundle.Unload(false);
    }

    private static void LoadIcons(ResourceManager cache)
    {
        var address = Global.WebPath(string.Format("Data/{0}/Icon", WindowBundleFolder), true);
        // A shipped folder comes as a "file:///" address; the file system wants its local path.
        var folder = Global.ToLocalPath(address);
        if (folder is null || !Directory.Exists(folder))
        {
            ZyGlobal.ShowMessageBox(string.Format(MissingFolderText, folder ?? address ?? ""));
            return;
        }
        // Name order, so every machine loads the icons alike.
        foreach (var file in Directory.GetFiles(folder, "*.bundle").Select(Path.GetFileName).Order(StringComparer.Ordinal))
        {
            var bundleName = string.Format("{0}/Icon/{1}", WindowBundleFolder, file);
            cache.LoadAssetBundle(bundleName, false, ResourceCacheType.CachedPermenently);
            cache.LoadAssetWithSubAssets<Sprite>(bundleName, Path.GetFileNameWithoutExtension(file)!, true, ResourceCacheType.CachedPermenently);
        }
    }

    private static void LoadPermanentAtlas(ResourceManager cache, string bundleName, string atlasName)
    {
        cache.LoadAssetBundle(bundleName, false, ResourceCacheType.CachedPermenently);
        cache.LoadAssetWithSubAssets<Sprite>(bundleName, atlasName, false, ResourceCacheType.CachedPermenently);
    }

    /// <summary>
    /// The loading cannot go on after a failed step, so the bundle is closed, the player is told and OK quits.
    /// The engine log gets the failure even when the client log is off.
    /// </summary>
    private void OnLoadingFailed()
    {
        var failure = _loadingTask?.e;
        if (failure is null) EngineLog.Error("LoadConfig: the loading task failed");
        else EngineLog.Exception(failure, "LoadConfig: the loading task failed");
        GameConfigAssetBundle?.Unload(true);
        GameConfigAssetBundle = null;
        ZyGlobal.ShowMessageBox(OpenFailedTitle, OpenFailedText, Application.Quit);
    }
}
