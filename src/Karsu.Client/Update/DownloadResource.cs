using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Update;

/// <summary>
/// Reads the local and the server update lists and works out which plain files and packs must be fetched.
/// Reads the version record that start-up stored (<see cref="MainGame.GameInfo"/>). Exactly one of
/// <see cref="Done"/> and <see cref="Faild"/> fires, then the loader's object is destroyed.
/// </summary>
public sealed class DownloadResource : GuardedBehaviour
{
    internal UpdateFiles? localUpdateList;
    internal UpdateFiles? serverUpdateList;

    /// <summary>The local list (now the working copy), then the list to fetch.</summary>
    public Action<UpdateFiles, UpdateFiles>? Done { get; set; }

    public Action<string>? Faild { get; set; }

    protected override void Start() => StartGuardedTask<bool>(Check());

    private IEnumerator Check()
    {
        try
        {
            var info = MainGame.GameInfo;
            if (info is null)
            {
                Fail("No version record was stored before the update list check.");
                yield break;
            }
            var listName = info.FileUpdateURL;
            if (Global.WebPath(listName) is not { } localPath)
            {
                Fail("The update list name was refused.");
                yield break;
            }

            using (var local = XmlFetch.Start(localPath))
            {
                yield return local.Operation;
                localUpdateList = ReadLocal(local);
            }

            using (var server = XmlFetch.Start(XmlFetch.ServerUrl(info.URL, listName)))
            {
                yield return server.Operation;
                if (!server.TryRead(UpdateFiles.Parse, out serverUpdateList, out var failure))
                {
                    Fail(failure);
                    yield break;
                }
            }

            var (localList, toFetch) = CompareListUpdate(localUpdateList, serverUpdateList);
            localUpdateList = localList;
            Callbacks.Guard(() => Done?.Invoke(localList, toFetch));
        }
        finally
        {
            GameObject.Destroy(GameObject);
        }
    }

    /// <summary>
    /// Server files whose ID is new or whose MD5 differs; server packs likewise, a new pack also entering the
    /// local list as "PENDING" with size 0 until it is fetched. Local entries the server no longer names stay.
    /// </summary>
    public static (UpdateFiles Local, UpdateFiles ToFetch) CompareListUpdate(UpdateFiles? local, UpdateFiles server)
    {
        ArgumentNullException.ThrowIfNull(server);
        local ??= new UpdateFiles();
        var toFetch = new UpdateFiles();
        foreach (var file in server.Files)
        {
            var known = local.Files.Find(f => f.ID == file.ID);
            if (known is null || !string.Equals(known.MD5, file.MD5, StringComparison.Ordinal)) toFetch.Files.Add(file);
        }
        foreach (var pack in server.ZipFiles)
        {
            var known = local.ZipFiles.Find(z => z.ID == pack.ID);
            if (known is null)
            {
                toFetch.ZipFiles.Add(pack);
                local.ZipFiles.Add(new UpdateZipFile
                {
                    ID = pack.ID,
                    FileName = pack.FileName,
                    Flag = pack.Flag,
                    IsMap = pack.IsMap,
                    IsFirstDownload = pack.IsFirstDownload,
                    FileSize = 0,
                    MD5 = UpdateZipFile.PendingMD5,
                });
            }
            else if (!string.Equals(known.MD5, pack.MD5, StringComparison.Ordinal))
            {
                toFetch.ZipFiles.Add(pack);
            }
        }
        return (local, toFetch);
    }

    // A local list that cannot be fetched is simply absent; one that does not parse is logged and taken as
    // empty too, since failing here would fail every later start until the player reinstalls.
    private static UpdateFiles? ReadLocal(XmlFetch local)
    {
        if (local.Error is not null) return null;
        if (local.TryRead(UpdateFiles.Parse, out var list, out var failure)) return list;
        ZyDebug.LogError("DownloadResource: the local update list does not parse and is taken as empty: {0}", failure);
        return null;
    }

    private void Fail(string error) => Callbacks.Guard(() => Faild?.Invoke(error));
}
