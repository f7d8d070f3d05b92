using System.Globalization;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

/// <summary>The paged list the black market and the token shop share: a fixed set of rows and the page buttons.</summary>
internal static class ShopPages
{
    /// <summary><paramref name="count"/> hidden rows copied from the template, kept and filled page after page.</summary>
    public static List<T> MakeRows<T>(T? template, int count) where T : Component
    {
        var rows = new List<T>(count);
        for (int i = 0; i < count; i++)
            if (HudParts.NewRow(template) is { } row) rows.Add(row);
        foreach (var row in rows) row.GameObject.SetActive(false);
        HudParts.MarkLayout(template?.Transform.Parent?.GameObject.GetComponent<RectTransform>());
        return rows;
    }

    /// <summary>"{page}/{pages}", previous only past the first page, next only before the last.</summary>
    public static void ShowPage(Label? number, Button? previous, Button? next, int page, int pages)
    {
        if (number is not null) number.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", page, pages);
        if (previous is not null) previous.Interactable = page > 1;
        if (next is not null) next.Interactable = page < pages;
    }
}
