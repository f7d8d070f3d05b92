namespace Karsu.Client.Config;

/// <summary>The two equipment positions that a worn piece activates.</summary>
public sealed class ActiveByItem
{
    public byte Pos1 { get; set; }
    public byte Pos2 { get; set; }
}
