using System.Xml.Linq;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Config.Records;

/// <summary>Monster sprite-set placements by resource id.</summary>
public sealed class MonsterActionSetXML
{
    /// <summary>Where one monster's sprite set lies and how it is placed.</summary>
    public sealed class Component
    {
        public string ID { get; set; } = "";
        public bool Use8Dir { get; set; }
        public string BundleDir { get; set; } = "";
        public short PosX { get; set; }
        public short PosY { get; set; }
        public short Height { get; set; }
        public bool AutoFlip { get; set; }
        public bool isAfterFix { get; set; }
        public bool isOstra { get; set; }
    }

    /// <summary>Sets by resource id; a later set of one id replaces an earlier one.</summary>
    public Dictionary<string, Component> Monsters { get; set; } = new(StringComparer.Ordinal);

    /// <summary>The root; a "Set" that fails to read is logged and left out.</summary>
    public static MonsterActionSetXML? Parse(XElement root)
    {
        var record = new MonsterActionSetXML();
        foreach (var element in root.Elements("Set"))
        {
            var r = new AttributeReader(element);
            var set = new Component
            {
                ID = r.Text("ID"),
                Use8Dir = r.Flag("Use8Dir"),
                BundleDir = r.Text("BundleDir"),
                PosX = r.Number<short>("PosX"),
                PosY = r.Number<short>("PosY"),
                Height = r.Number<short>("Height"),
                AutoFlip = r.Flag("AutoFlip"),
                isAfterFix = r.Flag("isAfterFix"),
                isOstra = r.Flag("isOstra"),
            };
            if (!r.Failed) record.Monsters[set.ID] = set;
        }
        return record;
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
