namespace Karsu.Client.Objects;

public sealed partial class Character
{
    /// <summary>Puts the current display settings on this figure.</summary>
    public void ExecuteSetting()
    {
    }

    /// <summary>Switches this figure between its full and its plain form.</summary>
    public void SetReducedGraphicalCharacters(bool reduced)
    {
        _ = reduced;
    }
}
