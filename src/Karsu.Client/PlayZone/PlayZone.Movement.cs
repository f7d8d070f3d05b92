using Karsu.Client.UI.Hud;

namespace Karsu.Client.PlayZones;

/// <summary>The play screen's parts that the leader's walking reads and hides.</summary>
public sealed partial class PlayZone
{
    /// <summary>The movement stick of the HUD, when the screen shows one.</summary>
    public UIJoyStick? UIJoyStick
    {
        get => Windows.UIJoyStick.Current;
        set => Windows.UIJoyStick.Set(value);
    }

    /// <summary>The skill stick of the HUD, when the screen shows one.</summary>
    public UIJoyStickFight? UIJoyStickFight
    {
        get => Windows.UIJoyStickFight.Current;
        set => Windows.UIJoyStickFight.Set(value);
    }

    /// <summary>How many times the target faces were hidden.</summary>
    public int FaceHides { get; private set; }

}
