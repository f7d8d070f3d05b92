/*
 * Fills the role window's property page from two sources. UpdateRoleData reads the role data in
 * Global.Data and runs by itself on the first enable; Show takes the server's attribute record and
 * runs only when it is called. Show also replaces Properties and calls UpdateOtherProperties,
 * which destroys the listed rows and clones new ones from PropertyTemplate. Labels, buttons and
 * the template may each be unbound, and the step that needs a missing one is skipped.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Objects;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

/// <summary>
/// The role window's properties: vital and combat values, the four base attributes, the remaining points and the
/// other properties. The server's values come with the attribute record; the role's own with its role data.
/// </summary>
public sealed partial class UIRoleInfo_PropertiesTab : Behaviour
{
    private readonly List<UIRoleInfo_PropertiesTab_PropertyInfo> _rows = [];
    /// <summary>
    /// Set by the first enable and not cleared again, so later changes to the role data reach the
    /// labels only through a direct call of UpdateRoleData.
    /// </summary>
    private bool _filledFromRole;

    public UIRoleAvarta? UIImage_Avatar { get; set; }
    public Button? UIButton_OpenRoleRemainPointFrame { get; set; }

    /// <summary>
    /// Cloned once for each other property; its parent is also the container that gets laid out
    /// again after a rebuild.
    /// </summary>
    [UiPart("UIRoleInfo_PropertiesTab_PropertyInfo")] public UIRoleInfo_PropertiesTab_PropertyInfo? PropertyTemplate { get; set; }

    public Label? UIText_Name { get; set; }
    public Label? UIText_Faction { get; set; }
    public Label? UIText_Repute { get; set; }
    public Label? UIText_Fate { get; set; }
    public Label? UIText_Level { get; set; }
    public Label? UIText_Series { get; set; }
    public Label? UIText_Experience { get; set; }
    public Label? UIText_HP { get; set; }
    public Label? UIText_MP { get; set; }
    public Label? UIText_Vitality { get; set; }
    public Label? UIText_Damage { get; set; }
    public Label? UIText_AtkSpeed { get; set; }
    public Label? UIText_MoveSpeed { get; set; }
    public Label? UIText_CritAtk { get; set; }
    public Label? UIText_Hit { get; set; }
    public Label? UIText_Dodge { get; set; }
    public Label? UIText_Def { get; set; }
    public Label? UIText_AddDef { get; set; }
    public Label? UIText_IceRes { get; set; }
    public Label? UIText_AddIceRes { get; set; }
    public Label? UIText_FireRes { get; set; }
    public Label? UIText_AddFireRes { get; set; }
    public Label? UIText_LightningRes { get; set; }
    public Label? UIText_AddLightningRes { get; set; }
    public Label? UIText_PoisonRes { get; set; }
    public Label? UIText_AddPoisonRes { get; set; }
    public Label? UIText_Str { get; set; }
    public Label? UIText_Dex { get; set; }
    public Label? UIText_Sta { get; set; }
    public Label? UIText_Int { get; set; }
    public Label? UIText_RemainPoint { get; set; }

    public Action? OpenRoleRemainPointFrame { get; set; }

    public Action? OpenSelectAvatar { get; set; }

    /// <summary>Other properties by id, in the server's order; empty at creation.</summary>
    public Dictionary<int, int> Properties { get; set; } = [];

    /// <summary>The rows of the property list, in order.</summary>
    public IReadOnlyList<UIRoleInfo_PropertiesTab_PropertyInfo> PropertyRows => _rows;

    protected override void Awake()
    {
        // The lambda reads OpenRoleRemainPointFrame at the click, so the callback may be assigned
        // after Awake; while it is null a click does nothing.
        if (UIButton_OpenRoleRemainPointFrame is { } points) points.Clicked += () => OpenRoleRemainPointFrame?.Invoke();
        if (UIImage_Avatar is { } avatar) avatar.Click = () => OpenSelectAvatar?.Invoke();
    }

    protected override void OnEnable()
    {
        if (_filledFromRole) return;
        _filledFromRole = true;
        UpdateRoleData();
    }

    /// <summary>The values the role data holds: life, mana and vitality, name, faction, repute, fate, level, series, experience, avatar.</summary>
    public void UpdateRoleData()
    {
        // Without role data the labels keep what they showed before.
        if (Global.Data?.RoleData is not { } role) return;
        SetPair(UIText_HP, role.CurrentHP, role.MaxHP);
        SetPair(UIText_MP, role.CurrentMP, role.MaxMP);
        SetPair(UIText_Vitality, role.CurrentStamina, role.MaxStamina);
        Write(UIText_Name, role.RoleName ?? "");
        string faction = ZyGlobal.GetFactionName(role.FactionID, out var colour);
        // The markup writes its own #, so the first character of the hex text is cut off:
        // "#FF8000" ends up as <color=#FF8000>.
        Write(UIText_Faction, string.Format(CultureInfo.InvariantCulture, "<color=#{0}>{1}</color>", HeaderColors.Hex(colour)[1..], faction));
        Write(UIText_Repute, Number(role.PersonalRepute));
        Write(UIText_Fate, Number(role.Fate));
        Write(UIText_Level, Number(role.Level));
        Write(UIText_Series, UIRoleInfo.GetSeriesText(role.Series));
        // Written without the check in SetPair, so a maximum of zero still shows, as "0/0".
        Write(UIText_Experience, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", role.Experience, role.MaxExperience));
        if (UIImage_Avatar is { } avatar)
        {
            avatar.RoleID = role.RoleID;
            avatar.AvartaID = role.RolePic;
        }
    }

    /// <summary>Copies the server's values into the labels and lists the other properties again.</summary>
    public void Show(Server.Data.RoleAttributes attributes)
    {
        Write(UIText_CritAtk, Number(attributes.Crit) + "%");
        Write(UIText_Hit, Number(attributes.Hit));
        Write(UIText_Dodge, Number(attributes.Dodge));
        Write(UIText_AtkSpeed, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", attributes.AtkSpeed, attributes.CastSpeed));
        Write(UIText_MoveSpeed, Number(attributes.MoveSpeed));
        Write(UIText_Damage, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", attributes.Damage, attributes.DamageMax));
        Write(UIText_Def, Number(attributes.Def) + "%");
        Write(UIText_IceRes, Number(attributes.IceRes) + "%");
        Write(UIText_FireRes, Number(attributes.FireRes) + "%");
        Write(UIText_LightningRes, Number(attributes.LightningRes) + "%");
        Write(UIText_PoisonRes, Number(attributes.PoisonRes) + "%");
        Write(UIText_RemainPoint, Number(attributes.RemainPoint));
        // A bonus of zero or less writes an empty text, which also wipes a bonus shown by an
        // earlier record.
        Write(UIText_AddDef, Added(attributes.AddDef));
        Write(UIText_AddIceRes, Added(attributes.AddIceRes));
        Write(UIText_AddFireRes, Added(attributes.AddFireRes));
        Write(UIText_AddLightningRes, Added(attributes.AddLightningRes));
        Write(UIText_AddPoisonRes, Added(attributes.AddPoisonRes));
        Write(UIText_Str, Number(attributes.Str));
        Write(UIText_Dex, Number(attributes.Dex));
        Write(UIText_Sta, Number(attributes.Sta));
        Write(UIText_Int, Number(attributes.Int));
        // Takes a copy, so the list does not change when the record's own dictionary does. A
        // record without other properties empties the list.
        Properties = attributes.OtherProperties is { } other ? new Dictionary<int, int>(other) : [];
        UpdateOtherProperties();
    }

    /// <summary>One row per other property, named by its definition's description without tags, colons and placeholders.</summary>
    public void UpdateOtherProperties()
    {
        // The old rows go before the template is checked, so without a template the list ends up
        // empty rather than stale.
        foreach (var row in _rows) Destroy(row.GameObject);
        _rows.Clear();
        if (PropertyTemplate is not { } template) return;
        foreach (var (id, value) in Properties)
        {
            if (UiTemplates.Instantiate(template.GameObject) is not { } copy) continue;
            copy.SetActive(true);
            if (copy.GetComponent<UIRoleInfo_PropertiesTab_PropertyInfo>() is not { } row) continue;
            row.PropertyName = PropertyName(id);
            row.PropertyValue = value;
            _rows.Add(row);
        }
        // Asked for once after the loop instead of per row, and also when Properties is empty, so
        // that the container shrinks after its rows are gone.
        ListLayout.RebuildNextFrame(this, template.Transform.Parent);
    }

    /// <summary>The name a property is listed by; "Symbol '{id}' not found" for an id without a definition.</summary>
    public static string PropertyName(int id)
    {
        // The table is keyed by ushort, so the range is tested before the cast. Without the test
        // 65537 would wrap to 1 and -1 to 65535, and the row could carry another property's name.
        if (id is < 0 or > ushort.MaxValue || !PropertyDefine.PropertiesByID.TryGetValue((ushort)id, out var property))
            return "Symbol '" + Number(id) + "' not found";
        // Colons go wherever they stand, then the placeholders, and Trim comes last to drop the
        // space a placeholder leaves at the end. "Damage: +{0}%" becomes "Damage +{0}%" and then
        // "Damage +%": signs around the placeholder stay.
        string name = ZyGlobal.RemoveAllHTMLTags(property.Description).Replace(":", "", StringComparison.Ordinal);
        return Placeholder().Replace(name, "").Trim();
    }

    /// <summary>
    /// Matches braces around digits only, so {0} and {12} are removed while {x} stays in the name.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    // The maximum's label keeps what it showed while the maximum is not known yet.
    private static void SetPair(Label? label, long value, long max)
    {
        // 0 of 500 is written as "0/500"; a maximum of zero or less writes nothing.
        if (max > 0) Write(label, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value, max));
    }

    /// <summary>
    /// 5 gives "+5%", while 0 and -3 give an empty text.
    /// </summary>
    private static string Added(int value) => value > 0 ? "+" + Number(value) + "%" : "";

    /// <summary>
    /// Takes a long so that int and long values share one path; the invariant culture keeps the
    /// digits and the minus sign the same under every system language.
    /// </summary>
    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The tab's own labels are written through here, which is why the callers need no null checks.
    /// </summary>
    private static void Write(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
