/*
 * Shows the selected target's details and closes itself when that target is no longer around.
 * Outside code fills the properties, and the setters of the shown values store them and write them
 * to their widgets through HudFaceParts. Enabling the face starts CheckTarget, which asks
 * TargetGone every 0.2 seconds and, once it holds, hides the face through Visible. Hiding clears
 * Data, so set it again for each showing.
 */
using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>The face of the selected player or bot: portrait, name, level, rebirth, element, faction and life.</summary>
public sealed partial class UIOtherRoleFace : Behaviour
{
    public const float CheckSeconds = 0.2f;

    /// <summary>
    /// The ids start at -1 so that a first value of 0 still differs and gets drawn; a first value
    /// of -1 counts as unchanged and draws nothing.
    /// </summary>
    private int _factionID = -1, _series = -1, _avatar = -1, _hp, _hpMax, _level, _rebirth;
    private string _name = "";

    public SpriteFromAssetBundle? UIImage_Avarta { get; set; }
    public Label? UIText_Name { get; set; }
    public Label? UIText_Rebirth { get; set; }
    public Label? UIText_Level { get; set; }
    public Slider? UISlider_HPBar { get; set; }
    public Label? UIText_HP { get; set; }
    public Image? UIImage_Elemental { get; set; }
    public Label? UIText_FactionName { get; set; }
    public Button? UIButton { get; set; }

    /// <summary>The target's role record; forgotten when the face hides.</summary>
    public RoleData? Data { get; set; }

    public Action? AvartaClicked { get; set; }

    public bool AvartaClickable
    {
        get => UIButton?.Interactable ?? false;
        set
        {
            if (UIButton is { } b) b.Interactable = value;
        }
    }

    public int RoleID { get; set; }

    public int FactionID
    {
        get => _factionID;
        set
        {
            if (_factionID == value) return;
            _factionID = value;
            HudFaceParts.ShowText(UIText_FactionName, ZyGlobal.GetFactionName(value, out _));
        }
    }

    public int Series
    {
        get => _series;
        set
        {
            if (_series == value) return;
            _series = value;
            HudFaceParts.ShowElement(UIImage_Elemental, value, big: false);
        }
    }

    public int RoleAvartaID
    {
        get => _avatar;
        set
        {
            if (_avatar == value) return;
            _avatar = value;
            HudFaceParts.ShowAvatar(UIImage_Avarta, value);
        }
    }

    public new string Name { get => _name; set { _name = value ?? ""; HudFaceParts.ShowText(UIText_Name, _name); } }
    public int Level { get => _level; set { _level = value; HudFaceParts.ShowNumber(UIText_Level, value); } }
    public int Rebirth { get => _rebirth; set { _rebirth = value; HudFaceParts.ShowNumber(UIText_Rebirth, value); } }
    /// <summary>
    /// Setting either HP or HPMax redraws the bar with the other's stored value, so between the two
    /// calls for a new target the bar mixes old and new.
    /// </summary>
    public int HP { get => _hp; set { _hp = value; HudFaceParts.ShowBar(UISlider_HPBar, UIText_HP, _hp, _hpMax); } }
    public int HPMax { get => _hpMax; set { _hpMax = value; HudFaceParts.ShowBar(UISlider_HPBar, UIText_HP, _hp, _hpMax); } }

    public bool Visible
    {
        get => GameObject.ActiveSelf;
        set
        {
            GameObject.SetActive(value);
            if (!value) Data = null;
        }
    }

    protected override void Awake()
    {
        // The callback is read at click time, so AvartaClicked may be set or replaced after Awake.
        if (UIButton is { } button) button.Clicked += () => AvartaClicked?.Invoke();
    }

    // Hiding stops the check with the face.
    protected override void OnEnable() => StartTask(CheckTarget());

    private IEnumerator CheckTarget()
    {
        while (true)
        {
            // The wait comes first, which gives the caller until the first check to set Data after
            // showing the face.
            yield return Wait.Seconds(CheckSeconds);
            if (!TargetGone()) continue;
            Visible = false;
            yield break;
        }
    }

    private bool TargetGone()
    {
        // No record or no game data counts as gone, so the face closes rather than keep showing
        // old values.
        if (Data is not { } data || Global.Data is not { } game) return true;
        return !game.OtherRoles.ContainsKey(data.RoleID) && !game.Bots.ContainsKey(data.RoleID) && !game.OfflineBots.ContainsKey(RoleID);
    }
}
