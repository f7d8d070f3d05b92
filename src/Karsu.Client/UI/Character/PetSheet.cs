/*
 * Writes a pet's data into whichever labels and sliders the sheet was built with. Show fills
 * everything by calling the narrower methods, which can also be called alone when only experience,
 * life, base values or attributes change. Text formatting comes from PetTexts and the limits from
 * the loaded pet configuration. Write and SetSlider skip widgets that are null, so the same code
 * serves sheets with different sections.
 */
using Karsu.Client.Config;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>
/// The values of one pet as the pet windows show them: kind, level, experience, life, enlightenment, joy and
/// age, the four attributes with the free points, and the fight values. Labels a window leaves out stay unbound.
/// </summary>
public sealed partial class PetSheet : Behaviour
{
    /// <summary>
    /// These property names are also the child names used when the sheet is built, so renaming one
    /// means renaming the other.
    /// </summary>
    public Label? UIText_PetResName { get; set; }
    public Label? UIText_PetType { get; set; }
    public Label? UIText_PetName { get; set; }
    public Label? UIText_Level { get; set; }
    public Label? UIText_Exp { get; set; }
    public Slider? UISlider_Exp { get; set; }
    public Label? UIText_HP { get; set; }
    public Slider? UISlider_HP { get; set; }
    public Label? UIText_Enlightenment { get; set; }
    public Label? UIText_Joy { get; set; }
    public Label? UIText_Life { get; set; }
    public Label? UIText_Str { get; set; }
    public Label? UIText_Dex { get; set; }
    public Label? UIText_Sta { get; set; }
    public Label? UIText_Int { get; set; }
    public Label? UIText_RemainPoints { get; set; }
    public Label? UIText_PAtk { get; set; }
    public Label? UIText_MAtk { get; set; }
    public Label? UIText_Hit { get; set; }
    public Label? UIText_Dodge { get; set; }
    public Label? UIText_AtkSpeed { get; set; }
    public Label? UIText_CastSpeed { get; set; }
    public Label? UIText_PDef { get; set; }
    public Label? UIText_IceRes { get; set; }
    public Label? UIText_FireRes { get; set; }
    public Label? UIText_LightningRes { get; set; }
    public Label? UIText_PoisonRes { get; set; }

    /// <summary>The description a kind the table lacks reads.</summary>
    public string MissingTypeText { get; set; } = PetTexts.UnknownTypeText;

    /// <summary>Empties every value; the kind reads "no pet chosen".</summary>
    public void Clear()
    {
        // The kind's label is not among these values; it gets its own text on the next line.
        foreach (var label in Values()) Write(label, "");
        Write(UIText_PetResName, PetTexts.NoPetText);
        // Zero out of one gives an empty bar.
        SetSlider(UISlider_Exp, 0, 1);
        SetSlider(UISlider_HP, 0, 1);
    }

    /// <summary>
    /// Replaces the whole sheet with this pet's values. Level and experience are written again by
    /// ShowBase, which has to be complete when called by itself.
    /// </summary>
    public void Show(PetData pet)
    {
        Write(UIText_PetResName, PetTexts.KindName(pet.ResID));
        Write(UIText_PetType, PetTexts.KindDesc(pet.ResID, MissingTypeText));
        Write(UIText_PetName, pet.Name ?? "");
        Write(UIText_Level, PetTexts.Number(pet.Level));
        ShowExp(pet);
        ShowHP(pet.HP, pet.MaxHP);
        ShowBase(pet);
        ShowAttributes(pet);
    }

    public void ShowExp(PetData pet)
    {
        Write(UIText_Exp, PetTexts.ExpText(pet));
        var needs = Loader.PetConfig.LevelUpExps;
        // Level 1 reads the first entry; level 0 is clamped to it too, and a level past the table
        // reads the last. With an empty table the experience is measured against itself, so any
        // positive amount fills the bar and zero leaves it empty.
        SetSlider(UISlider_Exp, pet.Exp, needs.Count == 0 ? pet.Exp : needs[Math.Clamp(pet.Level - 1, 0, needs.Count - 1)]);
    }

