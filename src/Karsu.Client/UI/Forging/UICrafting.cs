using Karsu.Client.Config.Records;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;

namespace Karsu.Client.UI.Forging;

/// <summary>
/// The crafting window of the life skills. It shows its layout only: the tabs, lists, crafting and progress
/// behind it are not played yet, so it raises nothing but <see cref="Close"/>.
/// </summary>
public sealed partial class UICrafting : Behaviour
{
    public Action? Close { get; set; }

    /// <summary>Raised with the recipe to craft.</summary>
    public Action<Recipe>? Craft { get; set; }

    public Recipe? currentRecipe { get; set; }

    public List<Recipe> recipes { get; } = [];

    public List<RecipeDesc> recipeKinds { get; } = [];

    public int selectedCategory { get; set; } = -1;

    public int selectedKind { get; set; } = -1;

    protected override void Awake() => LeastWindow.HookClose(UIButton_Close, () => Close);

    /// <summary>The server began the craft; the window shows no progress of its own.</summary>
    public void StartProgress()
    {
    }
}
