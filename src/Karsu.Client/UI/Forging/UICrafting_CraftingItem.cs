/*
 * Shows a recipe through its first product and reports the row's toggle through `Selected`;
 * setting `Data` refreshes the slot and labels at once.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Forging;

/// <summary>A recipe row of the crafting window: the first product's slot and name; its toggle selects the recipe.</summary>
public sealed class UICrafting_CraftingItem : Behaviour
{
    private Recipe? _data;

    public Toggle? UIToggle { get; set; }

    public UIItemBox? UIItemBox { get; set; }

    public Label? UIText_ItemName { get; set; }

    public Label? UIText_ItemSeries { get; set; }

    /// <summary>Raised when the row's toggle turns on.</summary>
    public Action? Selected { get; set; }

    public Recipe? Data
    {
        get => _data;
        set
        {
            _data = value;
            // A null recipe and one without products both give null here; further products are not
            // shown.
            var first = value?.ListProduceOut.FirstOrDefault();
            // An item id missing from the loaded table also leaves the preview null, which empties
            // the slot and the name instead of throwing.
            var preview = first is not null && Loader.Items.TryGetValue(first.ItemTemplateID, out var kind) ? ZyGlobal.CreateItemPreview(kind) : null;
            if (UIItemBox is { } slot) slot.Data = preview;
            if (UIText_ItemName is { } name) name.Text = preview is null ? "" : ZyGlobal.GetItemName(preview.GoodsID);
            if (UIText_ItemSeries is { } series) series.Text = "";
        }
    }

    protected override void Awake()
    {
        // Removes the slot's own click action, leaving selection to the row's toggle.
        if (UIItemBox is { } slot) slot.Click = null;
        // Turning off is ignored, so the row being left raises nothing.
        if (UIToggle is { } toggle) toggle.ValueChanged += on => { if (on) Selected?.Invoke(); };
    }
}
