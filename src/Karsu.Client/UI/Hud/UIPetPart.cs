using System.Collections;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>The panel of the player's own pet: level, name and life, looked up among the pets around.</summary>
public sealed partial class UIPetPart : Behaviour
{
    public const float CheckSeconds = 0.2f;

    public Label? UIText_PetLevel { get; set; }
    public Label? UIText_PetName { get; set; }
    public Slider? UISlider_PetHPBar { get; set; }
    public Label? UIText_PetHP { get; set; }

    /// <summary>The panel's look: hidden while the role has no pet out or it is not around.</summary>
    public GameObject? UIRect_Content { get; set; }

    // The scan runs for the panel's whole life, so the root stays active and only the content hides.
    protected override void Start() => StartTask(Scan());

    public void Refresh()
    {
        var pet = Global.Data is { RoleData: { CurrentPetID: not -1 } role } game
            && game.SystemPets.TryGetValue(role.CurrentPetID + (int)Config.Enum.ObjectBaseID.Pet, out var found) ? found : null;
        UIRect_Content?.SetActive(pet is not null);
        if (pet is null) return;
        HudFaceParts.ShowNumber(UIText_PetLevel, pet.Level);
        HudFaceParts.ShowText(UIText_PetName, pet.Name ?? "");
        HudFaceParts.ShowBar(UISlider_PetHPBar, UIText_PetHP, pet.HP, pet.MaxHP);
    }

    private IEnumerator Scan()
    {
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
