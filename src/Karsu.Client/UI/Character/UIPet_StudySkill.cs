using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>
/// A pet studies a skill from a skill book, optionally helped by a medicine: the pet, its skills, the book's skill
/// with the enlightenment it needs and the rate. The shown values are a guide; the server decides.
/// </summary>
public sealed partial class UIPet_StudySkill : Behaviour
{
    public const string BadPetText = "Thông tin tinh linh bị lỗi. Hãy thử lại!";
    public const string NoBookText = "Hãy chọn sách kỹ năng tinh linh cần học!";
    public const string WrongItemText = "Vật phẩm không phù hợp!";
    public const string ChooseBookText = "Chọn sách kỹ năng tinh linh.";
    public const string ChooseMedicineText = "Chọn lĩnh hội đan.";
    public const string UnknownTypeText = "Chưa rõ";

    private readonly List<UIPet_SkillInfo> _skillRows = [];
    private PetData? _data;
    private MonsterPreview? _preview;

    public Action? Close { get; set; }

    /// <summary>Told the book's and the medicine's database ids (-1 without medicine).</summary>
    public Action<int, int>? Study { get; set; }

    /// <summary>The pet shown; setting it rebuilds the window with both slots empty.</summary>
    public PetData? Data
    {
        get => _data;
        set
        {
            _data = value;
            Rebuild();
        }
    }

    public int Refreshes { get; private set; }

    public IReadOnlyList<UIPet_SkillInfo> SkillRows => _skillRows;

    public GoodsData? Book => UIItem_Scroll?.Data;

    public GoodsData? Medicine => UIItem_Medicine?.Data;

    /// <summary>Redraws the pet's skills and enlightenment from <see cref="Data"/>, keeping the chosen items.</summary>
    public void RefreshData()
    {
        Refreshes++;
        if (_data is not { } pet) return;
        UI_PetSheet?.Show(pet);
        PetLists.SkillRows(this, UIPet_SkillInfo, _skillRows, pet, hideUnknownIcon: true);
        if (Book is { } book) ChooseBook(book);
    }

    /// <summary>Puts a skill book into its slot with the skill it teaches, the enlightenment needed and the rate; anything else is refused.</summary>
    public void ChooseBook(GoodsData item)
    {
        if (!Loader.PetConfig.SkillScrolls.TryGetValue(item.GoodsID, out var scroll))
        {
            ZyGlobal.AddNotification(WrongItemText);
            return;
        }
        if (UIItem_Scroll is { } slot) slot.Data = item;
        UI_SkillInfo?.GameObject.SetActive(true);
        int level = _data?.Skills is { } skills && skills.TryGetValue(scroll.SkillID, out int learnt) ? learnt : 0;
        UI_SkillInfo?.Set(scroll.SkillID, level);
        var (require, rate) = Requirement(level);
        Write(UIText_RequireEnlightenment, require);
        Write(UIText_SuccessRate, rate);
    }

    /// <summary>
    /// What the next level asks: a skill at level L reads entry L-1 of the level-up table, a skill not learnt
    /// needs nothing and always succeeds; past the table both stay empty.
    /// </summary>
    public static (string Require, string Rate) Requirement(int level)
    {
        if (level <= 0) return ("0", "100");
        var table = Loader.PetConfig.SkillLevelUps;
        if (level - 1 >= table.Count) return ("", "");
        var next = table[level - 1];
        return (next.RequireEnlightenment.ToString(CultureInfo.InvariantCulture), next.Rate.ToString(CultureInfo.InvariantCulture) + "%");
    }

    public void ChooseMedicine(GoodsData item)
    {
        if (item.GoodsID != Loader.PetConfig.SkillStudyMedicineItemID)
        {
            ZyGlobal.AddNotification(WrongItemText);
            return;
        }
        if (UIItem_Medicine is { } slot) slot.Data = item;
    }

    public void PressStudy()
    {
        if (_data is null)
        {
            ZyGlobal.AddNotification(BadPetText);
            Close?.Invoke();
            return;
        }
        if (Book is not { } book)
        {
            ZyGlobal.AddNotification(NoBookText);
            return;
        }
        Study?.Invoke(book.Id, Medicine?.Id ?? -1);
    }

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        if (UIButton_Study is { } study) study.Clicked += PressStudy;
        if (UIItem_Scroll is { } scroll) scroll.Click = () => SlotClicked(scroll, ChooseBookText, g => Loader.PetConfig.SkillScrolls.ContainsKey(g.GoodsID), ChooseBook, ClearBook);
        if (UIItem_Medicine is { } medicine)
            medicine.Click = () => SlotClicked(medicine, ChooseMedicineText, g => g.GoodsID == Loader.PetConfig.SkillStudyMedicineItemID, ChooseMedicine, () => medicine.Data = null);
        if (UI_PetSheet is { } sheet) sheet.MissingTypeText = UnknownTypeText;
    }

    protected override void OnDestroy() => PetPreview.Release(_preview);

    private void Rebuild()
    {
        if (_data is not { } pet)
        {
            ZyGlobal.AddNotification(BadPetText);
            return;
        }
        if (UI_PetSheet is { } sheet)
        {
            sheet.MissingTypeText = UnknownTypeText;
            sheet.Show(pet);
        }
        PetLists.SkillRows(this, UIPet_SkillInfo, _skillRows, pet, hideUnknownIcon: true);
        ClearBook();
        if (UIItem_Medicine is { } medicine) medicine.Data = null;
        _preview = PetPreview.Show(UIImage_Preview, _preview, pet.ResID);
    }

    private void ClearBook()
    {
        if (UIItem_Scroll is { } slot) slot.Data = null;
        UI_SkillInfo?.GameObject.SetActive(false);
        Write(UIText_RequireEnlightenment, "");
        Write(UIText_SuccessRate, "");
    }

    // An empty slot opens the chooser on the bag's fitting items; a filled one offers to take the item off.
    private void SlotClicked(UIItemBox slot, string text, Func<GoodsData, bool> fits, Action<GoodsData> choose, Action takeOff)
    {
        if (slot.Data is { } item)
        {
            ZyGlobal.ShowItemInfo(item, [(UIPet.UnequipText, () =>
            {
                takeOff();
                ZyGlobal.CloseItemInfo();
            })]);
            return;
        }
        if (UISelectItem is not { } chooser) return;
        chooser.Title = text;
        chooser.ItemSelected = choose;
        chooser.Items = (Global.Data?.RoleData?.GoodsDataList ?? []).Where(g => g is not null && g.Site == 0 && g.Using < 0 && fits(g)).ToList();
        chooser.GameObject.SetActive(true);
    }

    private static void Write(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
