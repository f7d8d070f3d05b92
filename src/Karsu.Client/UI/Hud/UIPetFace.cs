/*
 * Shows the selected pet and hides once the pet can't be found. The setters of the shown values
 * write straight to the widgets, and enabling the face starts CheckTarget, which looks twice a
 * second until Data is null or ZyGlobal finds no sprite for its RoleID.
 */
using System.Collections;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>The face of the selected pet: name, level and life.</summary>
public sealed partial class UIPetFace : Behaviour
{
    public const float CheckSeconds = 0.5f;

    private int _hp, _hpMax, _level;
    private string _name = "";

    public Label? UIText_Name { get; set; }
    public Label? UIText_Level { get; set; }
    public Slider? UISlider_HPBar { get; set; }
    public Label? UIText_HP { get; set; }

    public int RoleID { get; set; }

    public PetDataMini? Data { get; set; }

    public new string Name { get => _name; set { _name = value ?? ""; HudFaceParts.ShowText(UIText_Name, _name); } }
    public int Level { get => _level; set { _level = value; HudFaceParts.ShowNumber(UIText_Level, value); } }
    public int HP { get => _hp; set { _hp = value; HudFaceParts.ShowBar(UISlider_HPBar, UIText_HP, _hp, _hpMax); } }
    public int HPMax { get => _hpMax; set { _hpMax = value; HudFaceParts.ShowBar(UISlider_HPBar, UIText_HP, _hp, _hpMax); } }

    public bool Visible
    {
        get => GameObject.ActiveSelf;
        // Hiding keeps Data, so the last pet's record stays until it is replaced.
        set => GameObject.SetActive(value);
    }

    protected override void OnEnable() => StartTask(CheckTarget());

    private IEnumerator CheckTarget()
    {
        while (true)
        {
            // The check runs before the first wait, so set Data before showing the face, or it
            // hides itself again.
            if (Data is null || ZyGlobal.FindSpriteByID(Data.RoleID) is null)
            {
                Visible = false;
                yield break;
            }
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
