/*
 * Reads two separate descriptions of bullets: BulletConfig for how one behaves, and BulletResData
 * for how it looks. Each is built from one element and is null when an attribute fails.
 * BulletActionSetXML.Parse walks the root of the sprite file, calls BulletResData.Parse for each
 * "Bullet" and stores the results by ResID, next to the shared sound bundle. One bad sprite set
 * therefore costs only itself, not the whole file.
 */
using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>One bullet kind by id: how it moves, bursts and lives.</summary>
public sealed class BulletConfig
{
    public int ID { get; set; }
    public string Name { get; set; } = "";
    public int MoveKind { get; set; }
    public bool IsFollowTarget { get; set; }
    public int StartHeight { get; set; }
    public int ExplodeRadius { get; set; }
    public int DamageInterval { get; set; }
    public int LifeTime { get; set; }
    public int MoveSpeed { get; set; }
    public bool LoopAnimation { get; set; }
    public int ExplodeRadiusAddTimes { get; set; }
    public bool IsTouchDestroyBullet { get; set; }
    public int PieceThroughTargetsPercent { get; set; }

    /// <summary>
    /// Every attribute is required, so a bullet that has no use for one, such as ExplodeRadius,
    /// must still state it. The booleans are read with IntFlag.
    /// </summary>
    public static BulletConfig? Parse(XElement element) => AttributeReader.Build(element, r => new BulletConfig
    {
        ID = r.Int("ID"),
        Name = r.Text("Name"),
        MoveKind = r.Int("MoveKind"),
        IsFollowTarget = r.IntFlag("IsFollowTarget"),
        StartHeight = r.Int("StartHeight"),
        ExplodeRadius = r.Int("ExplodeRadius"),
        DamageInterval = r.Int("DamageInterval"),
        LifeTime = r.Int("LifeTime"),
        MoveSpeed = r.Int("MoveSpeed"),
        LoopAnimation = r.IntFlag("LoopAnimation"),
        ExplodeRadiusAddTimes = r.Int("ExplodeRadiusAddTimes"),
        IsTouchDestroyBullet = r.IntFlag("IsTouchDestroyBullet"),
        PieceThroughTargetsPercent = r.Int("PieceThroughTargetsPercent"),
    });
}

/// <summary>The sprite set of one bullet: its fly, fade and burst animations.</summary>
public sealed class BulletResData
{
    /// <summary>
    /// The key under which BulletActionSetXML stores the set in ResDatas.
    /// </summary>
    public int ResID { get; set; }
    public string Name { get; set; } = "";
    public string BundleDir { get; set; } = "";
    /// <summary>
    /// The offsets are read as short, so a value outside -32768 to 32767 fails and drops the whole
    /// sprite set.
    /// </summary>
    public short Anim2PosX { get; set; }
    public short Anim2PosY { get; set; }
    public short Anim3PosX { get; set; }
    public short Anim3PosY { get; set; }
    public short Anim4PosX { get; set; }
    public short Anim4PosY { get; set; }
    public string Anim2File { get; set; } = "";
    /// <summary>
    /// Held as int but read as short, like the other frame counts and intervals: 32767 reads, while
    /// 40000 fails the set.
    /// </summary>
    public int Anim2Frame { get; set; }
    public int Anim2Interval { get; set; }
    public string Anim3File { get; set; } = "";
    public int Anim3Frame { get; set; }
    public int Anim3Interval { get; set; }
    public string Anim4File { get; set; } = "";
    public int Anim4Frame { get; set; }
    public int Anim4Interval { get; set; }
    /// <summary>
    /// The three direction flags are read independently, and Parse does not check that only one of
    /// them is set.
    /// </summary>
    public bool Use8Dir { get; set; }
    public bool Use16Dir { get; set; }
    public bool Use32Dir { get; set; }
    public bool AutoRotate { get; set; }
    public bool UseTrailEffect { get; set; }
    /// <summary>
    /// Required in the file, like TrailPeriod, even when UseTrailEffect is off.
    /// </summary>
    public int TrailDuration { get; set; }
    public int TrailPeriod { get; set; }
    /// <summary>
    /// Already divided by ten when it comes from the file: 15 there becomes 1.5, and 10 gives 1,
    /// the same as the default for a set built in code. Do not divide it again where it is used.
    /// </summary>
    public float Scale { get; set; } = 1f;
    public bool IsWq { get; set; }

    /// <summary>A "Bullet" element of the action set; the file writes the id as "ID" and the scale in tenths.</summary>
    public static BulletResData? Parse(XElement element) => AttributeReader.Build(element, r => new BulletResData
    {
        ResID = r.Int("ID"),
        Name = r.Text("Name"),
        BundleDir = r.Text("BundleDir"),
        Anim2PosX = r.Number<short>("Anim2PosX"),
        Anim2PosY = r.Number<short>("Anim2PosY"),
        Anim3PosX = r.Number<short>("Anim3PosX"),
        Anim3PosY = r.Number<short>("Anim3PosY"),
        Anim4PosX = r.Number<short>("Anim4PosX"),
        Anim4PosY = r.Number<short>("Anim4PosY"),
        Anim2File = r.Text("Anim2File"),
        Anim2Frame = r.Number<short>("Anim2Frame"),
        Anim2Interval = r.Number<short>("Anim2Interval"),
        Anim3File = r.Text("Anim3File"),
        Anim3Frame = r.Number<short>("Anim3Frame"),
        Anim3Interval = r.Number<short>("Anim3Interval"),
        Anim4File = r.Text("Anim4File"),
        Anim4Frame = r.Number<short>("Anim4Frame"),
        Anim4Interval = r.Number<short>("Anim4Interval"),
        Use8Dir = r.IntFlag("Use8Dir"),
        Use16Dir = r.IntFlag("Use16Dir"),
        Use32Dir = r.IntFlag("Use32Dir"),
        AutoRotate = r.IntFlag("AutoRotate"),
        UseTrailEffect = r.IntFlag("UseTrailEffect"),
        TrailDuration = r.Int("TrailDuration"),
        TrailPeriod = r.Int("TrailPeriod"),
        Scale = r.Real("Scale") / 10f,
        IsWq = r.IntFlag("IsWq"),
    });
}

/// <summary>Bullet sprite sets; <see cref="SoundBundleDir"/> is the one bundle of every bullet sound.</summary>
public sealed class BulletActionSetXML
{
    /// <summary>
    /// Empty when the root has no "Sound" element, so check it before loading a sound.
    /// </summary>
    public string SoundBundleDir { get; set; } = "";

    /// <summary>Sets by resource id; a later set of one id replaces an earlier one.</summary>
    public Dictionary<int, BulletResData> ResDatas { get; set; } = new();

    /// <summary>The root; a "Bullet" that fails to read is logged and left out.</summary>
    public static BulletActionSetXML? Parse(XElement root)
    {
        var sound = root.Element("Sound");
        // OptionalText is used and the reader's failure state is not consulted, so a missing sound
        // bundle never stops the sprite sets from loading.
        var record = new BulletActionSetXML { SoundBundleDir = sound is null ? "" : new AttributeReader(sound).OptionalText("BundleDir") };
        foreach (var element in root.Elements("Bullet"))
        {
            // Assigning through the indexer lets a repeated id overwrite the earlier set; Add
            // would throw on the second one and end the load.
            if (BulletResData.Parse(element) is { } res) record.ResDatas[res.ResID] = res;
        }
        // Never null, despite the nullable return type: a root without any readable "Bullet" gives
        // a record with an empty ResDatas.
        return record;
    }
}
