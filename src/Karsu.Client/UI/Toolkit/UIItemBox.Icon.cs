using Karsu.Client.Config;

namespace Karsu.Client.UI.Toolkit;

public sealed partial class UIItemBox
{
    private void ShowIcon(ItemData item)
    {
    }
}
