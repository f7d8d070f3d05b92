/*
 * Shows the values its owner assigns: the setters for name, level, element and life write straight
 * to their widgets. Enabling the face starts CheckTarget, which looks RoleID up in the game's
 * monsters and trader carriages every 0.2 seconds and hides the face once it is in neither.
 * Showing it again starts a new check.
 */
using System.Collections;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>The face of the selected monster: its element as the portrait, name, level and life.</summary>
public sealed partial class UIMonsterFace : Behaviour
{
    public const float CheckSeconds = 0.2f;

    private int _elemental, _hp, _hpMax, _level;
    private string _name = "";

    public Image? UIImage_Avarta { get; set; }
    public Label? UIText_Name { get; set; }
    public Label? UIText_Level { get; set; }
    public Slider? UISlider_HPBar { get; set; }
    public Label? UIText_HP { get; set; }

    public int RoleID { get; set; }

    /// <summary>The element's big picture on the portrait; an element the table lacks hides the portrait.</summary>
    public int Elemental
    {
        get => _elemental;
        set
        {
            _elemental = value;
            bool known = HudFaceParts.ShowElement(UIImage_Avarta, value, big: true);
            UIImage_Avarta?.GameObject.SetActive(known);
        }
    }

    /// <summary>
    /// Null is stored as an empty string, so readers never get null.
    /// </summary>
    public new string Name { get => _name; set { _name = value ?? ""; HudFaceParts.ShowText(UIText_Name, _name); } }
    public int Level { get => _level; set { _level = value; HudFaceParts.ShowNumber(UIText_Level, value); } }
    public int HP { get => _hp; set { _hp = value; ShowHP(); } }
    public int HPMax { get => _hpMax; set { _hpMax = value; ShowHP(); } }

    public bool Visible
    {
        get => GameObject.ActiveSelf;
        set => GameObject.SetActive(value);
    }

    // Hiding stops the check with the face.
    protected override void OnEnable() => StartTask(CheckTarget());

    /// <summary>
    /// Both life setters end here, so a change of one is drawn with the current value of the other
    /// until that is set too.
    /// </summary>
    private void ShowHP() => HudFaceParts.ShowBar(UISlider_HPBar, UIText_HP, _hp, _hpMax);

    private IEnumerator CheckTarget()
    {
        while (true)
        {
            // The wait comes first, which leaves a face just enabled 0.2 seconds before its RoleID
            // is looked up.
            yield return Wait.Seconds(CheckSeconds);
            // Missing game data counts as a lost target and hides the face as well.
            if (Global.Data is { } game && (game.SystemMonsters.ContainsKey(RoleID) || game.TraderCarriages.ContainsKey(RoleID))) continue;
            Visible = false;
            yield break;
        }
    }
}