    /// <summary>
    /// Life above the maximum is cut for both text and bar: 120 of 100 shows as 100/100 and a full
    /// bar. A negative life stays negative in the text, while the bar stops at empty.
    /// </summary>
    public void ShowHP(int hp, int maxHP)
    {
        Write(UIText_HP, PetTexts.HPText(hp, maxHP));
        SetSlider(UISlider_HP, Math.Min(hp, maxHP), maxHP);
    }

    /// <summary>Level, enlightenment, joy and age, and the experience that goes with the level.</summary>
    public void ShowBase(PetData pet)
    {
        Write(UIText_Level, PetTexts.Number(pet.Level));
        ShowExp(pet);
        Write(UIText_Enlightenment, PetTexts.Number(pet.Enlightenment));
        Write(UIText_Joy, PetTexts.Pair(pet.Joyful, Loader.PetConfig.MaxJoy));
        Write(UIText_Life, PetTexts.Pair(pet.Life, Loader.PetConfig.MaxLife));
    }

    /// <summary>
    /// Writes the four attributes, the free points and the fight values together; labels of a
    /// section that was not built are skipped.
    /// </summary>
    public void ShowAttributes(PetData pet)
    {
        Write(UIText_Str, PetTexts.Number(pet.Str));
        Write(UIText_Dex, PetTexts.Number(pet.Dex));
        Write(UIText_Sta, PetTexts.Number(pet.Sta));
        Write(UIText_Int, PetTexts.Number(pet.Int));
        Write(UIText_RemainPoints, PetTexts.Number(pet.RemainPoints));
        Write(UIText_PAtk, PetTexts.Number(pet.PAtk));
        Write(UIText_MAtk, PetTexts.Number(pet.MAtk));
        Write(UIText_Hit, PetTexts.Number(pet.Hit));
        Write(UIText_Dodge, PetTexts.Number(pet.Dodge));
        Write(UIText_AtkSpeed, PetTexts.Number(pet.AtkSpeed));
        Write(UIText_CastSpeed, PetTexts.Number(pet.CastSpeed));
        Write(UIText_PDef, PetTexts.Number(pet.PDef));
        Write(UIText_IceRes, PetTexts.Number(pet.IceRes));
        Write(UIText_FireRes, PetTexts.Number(pet.FireRes));
        Write(UIText_LightningRes, PetTexts.Number(pet.LightningRes));
        Write(UIText_PoisonRes, PetTexts.Number(pet.PoisonRes));
    }

    /// <summary>
    /// The labels Clear empties, read afresh on each call so that current bindings are used.
    /// Entries may be null. A label added to the sheet must be listed here too, or it keeps the
    /// previous pet's text after Clear.
    /// </summary>
    private IEnumerable<Label?> Values() =>
    [
        UIText_PetType, UIText_PetName, UIText_Level, UIText_Exp, UIText_HP, UIText_Enlightenment, UIText_Joy, UIText_Life,
        UIText_Str, UIText_Dex, UIText_Sta, UIText_Int, UIText_RemainPoints, UIText_PAtk, UIText_MAtk, UIText_Hit, UIText_Dodge,
        UIText_AtkSpeed, UIText_CastSpeed, UIText_PDef, UIText_IceRes, UIText_FireRes, UIText_LightningRes, UIText_PoisonRes,
    ];

    private static void SetSlider(Slider? slider, int value, int most)
    {
        if (slider is null) return;
        // The slider only displays a value, so the player must not be able to drag it.
        slider.Interactable = false;
        // The cast avoids integer division: 30 of 120 gives 0.25 instead of 0. A maximum of zero
        // or less gives an empty bar and avoids dividing by zero.
        slider.SetValueWithoutNotify(most <= 0 ? 0f : Math.Clamp((float)value / most, 0f, 1f));
    }

    /// <summary>
    /// Null means the window has no such label, which is a normal case.
    /// </summary>
    private static void Write(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
