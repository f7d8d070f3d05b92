namespace Karsu.Client.UI.Hud;

/// <summary>The quick item slots of the bottom bar, which show how many of each item the bag holds.</summary>
public sealed class BottomBar_QuickItemsBox
{
    private readonly List<int> _recounts = [];

    /// <summary>Item kinds whose slots wait to be recounted, oldest first.</summary>
    public IReadOnlyList<int> Recounts => _recounts;

    public void UpdateMedicineInBag(int goodsID) => _recounts.Add(goodsID);
}
