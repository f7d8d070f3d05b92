using static Karsu.Client.Config.Enum;
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>What the guild windows share: the player's own guild and rank, their rows and their side toggles.</summary>
internal static class GuildParts
{
    public const string MasterOrViceOnlyText = "Chỉ có bang chủ hoặc phó bang chủ mới có thể thực hiện thao tác này!";
    public const string NoGuildText = "Bạn không có bang hội, không thể thực hiện thao tác này!";

    /// <summary>The player's guild id; 0 without a role, and every value of 0 or less is no guild.</summary>
    public static int GuildID => Global.Data?.RoleData?.GuildID ?? 0;

    public static bool HasGuild => GuildID > 0;

    public static int RoleID => Global.Data?.RoleData?.RoleID ?? -1;

    public static GuildRank Rank => (GuildRank)(Global.Data?.RoleData?.GuildRank ?? 0);

    public static bool IsMasterOrVice => Rank is GuildRank.Master or GuildRank.ViceMaster;

    public static void Notify(string text) => ZyGlobal.AddNotification(text);

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Six hex digits of the colour, for a rich-text colour tag.</summary>
    public static string Hex(Color color)
    {
        var (r, g, b, _) = color.ToRgba();
        return string.Create(CultureInfo.InvariantCulture, $"{r:x2}{g:x2}{b:x2}");
    }

    /// <summary>The faction's name in its colour, as a label takes it.</summary>
    public static void ShowFaction(Label? label, int factionID)
    {
        if (label is null) return;
        label.Text = ZyGlobal.GetFactionName(factionID, out Color color);
        label.Color = color;
    }

    public const string OnlineText = "<color=#51f089>Online</color>";
    public const string OfflineText = "<color=#f05151>Offline</color>";

    /// <summary>A member row's name, rebirth, level, faction in its colour, rank and whether online; a missing part is skipped.</summary>
    public static void ShowMember(GuildMember member, Label? name, Label? rebirth, Label? level, Label? faction, Label? rank, Label? online)
    {
        HudParts.SetText(name, member.RoleName);
        HudParts.SetText(rebirth, Number(member.Rebirth));
        HudParts.SetText(level, Number(member.Level));
        ShowFaction(faction, member.FactionID);
        HudParts.SetText(rank, ZyGlobal.GetGuildRankName(member.Rank));
        HudParts.SetText(online, member.OnlineStatus != 0 ? OnlineText : OfflineText);
    }

    /// <summary>The side picked by the three toggles: the second on is 2, else the third on is 3, else 1.</summary>
    public static int PickedSide(Toggle? chinhPhai, Toggle? trungLap, Toggle? taPhai) =>
        trungLap is { IsOn: true } ? 2 : taPhai is { IsOn: true } ? 3 : 1;

    public static void PutSide(int side, Toggle? chinhPhai, Toggle? trungLap, Toggle? taPhai)
    {
        chinhPhai?.SetIsOnWithoutNotify(side is not (2 or 3));
        trungLap?.SetIsOnWithoutNotify(side == 2);
        taPhai?.SetIsOnWithoutNotify(side == 3);
    }

    /// <summary>Removes every row of the template's container but the template itself.</summary>
    public static void ClearRows(Component? template)
    {
        if (template is null || !template.IsAlive || template.Transform.Parent is not { } container) return;
        foreach (var child in container.Children.ToList())
            if (!ReferenceEquals(child.GameObject, template.GameObject)) GameObject.Destroy(child.GameObject);
    }

    /// <summary>A visible copy of the row template in its container; none when the template is missing.</summary>
    public static T? AddRow<T>(T? template) where T : Component => HudParts.NewRow(template);

    /// <summary>
    /// The guild's stored items, item id to count: "id_count" pairs joined by '|'; a pair that is not two
    /// numbers is skipped, a later pair of the same id wins.
    /// </summary>
    public static Dictionary<int, int> StoreCounts(string? itemStore)
    {
        var counts = new Dictionary<int, int>();
        if (string.IsNullOrEmpty(itemStore)) return counts;
        foreach (string pair in itemStore.Split('|'))
        {
            string[] fields = pair.Split('_');
            if (fields.Length == 2 && TryInt(fields[0], out int id) && TryInt(fields[1], out int count)) counts[id] = count;
        }
        return counts;
    }

    /// <summary>The guild's accepted dedication items, in configuration order, each with the count the store holds.</summary>
    public static List<(int ItemID, int Count)> StoreRows(string? itemStore)
    {
        var counts = StoreCounts(itemStore);
        return Loader.GuildConfig.Dedication.PointForItems.Select(i => (i.ItemID, counts.GetValueOrDefault(i.ItemID))).ToList();
    }

    /// <summary>The item kind's name, or "" for a kind the item table lacks.</summary>
    public static string ItemName(int itemID) => Loader.Items.TryGetValue(itemID, out var item) ? item.Name ?? "" : "";

    /// <summary>Puts a preview of the item kind into the slot when the item table holds it; the slot stays as it was otherwise.</summary>
    public static void ShowItem(UIItemBox? box, int itemID)
    {
        if (box is null || !Loader.Items.TryGetValue(itemID, out var item)) return;
        box.Data = ZyGlobal.CreateItemPreview(item);
        box.Refresh();
    }

    /// <summary>A decimal of at most nine digits (no sign), so it always fits an int.</summary>
    public static bool TryLevel(string? text, out int value)
    {
        value = 0;
        string t = (text ?? "").Trim();
        return t.Length is > 0 and <= 9 && t.All(char.IsAsciiDigit) && TryInt(t, out value);
    }

    public static bool TryInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>Sets the row's toggle on and the others of its container off, without raising their selection.</summary>
    public static void SelectOnly(Toggle? chosen, IEnumerable<Toggle?> all)
    {
        foreach (var toggle in all)
            if (toggle is not null && !ReferenceEquals(toggle, chosen)) toggle.SetIsOnWithoutNotify(false);
    }

    public static void On(Button? button, Action action)
    {
        if (button is not null) button.Clicked += action;
    }

    /// <summary>The rows made from the template, in their order; the template itself is never one.</summary>
    public static IEnumerable<T> Rows<T>(T? template) where T : Component =>
        template?.Transform.Parent is { } container
            ? container.Children.Select(c => c.GameObject).Where(g => g.IsAlive && !ReferenceEquals(g, template.GameObject))
                .Select(g => g.GetComponent<T>()).OfType<T>().ToList()
            : [];

    public static void SetInteractable(Button? button, bool on)
    {
        if (button is not null) button.Interactable = on;
    }
}
