/*
 * Lets the player pick one of the role's pets. Awake calls Refresh, which lists the pets with
 * Choose as the row callback; Choose shows the pet's sheet, skills and figure, and PressSelect
 * passes its id to Select. The steps are linked by selectedPet, which is null until a pet is
 * chosen.
 */
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>The pet chooser: the role's pets; <see cref="Select"/> gets the chosen pet id.</summary>
public sealed partial class UISelectPet : Behaviour
{
    private readonly List<UIPet_PetInfo> _petRows = [];
    private readonly List<UIPet_SkillInfo> _skillRows = [];
    private MonsterPreview? _preview;

    public Action? Close { get; set; }

    public Action<int>? Select { get; set; }

    public PetData? selectedPet { get; private set; }

    public IReadOnlyList<UIPet_PetInfo> PetRows => _petRows;

    public PetSheet? UI_PetSheet { get; set; }
    public UIPet_PetInfo? UIPet_PetInfo { get; set; }
    public UIPet_SkillInfo? UIPet_SkillInfo { get; set; }
    public Image? UIImage_Preview { get; set; }
    public Button? UIButton_Close { get; set; }
    public Button? UIButton_SelectPet { get; set; }

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        if (UIButton_SelectPet is { } button) button.Clicked += PressSelect;
        Refresh();
    }

    protected override void OnDestroy() => PetPreview.Release(_preview);

    /// <summary>Lists the role's pets again, none selected.</summary>
    public void Refresh()
    {
        selectedPet = null;
        UI_PetSheet?.Clear();
        // Passing no pet leaves no skills to list from an earlier choice.
        PetLists.SkillRows(this, UIPet_SkillInfo, _skillRows, null);
        // Missing role data or a missing pet list counts as an empty list.
        PetLists.PetRows(this, UIPet_PetInfo, _petRows, Global.Data?.RoleData?.Pets ?? [], Choose, showStatus: false);
    }

    public void Choose(PetData pet)
    {
        selectedPet = pet;
        // Sets each row's state, so the row chosen before loses its highlight.
        foreach (var row in _petRows) row.IsActive = row.Data == pet;
        UI_PetSheet?.Show(pet);
        PetLists.SkillRows(this, UIPet_SkillInfo, _skillRows, pet);
        // The result must be kept: the next call gets it as the previous preview, and OnDestroy
        // releases the last one.
        _preview = PetPreview.Show(UIImage_Preview, _preview, pet.ResID);
    }

    public void PressSelect()
    {
        // Without a chosen pet the player gets a notification and Select is not called.
        if (selectedPet is { } pet) Select?.Invoke(pet.ID);
        else ZyGlobal.AddNotification(PetTexts.NoSelectionText);
    }
}
