/*
 * Shows one pet record without offering any action on it. Assigning Data drives it all: the sheet
 * is filled or cleared, the skill rows are rebuilt and the figure is requested from the pet's
 * ResID.
 */
using Karsu.Client.Objects;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>One pet record, read only: its values, skills and figure, without list or equipment.</summary>
public sealed partial class UIPetInfo : Behaviour
{
    private readonly List<UIPet_SkillInfo> _skillRows = [];
    private PetData? _data;
    private MonsterPreview? _preview;

    public Action? Close { get; set; }

    public PetData? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value is null) UI_PetSheet?.Clear();
            else UI_PetSheet?.Show(value);
            PetLists.SkillRows(this, UIPet_SkillInfo, _skillRows, value);
            // The returned preview is kept because the next Show takes it as an argument and
            // OnDestroy releases the one held last.
            _preview = value is null ? null : PetPreview.Show(UIImage_Preview, _preview, value.ResID);
        }
    }

    public IReadOnlyList<UIPet_SkillInfo> SkillRows => _skillRows;

    public PetSheet? UI_PetSheet { get; set; }
    public UIPet_SkillInfo? UIPet_SkillInfo { get; set; }
    public Image? UIImage_Preview { get; set; }
    public Button? UIButton_Close { get; set; }

    /// <summary>
    /// Close goes in as a function, so it need not be bound yet when Awake runs.
    /// </summary>
    protected override void Awake() => LeastWindow.HookClose(UIButton_Close, () => Close);

    protected override void OnDestroy() => PetPreview.Release(_preview);
}
