using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>The role information window: equipment, values, attributes and titles of the player.</summary>
public sealed partial class UIRoleInfo : Behaviour
{
    public Action? Close { get; set; }

    private readonly List<int> _titles = [];

    /// <summary>The attributes shown on the properties tab; setting them redraws it.</summary>
    public RoleAttributes? RoleAttributes { get; set; }

    /// <summary>The title rows shown, in order.</summary>
    public IReadOnlyList<int> Titles => _titles;

    public int EquipRefreshes { get; private set; }

    public int RoleDataRefreshes { get; private set; }

    public int CurrentTitleRefreshes { get; private set; }

    /// <summary>How many times the frame was moved back into place by a second opening.</summary>
    public int FrameMoves { get; private set; }

    public void MoveFrame() => FrameMoves++;

    public void RefreshRoleEquips() => EquipRefreshes++;

    public void UpdateRoleData() => RoleDataRefreshes++;

    /// <summary>Adds the title's row unless it has one.</summary>
    public void AddRoleTitle(int titleID)
    {
        if (!_titles.Contains(titleID)) _titles.Add(titleID);
    }

    public void RemoveRoleTitle(int titleID) => _titles.Remove(titleID);

    public void RefreshCurrentTitle() => CurrentTitleRefreshes++;
}
