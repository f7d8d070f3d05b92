using System.IO.Compression;
using Karsu.Client.Data;
using Karsu.Client.Settings;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Assets;

namespace Karsu.SampleData;

/// <summary>
/// Makes the same update set every time for a web root, through the client's own writers and scrambler:
/// a scrambled "Data/Config.bundle", two packs needed before the first play (one the base pack of every
/// picture the loading screens load), a map pack fetched later, and hostile packs served but never listed.
/// </summary>
public static class UpdateSetGenerator
{
    public const string VersionFile = "Version.xml";
    public const string UpdateListFile = "UpdateList.xml";
    public const string ZipFolder = "Zip/";
    public const string ConfigBundleName = "Data/Config.bundle";
    public const string FirstPackName = "Data/Resources/UI.zip";
    /// <summary>The field map's pack, fetched in play the first time the player enters the field.</summary>
    public const string MapPackName = "Data/Resources/Map/field.zip";

    // Zip entries carry a time; a fixed one keeps the packs, and so their MD5s, the same on every run.
    private static readonly DateTimeOffset s_entryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The set served from <paramref name="webRoot"/> ("http://host:port/"), scrambled with the settings' key;
    /// <paramref name="scale"/> multiplies the rows of the configuration tables.
    /// </summary>
    public static UpdateSet Create(string webRoot, ClientSettings? settings = null, int scale = 1)
    {
        ArgumentException.ThrowIfNullOrEmpty(webRoot);
        if (!webRoot.EndsWith('/')) webRoot += "/";
        settings ??= new ClientSettings();
        var update = settings.Update;

        var configBundle = ConfigSet.Bundle(scale, settings);
        var scrambled = ResourceCrypto.Encrypt((byte[])configBundle.Clone(), ScramblerKey(update), update.ScramblerHeaderSize);
        // The first pack brings the sound bundles the configuration loading asks the asset cache for, the login
        // music and window sounds, the windows' icons, the city where new roles start, so the first map needs no download, the village,
        // the character and monster sets, the teleport, ground-mark and state-effect pictures, and the bullet and explosion sets.
        var firstPack = Pack(ConfigSet.SoundBundles().Concat(ConfigSet.MediaBundles()).Concat(DropPictures.Bundles()).Concat(WindowIcons.Bundles()).Concat(MapSet.Bundles()).Concat(MapPacks.CityBundles()).Concat(MapPacks.VillageBundles()).Concat(CharacterSets.Bundles()).Concat(MonsterSets.Bundles())
            .Concat(WorldMarkSets.Bundles()).Concat(GroundMarkSets.Bundles()).Concat(EffectSets.Bundles())
            .Concat(SkillEffectSets.Bundles())
            .Select(b => ("Data\\" + b.Name.Replace('/', '\\'), b.Bundle))
            .Prepend(("Data\\Resources\\UI\\Common.bundle", new BundleWriter().AddText("Assets/UI/Common.txt", "Giao diện chung").ToArray()))
            .ToArray());
        var basePack = BasePack.Bytes;
        var mapPack = Pack(MapPacks.FieldBundles(settings).Select(b => ("Data\\" + b.Name.Replace('/', '\\'), b.Bundle)).ToArray());

        var list = new UpdateFiles
        {
            Files = [new UpdateFile { ID = 1, FileName = ConfigBundleName, FileSize = scrambled.Length, IsEncryption = true, MD5 = Md5(scrambled) }],
            ZipFiles =
            [
                new UpdateZipFile { ID = 1, FileName = FirstPackName, FileSize = firstPack.Length, Flag = 0, IsMap = false, IsFirstDownload = true, MD5 = Md5(firstPack) },
                new UpdateZipFile { ID = 2, FileName = MapPackName, FileSize = mapPack.Length, Flag = MapPacks.Field.Map.ID, IsMap = true, IsFirstDownload = false, MD5 = Md5(mapPack) },
                new UpdateZipFile { ID = 3, FileName = BasePack.Name, FileSize = basePack.Length, Flag = 0, IsMap = false, IsFirstDownload = true, MD5 = Md5(basePack) },
                .. LaterMapPacks.ListEntries(firstID: 4),
            ],
        };

        var server = Info(webRoot, resourceName: "1.0.7", resourceVersion: "7");
        var shipped = ShippedInfo(webRoot);
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal)
        {
            [VersionFile] = UpdateXml.ToBytes(server.ToXML()),
            [UpdateListFile] = UpdateXml.ToBytes(list.ToXML()),
            [ZipFolder + ConfigBundleName] = scrambled,
            [ZipFolder + FirstPackName] = firstPack,
            [ZipFolder + MapPackName] = mapPack,
            [ZipFolder + BasePack.Name] = basePack,
        };
        files[ZipFolder + MapPacks.EscapeFileName] = HostilePacks.Pack(("Data\\Resources\\Map\\escape\\Image\\1.bundle", MapPacks.PartBundle(MapPacks.City, 1)),
            (MapPacks.EscapeEntry, "x"u8.ToArray()));
        foreach (var (name, pack) in HostilePacks.All()) files[ZipFolder + HostilePacks.Folder + name + ".zip"] = pack;
        foreach (var (name, pack) in LaterMapPacks.Served) files[ZipFolder + name] = pack;
        return new UpdateSet(webRoot, shipped, server, list, configBundle, files);
    }

    /// <summary>The key the client unscrambles with: the stored key after its run-time replacement.</summary>
    public static byte[] ScramblerKey(UpdateSettings update)
    {
        ResourceCrypto.TryDecodeKey(MainGame.BuildResourceKey(update.KeyGame, update), out var key);
        return key;
    }

    /// <summary>
    /// The version record shipped with the client of the set served from <paramref name="webRoot"/>: the same
    /// application, older resources than the server's, so a fresh client fetches them.
    /// </summary>
    public static GameInfo ShippedInfo(string webRoot)
    {
        ArgumentException.ThrowIfNullOrEmpty(webRoot);
        if (!webRoot.EndsWith('/')) webRoot += "/";
        return Info(webRoot, resourceName: "1.0.5", resourceVersion: "5");
    }

    private static GameInfo Info(string webRoot, string resourceName, string resourceVersion) => new()
    {
        URL = webRoot,
        CdnUrl = webRoot,
        Name = "1.0.10",
        Version = "10",
        ResourceName = resourceName,
        ResourceVersion = resourceVersion,
        GameIoSURL = webRoot + "store/ios",
        GameAndroidURL = webRoot + "store/android",
        NewVersionHint = "Đã có phiên bản mới, hãy cập nhật để tiếp tục chơi.",
        PushVoiceUrl = webRoot + "voice/push",
        GetVoiceUrl = webRoot + "voice/get",
        ServerListURL = webRoot + "serverlist",
        LoginAccountSDK = webRoot + "account/login",
        RegisterAccountSDK = webRoot + "account/register",
        FileUpdateURL = UpdateListFile,
    };

    /// <summary>A pack as the publishing tool makes it: level 9, "\\" separators, folder entries included.</summary>
    private static byte[] Pack(params (string Name, byte[] Data)[] entries)
    {
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            var folders = new SortedSet<string>(StringComparer.Ordinal);
            foreach (var (name, _) in entries)
            {
                for (var cut = name.IndexOf('\\'); cut > 0; cut = name.IndexOf('\\', cut + 1)) folders.Add(name[..(cut + 1)]);
            }
            foreach (var folder in folders) zip.CreateEntry(folder).LastWriteTime = s_entryTime;
            foreach (var (name, data) in entries)
            {
                var entry = zip.CreateEntry(name, CompressionLevel.SmallestSize);
                entry.LastWriteTime = s_entryTime;
                using var body = entry.Open();
                body.Write(data);
            }
        }
        return stream.ToArray();
    }

    private static string Md5(byte[] data) => Convert.ToHexStringLower(MD5Core.GetHash(data));
}
