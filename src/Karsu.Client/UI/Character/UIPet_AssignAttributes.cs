namespace Karsu.Client.UI.Character;

/// <summary>The pet window's point panel: shown and hidden inside the window; a confirmation hides it and hands the points on.</summary>
public sealed class UIPet_AssignAttributes : AttributePointsPanel
{
    /// <summary>Shows the panel with the pet's stored attributes and free points, nothing pending.</summary>
    public void Show(int str, int dex, int sta, int energy, int remainPoints)
    {
        // Shown first: the panel's first showing wires its buttons, and the values must come after.
        GameObject.SetActive(true);
        (Str, Dex, Sta, Int, RemainPoint) = (str, dex, sta, energy, remainPoints);
        Reset();
    }

    protected override void Confirmed(int str, int dex, int sta, int energy)
    {
        GameObject.SetActive(false);
        Accept?.Invoke(str, dex, sta, energy);
    }

    protected override void CloseNow() => GameObject.SetActive(false);
}
