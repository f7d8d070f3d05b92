using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>A state effect (buff picture) by effect id.</summary>
public sealed class StateEffectXML
{
    public int ID { get; set; }
    public string PosType { get; set; } = "";
    public int PosX { get; set; }
    public int PosY { get; set; }
    public float Scale { get; set; }
    /// <summary>Seconds; the file writes tenths.</summary>
    public float Duration { get; set; }
    public int Layer { get; set; }
    public string EffectBundle { get; set; } = "";
    public string IconBundle { get; set; } = "";
    public string IconName { get; set; } = "";
    public bool Loop { get; set; }
    public bool IsBuff { get; set; }
    public string Description { get; set; } = "";

    public StateEffectXML Clone() => (StateEffectXML)MemberwiseClone();

    /// <summary>A "StateEffect" element; the file writes the id as "Id", scale and duration in tenths.</summary>
    public static StateEffectXML? Parse(XElement element) => AttributeReader.Build(element, r => new StateEffectXML
    {
        ID = r.Int("Id"),
        PosType = r.Text("PosType"),
        PosX = r.Int("PosX"),
        PosY = r.Int("PosY"),
        Scale = r.Int("Scale") / 10f,
        Duration = r.Int("Duration") / 10f,
        Layer = r.Int("Layer"),
        EffectBundle = r.Text("EffectBundle"),
        IconBundle = r.Text("IconBundle"),
        IconName = r.Text("IconName"),
        Loop = r.IntFlag("Loop"),
        IsBuff = r.IntFlag("Buff"),
        Description = r.Text("Tip"),
    });
}
