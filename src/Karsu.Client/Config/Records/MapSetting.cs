/*
 * Reads the rules of one map from XML into a settable object. Parse walks the root's sections with
 * one AttributeReader, and each ReadChild callback copies that section's attributes into the same
 * MapSetting. Failures are not acted on until the end, where a single test of the root reader
 * decides between the filled object and null. AllowPK and PKType are filled here too, although
 * they are declared in MapSetting.Combat.cs. Dispose only empties the two ban sets.
 */
using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>The rules of one map, read from its bundle's "MapSetting.xml".</summary>
public sealed partial class MapSetting : IDisposable
{
    public int DropRate { get; set; }
    public int ExpRate { get; set; }
    public int MoneyRate { get; set; }

    public bool IsCopyScene { get; set; }
    public bool FreePK { get; set; }
    public bool AllowStall { get; set; }
    public bool AllowTrade { get; set; }
    public int PKAllSubStamina { get; set; }
    public int SitHealHP { get; set; }
    public int SitHealMP { get; set; }
    public int SitHealStamina { get; set; }

    public long SubPKValueTick { get; set; }

    /// <summary>The PK status every player is switched to on this map; -1 for none.</summary>
    public int ForceChangePKStatusTo { get; set; } = -1;
    public bool AllowChangePKStatus { get; set; }
    public bool AllowFightTarget { get; set; }

    public bool AllowChallenge { get; set; }

    public bool AllowUseSkill { get; set; }
    public bool AllowUseOffensiveSkill { get; set; }
    /// <summary>
    /// A set of ids, so a repeated id counts once. Parse replaces the instance, so do not hold on
    /// to the initial one.
    /// </summary>
    public HashSet<int> BanSkills { get; set; } = [];

    public bool AllowTeam { get; set; }
    public bool AllowCreateTeam { get; set; }
    public bool AllowInviteToTeam { get; set; }
    public bool AllowKickFromTeam { get; set; }
    public bool AllowLeaveTeam { get; set; }
    public bool AllowJoinTeam { get; set; }
    public bool AllowChangeTeamLeader { get; set; }

    public bool AllowUseItem { get; set; }
    public HashSet<int> BanItems { get; set; } = [];

    public bool AllowReviveAtPos { get; set; }
    public bool AllowUseReviveMedicine { get; set; }

    /// <summary>
    /// The flags and rates keep their values, and a second call changes nothing. Afterwards no
    /// skill or item is listed as banned, so dispose only when the map's rules are no longer
    /// consulted.
    /// </summary>
    public void Dispose()
    {
        BanSkills.Clear();
        BanItems.Clear();
    }

    /// <summary>The root of "MapSetting.xml"; null (logged) when a child or one of its attributes is missing or does not read.</summary>
    public static MapSetting? Parse(XElement root)
    {
        var r = new AttributeReader(root);
        // Filled piece by piece by the callbacks below and possibly incomplete until the last
        // line, so it must not be handed out earlier.
        var s = new MapSetting();
        // The callback receives a reader for the child, so names are looked up on RateConfig and
        // not on the root. No section uses values from another, so their order does not affect the
        // settings.
        r.ReadChild("RateConfig", c =>
        {
            s.DropRate = c.Int("DropRate");
            s.ExpRate = c.Int("ExpRate");
            s.MoneyRate = c.Int("MoneyRate");
        });
        r.ReadChild("Base", c =>
        {
            s.IsCopyScene = c.Flag("IsCopyScene");
            s.FreePK = c.Flag("FreePK");
            s.AllowPK = c.Flag("AllowPK");
            s.PKType = c.Text("PKType");
            s.AllowStall = c.Flag("AllowStall");
            s.AllowTrade = c.Flag("AllowTrade");
            s.PKAllSubStamina = c.Int("PKAllSubStamina");
            s.SitHealHP = c.Int("SitHealHP");
            s.SitHealMP = c.Int("SitHealMP");
            s.SitHealStamina = c.Int("SitHealStamina");
        });
        r.ReadChild("PK", c =>
        {
            s.SubPKValueTick = c.Long("SubPKValueTick");
            // An empty attribute is allowed here and means -1, the "none" value that the property
            // also starts with; keep the two in step.
            s.ForceChangePKStatusTo = c.IntOrEmpty("ForceChangePKStatusTo", -1);
            s.AllowChangePKStatus = c.Flag("AllowChangePKStatus");
            s.AllowFightTarget = c.Flag("AllowFightTarget");
        });
        r.ReadChild("Challenge", c => s.AllowChallenge = c.Flag("AllowChallenge"));
        r.ReadChild("Skill", c =>
        {
            s.AllowUseSkill = c.Flag("AllowUseSkill");
            s.AllowUseOffensiveSkill = c.Flag("AllowUseOffensiveSkill");
            s.BanSkills = c.IntSet("BanSkills");
        });
        r.ReadChild("Team", c =>
        {
            s.AllowTeam = c.Flag("AllowTeam");
            s.AllowCreateTeam = c.Flag("AllowCreateTeam");
            s.AllowInviteToTeam = c.Flag("AllowInviteToTeam");
            s.AllowKickFromTeam = c.Flag("AllowKickFromTeam");
            s.AllowLeaveTeam = c.Flag("AllowLeaveTeam");
            s.AllowJoinTeam = c.Flag("AllowJoinTeam");
            s.AllowChangeTeamLeader = c.Flag("AllowChangeTeamLeader");
        });
        r.ReadChild("Item", c =>
        {
            s.AllowUseItem = c.Flag("AllowUseItem");
            s.BanItems = c.IntSet("BanItems");
        });
        r.ReadChild("Revive", c =>
        {
            s.AllowReviveAtPos = c.Flag("AllowReviveAtPos");
            s.AllowUseReviveMedicine = c.Flag("AllowUseReviveMedicine");
        });
        // One failure in any of the eight sections discards the whole object, so a caller does not
        // get a map with some rules left at their defaults.
        return r.Failed ? null : s;
    }
}
