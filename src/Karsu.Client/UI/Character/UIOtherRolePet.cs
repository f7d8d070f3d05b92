/*
 * Shows another player's pets without any way to change them. Setting Data runs Rebuild, which
 * empties the details, remakes the pet rows and selects the first pet; tapping a row calls Select,
 * which fills the sheet, equipment, skills and preview for that pet. The row lists and the preview
 * are kept between calls and handed back to the helpers, and OnDestroy releases the preview.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>Another player's pets, read only: the list and, for the selected pet, the pet window's values, equipment, skills and figure.</summary>
public sealed partial class UIOtherRolePet : Behaviour
{
    public const string TitleFormat = "Tinh linh của {0}";

    private readonly List<UIPet_PetInfo> _petRows = [];
    private readonly List<UIPet_SkillInfo> _skillRows = [];
    private OtherRolePetData? _data;
    private MonsterPreview? _preview;

    public Action? Close { get; set; }

    /// <summary>The pets shown; setting the record redraws the window with its first pet selected.</summary>
    public OtherRolePetData? Data
    {
        get => _data;
        set
        {
            _data = value;
            Rebuild();
        }
    }

    public PetData? selectedPet { get; private set; }

    public IReadOnlyList<UIPet_PetInfo> PetRows => _petRows;

    /// <summary>
    /// Searched afresh at each read; a slot may be null when its box is missing.
    /// </summary>
    public IReadOnlyDictionary<int, UIItemBox?> EquipSlots => PetLists.Slots(GameObject);

    public Label? UIText_Title { get; set; }
    public PetSheet? UI_PetSheet { get; set; }
    public UIPet_PetInfo? UIPet_PetInfo { get; set; }
    public UIPet_SkillInfo? UIPet_SkillInfo { get; set; }
    public Image? UIImage_Preview { get; set; }
    public Button? UIButton_Close { get; set; }

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        foreach (var slot in EquipSlots.Values)
            if (slot is not null) slot.Click = () => ZyGlobal.ShowItemInfo(slot.Data);
        // Draws whatever Data holds by now, or the empty window when it is still null.
        Rebuild();
    }

    protected override void OnDestroy() => PetPreview.Release(_preview);

    /// <summary>
    /// Makes this pet the selected one: marks its row and redraws the details from it. Rebuild
    /// passes this method to the rows as their tap handler.
    /// </summary>
    public void Select(PetData pet)
    {
        selectedPet = pet;
        foreach (var row in _petRows) row.IsActive = row.Data == pet;
        UI_PetSheet?.Show(pet);
        // The equipment comes from the record's common PetEquips list, not from the pet, so both
        // are passed.
        PetLists.FillEquips(EquipSlots, pet, _data?.PetEquips);
        PetLists.SkillRows(this, UIPet_SkillInfo, _skillRows, pet);
        // The previous preview goes in and the returned one replaces it, so OnDestroy releases the
        // current one.
        _preview = PetPreview.Show(UIImage_Preview, _preview, pet.ResID);
    }

    private void Rebuild()
    {
        // The old selection and details go first, so a record without pets does not keep the last
        // role's values, equipment or skills.
        selectedPet = null;
        if (UIText_Title is not null) UIText_Title.Text = string.Format(CultureInfo.InvariantCulture, TitleFormat, _data?.RoleName ?? "");
        UI_PetSheet?.Clear();
        PetLists.FillEquips(EquipSlots, null, null);
        PetLists.SkillRows(this, UIPet_SkillInfo, _skillRows, null);
        var pets = _data?.Pets ?? [];
        PetLists.PetRows(this, UIPet_PetInfo, _petRows, pets, Select, showStatus: false);
        // The list may hold null entries, so the first real pet is chosen; with none, selectedPet
        // stays null.
        if (pets.FirstOrDefault(p => p is not null) is { } first) Select(first);
    }
}
