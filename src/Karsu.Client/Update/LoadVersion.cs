using System.Collections;
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Update;

/// <summary>
/// Decides at start-up whether the player may play, must update the application, or must fetch resources:
/// reads the shipped, local and server "Version.xml" in turn and compares their numbers. Exactly one of
/// <see cref="Done"/> and <see cref="Faild"/> fires, then the loader's object is destroyed.
/// </summary>
public sealed class LoadVersion : GuardedBehaviour
{
    public const string VersionFileName = "Version.xml";

    internal GameInfo? localGameInfo;
    internal GameInfo? streamingAssetGameInfo;
    internal GameInfo? serverGameInfo;

    /// <summary>The server's record and what to do.</summary>
    public Action<GameInfo, LoadVersionResult>? Done { get; set; }

    public Action<string>? Faild { get; set; }

    protected override void Start() => StartGuardedTask<bool>(Check());

    private IEnumerator Check()
    {
        try
        {
            using (var shipped = XmlFetch.Start(PathUtils.SteamingAssetsPath(VersionFileName)))
            {
                yield return shipped.Operation;
                streamingAssetGameInfo = TryParse(shipped, "shipped");
            }

            var fullPath = Global.WebPath(VersionFileName) ?? PathUtils.SteamingAssetsPath(VersionFileName);
            ZyDebug.Log("fullPath: " + fullPath);
            using (var local = XmlFetch.Start(fullPath))
            {
                yield return local.Operation;
                if (local.Error is { } error)
                {
                    Fail(error);
                    yield break;
                }
                localGameInfo = ChooseLocal(TryParse(local, "local"), streamingAssetGameInfo);
            }
            if (localGameInfo is null)
            {
                Fail("No version file could be read.");
                yield break;
            }

            var url = XmlFetch.ServerUrl(localGameInfo.URL, VersionFileName);
            ZyDebug.Log(url);
            using (var server = XmlFetch.Start(url))
            {
                yield return server.Operation;
                if (!server.TryRead(GameInfo.Parse, out serverGameInfo, out var failure))
                {
                    Fail(failure);
                    yield break;
                }
            }

            if (Compare(localGameInfo, serverGameInfo) is not { } result)
            {
                Fail("A version number is not a number.");
                yield break;
            }
            Callbacks.Guard(() => Done?.Invoke(serverGameInfo, result));
        }
        finally
        {
            GameObject.Destroy(GameObject);
        }
    }

    /// <summary>
    /// The local record: the parsed local copy unless it is older than the shipped one (the application was
    /// updated since it was written) or cannot be read or compared; without a shipped copy the local one stands.
    /// </summary>
    internal static GameInfo? ChooseLocal(GameInfo? local, GameInfo? shipped)
    {
        if (local is null || shipped is null) return local ?? shipped;
        if (!TryNumber(local.Version, out var localVersion) || !TryNumber(shipped.Version, out var shippedVersion)) return shipped;
        return localVersion < shippedVersion ? shipped : local;
    }

    /// <summary>Only a strictly lower local number asks for an update; null when a number does not parse.</summary>
    internal static LoadVersionResult? Compare(GameInfo local, GameInfo server)
    {
        if (!TryNumber(local.Version, out var localVersion) || !TryNumber(server.Version, out var serverVersion)
            || !TryNumber(local.ResourceVersion, out var localResource) || !TryNumber(server.ResourceVersion, out var serverResource))
            return null;
        if (localVersion < serverVersion) return LoadVersionResult.RequireReDownloadApp;
        if (localResource < serverResource) return LoadVersionResult.RequireDownloadResource;
        return LoadVersionResult.PlayGame;
    }

    private static bool TryNumber(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static GameInfo? TryParse(XmlFetch fetch, string which)
    {
        if (fetch.TryRead(GameInfo.Parse, out var info, out var failure)) return info;
        ZyDebug.LogWarning("LoadVersion: the {0} version file cannot be read: {1}", which, failure);
        return null;
    }

    private void Fail(string error) => Callbacks.Guard(() => Faild?.Invoke(error));
}
