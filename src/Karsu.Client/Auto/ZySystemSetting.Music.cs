namespace Karsu.Client.Auto;

public static partial class ZySystemSetting
{
    /// <summary>Volume of the map music, 0 to 100.</summary>
    public static int MusicVolume { get; set; } = 100;
}
