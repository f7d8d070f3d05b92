using System.Globalization;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>The panel of the purple window that lists what a socketing may give, a row per result.</summary>
public sealed class UICraftPurpleEquip_PreviewRate : Behaviour
{
    public const string FailureText = "Thất bại";
    public static readonly Color FailureColor = Color.FromRgba(0xff, 0x30, 0x30);

    public Button? UIButton_Close { get; set; }

    /// <summary>The hidden row the list is copied from; its parent is the list.</summary>
    public UICraftPurpleEquip_PreviewRate_Item? UI_ItemTemplate { get; set; }

    protected override void Awake()
    {
        UI_ItemTemplate?.GameObject.SetActive(false);
        if (UIButton_Close is { } close) close.Clicked += () => GameObject.SetActive(false);
    }

    /// <summary>The rows shown, in list order.</summary>
    public IEnumerable<UICraftPurpleEquip_PreviewRate_Item> Rows
    {
        get
        {
            if (UI_ItemTemplate?.Transform.Parent is not { } list) yield break;
            for (int i = 0; i < list.ChildCount; i++)
            {
                var child = list.GetChild(i).GameObject;
                if (ReferenceEquals(child, UI_ItemTemplate.GameObject) || !child.IsAlive) continue;
                if (child.GetComponent<UICraftPurpleEquip_PreviewRate_Item>() is { } row) yield return row;
            }
        }
    }

    public void Show(List<CraftPurpleMagicAttrb> data)
    {
        GameObject.SetActive(true);
        if (UI_ItemTemplate is not { } template) return;
        foreach (var old in Rows.ToList()) GameObject.Destroy(old.GameObject);
        foreach (var attribute in data)
        {
            if (UiTemplates.Instantiate(template.GameObject, template.Transform.Parent) is not { } copy) return;
            copy.SetActive(true);
            copy.GetComponent<UICraftPurpleEquip_PreviewRate_Item>()?.Show(attribute);
        }
        template.Transform.Parent?.GameObject.GetComponent<LayoutGroup>()?.MarkForRebuild();
    }

    /// <summary>The rate rounded to two places, ties to even, in percent.</summary>
    public static string RateText(float rate) =>
        Math.Round((double)rate, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%";
}
