using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>
/// The player's pets: the list on one side and, for the selected pet, its values, equipment, skills and figure.
/// Every action is a callback the play zone binds; server changes come back through the updates.
/// </summary>
public sealed partial class UIPet : Behaviour
{
    public const string UnequipText = "Gỡ xuống";

    private readonly List<UIPet_PetInfo> _petRows = [];
    private readonly List<UIPet_SkillInfo> _skillRows = [];
    private List<PetData> _data = [];
    private MonsterPreview? _preview;

    public Action? Close { get; set; }
    public Action<int, string>? ChangeName { get; set; }
    public Action<int, List<int>>? GiftItems { get; set; }
    public Action<int>? FeedJoy { get; set; }
    public Action<int>? FeedLife { get; set; }
    public Action<PetData>? Advertise { get; set; }
    public Action<int>? Call { get; set; }
    public Action<int>? CallBack { get; set; }
    public Action<int>? Release { get; set; }
    public Action<PetData>? OpenStudySkill { get; set; }
    public Action<int, int, int, int, int>? AssignAttributes { get; set; }
    public Action<int>? ResetAttributes { get; set; }
    public Action<GoodsData>? Unequip { get; set; }

    /// <summary>The pets shown; setting the list rebuilds the window, keeping the selected pet when it is still there.</summary>
    public List<PetData> Data
    {
        get => _data;
        set
        {
            _data = value ?? [];
            Rebuild();
        }
    }

    public PetData? selectedPet { get; private set; }

    /// <summary>The pet whose values the window shows; -1 for none.</summary>
    public int SelectedPetID => selectedPet?.ID ?? -1;

    /// <summary>The selected pet's life as "{hp}/{max}", the life never above the most.</summary>
    public string HPText => UI_PetSheet?.UIText_HP?.Text ?? "";

    public IReadOnlyList<UIPet_PetInfo> PetRows => _petRows;

    public IReadOnlyList<UIPet_SkillInfo> SkillRows => _skillRows;

    /// <summary>The equipment slots by pet equipment position.</summary>
    public IReadOnlyDictionary<int, UIItemBox?> EquipSlots => PetLists.Slots(GameObject);

    /// <summary>The preview of the selected pet's kind, while one is shown.</summary>
    public MonsterPreview? Preview => _preview is { IsAlive: true } shown ? shown : null;

    public void UpdateNewName(int petID, string newName)
    {
        if (Find(petID) is not { } pet) return;
        pet.Name = newName;
        foreach (var row in _petRows.Where(r => r.Data == pet)) row.Refresh();
        if (pet == selectedPet && UIInput_PetName is { } input) input.Text = newName;
    }

    public void UpdateBaseAttributes(int petID, int joyful, int life, int level, int exp, int enlightenment)
    {
        if (Find(petID) is not { } pet) return;
        (pet.Joyful, pet.Life, pet.Level, pet.Exp, pet.Enlightenment) = (joyful, life, level, exp, enlightenment);
        if (pet == selectedPet) UI_PetSheet?.ShowBase(pet);
    }

    public void UpdateAttributes(PetData record)
    {
        if (Find(record.ID) is not { } pet) return;
        (pet.Str, pet.Dex, pet.Sta, pet.Int) = (record.Str, record.Dex, record.Sta, record.Int);
        if (pet == selectedPet) UI_PetSheet?.ShowAttributes(pet);
    }

    public void UpdateHP(int petID, int hp, int maxHP)
    {
        if (Find(petID) is not { } pet) return;
        (pet.HP, pet.MaxHP) = (hp, maxHP);
        if (pet == selectedPet) UI_PetSheet?.ShowHP(hp, maxHP);
    }

    /// <summary>The role's pet out changed: the rows' status and the call, call-back, release and study buttons follow.</summary>
    public void UpdateCurrentPetID()
    {
        foreach (var row in _petRows) row.Refresh();
        if (selectedPet is { } pet) ShowButtons(pet);
    }

    /// <summary>Puts the selected pet's equipment back into the slots from the role's goods.</summary>
    public void RefreshEquip() => PetLists.FillEquips(EquipSlots, selectedPet, Global.Data?.RoleData?.GoodsDataList);

    /// <summary>Shows the pet's values; a pet not in the list is not shown.</summary>
    public void Select(PetData pet)
    {
        if (!_data.Contains(pet)) return;
        selectedPet = pet;
        foreach (var row in _petRows) row.IsActive = row.Data == pet;
        UI_PetSheet?.Show(pet);
        if (UIInput_PetName is { } input)
        {
            input.Text = pet.Name ?? "";
            input.Interactable = true;
        }
        PetLists.SkillRows(this, UIPet_SkillInfo, _skillRows, pet);
        ShowButtons(pet);
        RefreshEquip();
        _preview = PetPreview.Show(UIImage_Preview, Preview, pet.ResID);
    }

    protected override void OnDestroy() => PetPreview.Release(_preview);

    private void Rebuild()
    {
        var keep = selectedPet is { } old ? _data.FirstOrDefault(p => p is not null && p.ID == old.ID) : null;
        PetLists.FillEquips(EquipSlots, null, null);
        ClearSelection();
        WriteHint();
        PetLists.PetRows(this, UIPet_PetInfo, _petRows, _data, Select, showStatus: true);
        if ((keep ?? _data.FirstOrDefault(p => p is not null)) is { } first) Select(first);
    }

    private void ClearSelection()
    {
        selectedPet = null;
        UI_PetSheet?.Clear();
        if (UIInput_PetName is { } input)
        {
            input.Text = "";
            input.Interactable = false;
        }
        // The buttons stay pressable: each press says that no pet is chosen.
        foreach (var button in PetButtons) SetClickable(button, true);
        UIButton_Call?.GameObject.SetActive(true);
        UIButton_CallBack?.GameObject.SetActive(false);
        PetLists.SkillRows(this, UIPet_SkillInfo, _skillRows, null);
        PetPreview.Release(_preview);
        _preview = null;
        PetPreview.Picture(UIImage_Preview, null);
    }

    private void ShowButtons(PetData pet)
    {
        bool isOut = pet.ID == (Global.Data?.RoleData?.CurrentPetID ?? -1);
        foreach (var button in PetButtons) SetClickable(button, true);
        UIButton_Call?.GameObject.SetActive(!isOut);
        UIButton_CallBack?.GameObject.SetActive(isOut);
        SetClickable(UIButton_Release, !isOut);
        SetClickable(UIButton_OpenStudySkill, !isOut);
    }

    private IEnumerable<Button?> PetButtons =>
    [
        UIButton_ChangeName, UIButton_GiveItems, UIButton_FeedJoy, UIButton_FeedLife, UIButton_Advertise, UIButton_Dispute,
        UIButton_ResetAttributes, UIButton_Call, UIButton_CallBack, UIButton_Release, UIButton_OpenStudySkill,
    ];

    private PetData? Find(int petID) => _data.FirstOrDefault(p => p is not null && p.ID == petID);

    private static void SetClickable(Button? button, bool clickable)
    {
        if (button is not null) button.Interactable = clickable;
    }
}
