using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>The pet window: the player's pets and the selected pet's values.</summary>
public sealed class UIPet
{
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

    private PetData? Find(int petID) => Data.FirstOrDefault(p => p is not null && p.ID == petID);
}
