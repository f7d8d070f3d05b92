using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>The pet window: the player's pets and the selected pet's values.</summary>
public sealed partial class UIPet : Behaviour
{
    public Action? Close { get; set; }

    /// <summary>The pets shown; setting the list rebuilds the window.</summary>
    public List<PetData> Data { get; set; } = [];

    public void UpdateNewName(int petID, string newName)
    {
        if (Find(petID) is { } pet) pet.Name = newName;
    }

    public void UpdateBaseAttributes(int petID, int joyful, int life, int level, int exp, int enlightenment)
    {
        if (Find(petID) is not { } pet) return;
        (pet.Joyful, pet.Life, pet.Level, pet.Exp, pet.Enlightenment) = (joyful, life, level, exp, enlightenment);
    }

    public void UpdateAttributes(PetData record)
    {
        if (Find(record.ID) is not { } pet) return;
        (pet.Str, pet.Dex, pet.Sta, pet.Int) = (record.Str, record.Dex, record.Sta, record.Int);
    }

    /// <summary>The selected pet's life as "{hp}/{max}", the life never above the most.</summary>
    public string HPText { get; private set; } = "";

    /// <summary>The pet whose values the window shows; -1 for none.</summary>
    public int SelectedPetID { get; set; } = -1;

    public void UpdateHP(int petID, int hp, int maxHP)
    {
        if (Find(petID) is { } pet) (pet.HP, pet.MaxHP) = (hp, maxHP);
        if (petID == SelectedPetID) HPText = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", Math.Min(hp, maxHP), maxHP);
    }

    private PetData? Find(int petID) => Data.FirstOrDefault(p => p is not null && p.ID == petID);
}
