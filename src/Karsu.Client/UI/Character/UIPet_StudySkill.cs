using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>The window where a pet studies a skill from a scroll.</summary>
public sealed partial class UIPet_StudySkill : Behaviour
{
    public Action? Close { get; set; }

    /// <summary>The pet shown.</summary>
    public PetData? Data { get; set; }

    public int Refreshes { get; private set; }

    /// <summary>Redraws the pet's skills and enlightenment from <see cref="Data"/>.</summary>
    public void RefreshData() => Refreshes++;
}
