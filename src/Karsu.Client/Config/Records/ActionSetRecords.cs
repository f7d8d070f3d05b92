using System.Xml.Linq;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Config.Records;

/// <summary>Monster sprite-set placements by resource id.</summary>
public sealed class MonsterActionSetXML
{
    public static MonsterActionSetXML? Parse(XElement root) => new();
}

/// <summary>A state effect (buff picture) by effect id.</summary>
public sealed class StateEffectXML
{
    public int ID { get; set; }

    /// <summary>The file writes the id as "Id".</summary>
    public static StateEffectXML? Parse(XElement element) =>
        ConfigXml.TryKey(element, "Id", out var id) ? new StateEffectXML { ID = id } : null;
}

/// <summary>The magic attributes of a skill by level, under the name a skill's properties entry gives.</summary>
public sealed class SkillConfigAttribute
{
    public string PropertyName { get; set; } = "";

    /// <summary>The name is written as "Name".</summary>
    public static SkillConfigAttribute? Parse(XElement element) =>
        ConfigXml.TryTextKey(element, "Name", out var name) ? new SkillConfigAttribute { PropertyName = name } : null;
}

/// <summary>A skill the bots may use, by id.</summary>
public sealed class AutoSkill
{
    public int ID { get; set; }

    public static AutoSkill? Parse(XElement element) =>
        ConfigXml.TryKey(element, "ID", out var id) ? new AutoSkill { ID = id } : null;
}

/// <summary>One bullet kind by id.</summary>
public sealed class BulletConfig
{
    public int ID { get; set; }

    public static BulletConfig? Parse(XElement element) =>
        ConfigXml.TryKey(element, "ID", out var id) ? new BulletConfig { ID = id } : null;
}

/// <summary>Bullet sprite sets; <see cref="SoundBundleDir"/> is the one bundle of every bullet sound.</summary>
public sealed class BulletActionSetXML
{
    public string SoundBundleDir { get; set; } = "";

    public static BulletActionSetXML? Parse(XElement root)
    {
        var sound = root.Element("Sound");
        return new BulletActionSetXML { SoundBundleDir = sound is null ? "" : ConfigXml.Text(sound, "BundleDir") };
    }
}


/// <summary>Which sprite-set action each weapon plays, for men and women, on foot and riding.</summary>
public sealed class WeaponActionTabXML
{
    /// <summary>The action names of one weapon resource.</summary>
    public sealed class WeaponComponent
    {
        public int ResID { get; set; }

        /// <summary>Every action key, in the order of <see cref="PlayerActionType"/>, to the set's action name.</summary>
        public Dictionary<PlayerActionType, string> Action { get; set; } = new();
    }

    /// <summary>The weapons of one sex, on foot and riding, by resource id.</summary>
    public sealed class WeaponAction
    {
        public Dictionary<int, WeaponComponent> Normal { get; set; } = new();
        public Dictionary<int, WeaponComponent> Ride { get; set; } = new();
    }

    /// <summary>The fixed action keys; each is also the name of the attribute that holds it.</summary>
    private static readonly PlayerActionType[] ActionKeys =
    [
        PlayerActionType.FightStand, PlayerActionType.NormalStand1, PlayerActionType.NormalStand2, PlayerActionType.FightWalk,
        PlayerActionType.NormalWalk, PlayerActionType.FightRun, PlayerActionType.NormalRun, PlayerActionType.Wound,
        PlayerActionType.Die, PlayerActionType.Attack1, PlayerActionType.Attack2, PlayerActionType.Magic,
        PlayerActionType.SitDown, PlayerActionType.JunpFly,
    ];

    public WeaponAction MainMan { get; set; } = new();
    public WeaponAction MainLady { get; set; } = new();

    /// <summary>The root; an entry that fails to read is logged and left out, a later entry of one id replaces an earlier one.</summary>
    public static WeaponActionTabXML? Parse(XElement root) => new()
    {
        MainMan = ParseWeaponAction(root.Element("MainMan")),
        MainLady = ParseWeaponAction(root.Element("MainLady")),
    };

    private static WeaponAction ParseWeaponAction(XElement? element)
    {
        var action = new WeaponAction();
        if (element is null) return action;
        Read(element, "Normal", action.Normal);
        Read(element, "Ride", action.Ride);
        return action;
    }

    private static void Read(XElement parent, string name, Dictionary<int, WeaponComponent> table)
    {
        foreach (var element in parent.Elements(name))
        {
            var r = new AttributeReader(element);
            var component = new WeaponComponent { ResID = r.Int("ResID") };
            foreach (var key in ActionKeys) component.Action[key] = r.Text(key.ToString());
            if (!r.Failed) table[component.ResID] = component;
        }
    }
}

/// <summary>A buff definition by id.</summary>
public sealed class BuffXML
{
    public int ID { get; set; }

    public static BuffXML? Parse(XElement element) =>
        ConfigXml.TryKey(element, "ID", out var id) ? new BuffXML { ID = id } : null;
}
