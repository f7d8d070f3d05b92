using Karsu.Engine.UI;

namespace Karsu.Client.UI.Settings;

/// <summary>How the settings windows read and write their controls: a window setting a value never raises the control's change.</summary>
internal static class SettingControls
{
    public static bool IsOn(Toggle? toggle) => toggle?.IsOn ?? false;

    public static void SetOn(Toggle? toggle, bool value) => toggle?.SetIsOnWithoutNotify(value);

    public static void SetNumber(UIAutoFight_Number? number, int value)
    {
        if (number is not null) number.Value = value;
    }
}
