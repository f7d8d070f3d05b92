namespace Karsu.Client.UI.Character;

/// <summary>The pet chooser; <see cref="Select"/> gets the chosen pet id.</summary>
public sealed partial class UISelectPet
{
    public Action<int>? Select { get; set; }
}
