namespace Karsu.Client.World;

/// <summary>A teleport point of the loaded map.</summary>
public sealed partial class GTeleport
{
    public GTeleport(string resID)
    {
        ResID = resID;
    }

    public string ResID { get; set; }

    public string Name { get; set; } = string.Empty;

    public byte Key { get; set; }

    public int To { get; set; }

    public int ToX { get; set; }

    public int ToY { get; set; }

    public int PosX { get; set; }

    public int PosY { get; set; }

    public int Radius { get; set; }

    public string Tip { get; set; } = string.Empty;
}
