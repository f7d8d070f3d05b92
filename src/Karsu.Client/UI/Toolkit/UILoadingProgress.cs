using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>The loading overlay with its hint text.</summary>
public sealed partial class UILoadingProgress : Behaviour
{
    public string Hint { get; set; } = "";

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);
}
