/*
 * Copies one role record into the card's widgets whenever Data is assigned. The widgets must be
 * bound by then, since Show passes over a missing one and nothing here fills it later. The texts
 * stay as they were at that moment, while the avatar picture goes on following the role through
 * its own broadcaster.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>The short card of another player: avatar, name, level, faction and guild.</summary>
public sealed partial class UIPlayerInfo : Behaviour
{
    private RoleDataMini? _data;

    public UIRoleAvarta? UIImage_Avarta { get; set; }
    public Label? UIText_Name { get; set; }
    public Label? UIText_Level { get; set; }
    public Label? UIText_FactionName { get; set; }
    public Label? UIText_GuildName { get; set; }

    public Action? Close { get; set; }

    public RoleDataMini? Data
    {
        get => _data;
        set
        {
            _data = value;
            // A null record is stored but draws nothing, so the card keeps showing the previous
            // role.
            if (value is not null) Show(value);
        }
    }

    private void Show(RoleDataMini role)
    {
        if (UIImage_Avarta is { } avatar)
        {
            // UpdateAvarta compares this id, so a later avatar change reaches the card; setting
            // AvartaID draws the picture at once.
            avatar.RoleID = role.RoleID;
            avatar.AvartaID = role.AvartaID;
        }
        Write(UIText_Name, role.RoleName ?? "");
        Write(UIText_Level, role.Level.ToString(CultureInfo.InvariantCulture));
        if (UIText_FactionName is { } faction)
        {
            faction.Text = ZyGlobal.GetFactionName(role.FactionID, out var colour);
            faction.Color = colour;
        }
        Write(UIText_GuildName, role.GuildName ?? "");
    }

    private static void Write(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
