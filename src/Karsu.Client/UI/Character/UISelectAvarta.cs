/*
 * Fills the avatar grid with one clone for each table record whose sex matches the role's, and
 * passes the id of a clicked cell to AvartaSelected. Start fills the grid, and a later Refresh
 * replaces the cells. A click leaves the window open unless the callback closes it.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

/// <summary>The chooser of a new avatar: every avatar of the leader's sex, a tap picks one.</summary>
public sealed partial class UISelectAvarta : Behaviour
{
    private readonly List<UIRoleAvarta> _avatars = [];

    [UiPart("UISelectAvarta_Avarta")] public UIRoleAvarta? AvartaTemplate { get; set; }

    public Action<int>? AvartaSelected { get; set; }

    public Action? Close { get; set; }

    /// <summary>The avatars offered, in table order.</summary>
    public IReadOnlyList<UIRoleAvarta> Avatars => _avatars;

    /// <summary>
    /// Close is handed over inside a lambda, so it can be assigned after Awake.
    /// </summary>
    protected override void Awake() => LeastWindow.HookClose(UIButton_Close, () => Close);

    protected override void Start() => Refresh();

    /// <summary>Lists the avatars of the leader's sex again.</summary>
    public void Refresh()
    {
        foreach (var avatar in _avatars) Destroy(avatar.GameObject);
        _avatars.Clear();
        if (AvartaTemplate is not { } template) return;
        // Without role data the sex counts as 0, and the records with Sex 0 are listed.
        int sex = Global.Data?.RoleData?.RoleSex ?? 0;
        foreach (var record in Loader.RoleAvartas.Values)
        {
            if (record.Sex != sex || UiTemplates.Instantiate(template.GameObject) is not { } copy) continue;
            copy.SetActive(true);
            if (copy.GetComponent<UIRoleAvarta>() is not { } avatar) continue;
            int id = record.ID;
            avatar.AvartaID = id;
            // The id is fixed for each cell, while AvartaSelected is read at the click.
            avatar.Click = () => AvartaSelected?.Invoke(id);
            _avatars.Add(avatar);
        }
        ListLayout.RebuildNextFrame(this, template.Transform.Parent);
    }
}
