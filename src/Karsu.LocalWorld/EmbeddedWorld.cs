using Karsu.Client.Settings;
using Karsu.Client.Update;
using Karsu.Engine.Platform;
using Karsu.LocalWorld.Game;
using Karsu.SampleData;

namespace Karsu.LocalWorld;

/// <summary>
/// The world inside the client's own process, as the desktop runs it when no server is set: the world on
/// its two ports, its shipped files written where the client reads shipped files, and the network check
/// answered for the loopback, which needs no network.
/// </summary>
public static class EmbeddedWorld
{
    /// <summary>The world's folder below the persistent folder: its world file, and its shipped files below.</summary>
    public const string WorldFolder = "LocalWorld";

    /// <summary>The shipped folder below the persistent folder.</summary>
    public const string ShippedFolder = WorldFolder + "/StreamingAssets";

    /// <summary>Where the world inside the client keeps its world file: beside its generated update set.</summary>
    public static string DataFolderOf(string persistentDataPath) => Path.Combine(persistentDataPath, WorldFolder);

    /// <summary>
    /// Starts the world and points the client's shipped folder at its files; a port in use throws
    /// <see cref="WorldPortInUseException"/>. With <paramref name="keepWorld"/> the accounts and roles live in
    /// the world file of <see cref="DataFolderOf"/>, else in memory only. New roles enter at
    /// <paramref name="spawn"/>, the sample city's spawn point by default.
    /// </summary>
    public static WorldHost Start(string persistentDataPath, int httpPort, int gamePort, Action<string>? log = null, ClientSettings? settings = null,
        bool keepWorld = false, SpawnPoint? spawn = null, IReadOnlySet<string>? gameMasterRoles = null, bool fullBags = false,
        bool forgingKits = false)
    {
        var world = WorldHost.Start(new WorldOptions
        {
            HttpPort = httpPort, GamePort = gamePort, Log = log, Settings = settings, Spawn = spawn ?? WorldHost.SampleSpawn,
            DataFolder = keepWorld ? DataFolderOf(persistentDataPath) : null,
            GameMasterRoles = gameMasterRoles ?? new HashSet<string>(),
            FullBags = fullBags,
            ForgingKits = forgingKits,
        });
        try
        {
            ShipVersionFile(persistentDataPath, world.BaseUrl);
            StoredVersionFile.Retarget(persistentDataPath, world.BaseUrl);
            Reachability.Probe = () => NetworkReachability.ReachableViaLocalAreaNetwork;
        }
        catch
        {
            world.Dispose();
            throw;
        }
        return world;
    }

    /// <summary>
    /// Writes the version file this client ships with the world, naming the world at <paramref name="webRoot"/>,
    /// into the shipped folder below the persistent folder and points the client's shipped folder there; returns
    /// the file's path. Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot be written.
    /// </summary>
    public static string ShipVersionFile(string persistentDataPath, string webRoot)
    {
        var shipped = Path.Combine(persistentDataPath, ShippedFolder);
        var path = Path.Combine(shipped, UpdateSetGenerator.VersionFile);
        StoredFile.ReplaceBytes(path, UpdateXml.ToBytes(UpdateSetGenerator.ShippedInfo(webRoot).ToXML()));
        AppPaths.Configure(shippedDataPath: shipped);
        return path;
    }
}
