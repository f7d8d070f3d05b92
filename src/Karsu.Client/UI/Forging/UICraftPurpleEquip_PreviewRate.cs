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

    private RowList<UICraftPurpleEquip_PreviewRate_Item>? _rows;

    /// <summary>The rows shown, in list order.</summary>
    public IReadOnlyList<UICraftPurpleEquip_PreviewRate_Item> Rows => _rows?.Rows ?? [];

    public void Show(List<CraftPurpleMagicAttrb> data)
    {
        GameObject.SetActive(true);
        _rows ??= new RowList<UICraftPurpleEquip_PreviewRate_Item>(UI_ItemTemplate);
        _rows.Clear();
        foreach (var attribute in data)
        {
            if (_rows.Add() is not { } row) return;
            row.Show(attribute);
        }
    }

    /// <summary>The rate rounded to two places, ties to even, in percent.</summary>
    public static string RateText(float rate) =>
        Math.Round((double)rate, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%";
}
