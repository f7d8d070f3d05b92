using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>A stake grid of the rock-paper-scissors game: five item boxes, filled in order.</summary>
public sealed class UIRockPaperScissorsBagGrid : Behaviour
{
    public const int Capacity = 5;

    private readonly List<UIItemBox> _boxes = [];

    public const string TemplateName = "UIItemBox_Template";

    private UIItemBox? _template;

    /// <summary>Raised with the item of the box tapped.</summary>
    public Action<GoodsData>? ItemClick { get; set; }

    public IReadOnlyList<UIItemBox> Boxes
    {
        get
        {
            MakeBoxes();
            return _boxes;
        }
    }

    public bool IsFull => Boxes.Count > 0 && _boxes.All(b => b.Data is not null);

    protected override void Start() => MakeBoxes();

    // Made on first use, so the grid works whether its window has been shown yet or not.
    private void MakeBoxes()
    {
        if (_template is not null || Transform.Find(TemplateName)?.GameObject.GetComponent<UIItemBox>() is not { } template) return;
        _template = template;
        template.GameObject.SetActive(false);
        foreach (var child in Transform.Children.ToList())
            if (child != template.Transform) GameObject.Destroy(child.GameObject);
        for (int i = 0; i < Capacity; i++)
        {
            if (EventWindowLayout.NewRow(template) is not { } box) continue;
            box.Data = null;
            box.Click = () =>
            {
                if (box.Data is { } item) ItemClick?.Invoke(item);
            };
            _boxes.Add(box);
        }
        EventWindowLayout.RebuildLater(this, Transform);
    }

    public void Clear() => EmptyBag();

    public void EmptyBag()
    {
        MakeBoxes();
        foreach (var box in _boxes) box.Data = null;
        EventWindowLayout.RebuildLater(this, Transform);
    }

    /// <summary>Puts the item into the first empty box; false when all five are taken.</summary>
    public bool AddItem(GoodsData item)
    {
        MakeBoxes();
        if (_boxes.FirstOrDefault(b => b.Data is null) is not { } box) return false;
        box.Data = item;
        EventWindowLayout.RebuildLater(this, Transform);
        return true;
    }

    public void RemoveItem(GoodsData item)
    {
        MakeBoxes();
        if (_boxes.FirstOrDefault(b => b.Data is { } held && held.Id == item.Id) is not { } box) return;
        box.Data = null;
        EventWindowLayout.RebuildLater(this, Transform);
    }
}
