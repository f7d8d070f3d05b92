using Karsu.Engine.Core;

namespace Karsu.Client.UI.Character;

/// <summary>The pet chooser; <see cref="Select"/> gets the chosen pet id.</summary>
public sealed partial class UISelectPet : Behaviour
{
    public Action? Close { get; set; }

    public Action<int>? Select { get; set; }
}
