using System.Globalization;
using Karsu.Client.Config;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>How every pet window writes a pet's kind and its paired values.</summary>
public static class PetTexts
{
    public const string NoPetText = "Chưa chọn tinh linh";
    public const string NoSelectionText = "Hãy chọn một tinh linh!";
    public const string UnknownKindText = "Chưa cập nhật";
    public const string UnknownTypeText = "Không rõ";

    public static string KindName(int resID) => Loader.ListPets.TryGetValue(resID, out var kind) ? kind.Name : UnknownKindText;

    public static string KindDesc(int resID, string missing = UnknownTypeText) =>
        Loader.ListPets.TryGetValue(resID, out var kind) ? kind.TypeDesc : missing;

    /// <summary>
    /// The experience over what the level needs. The level is clamped into the table, which a level 0 or one past
    /// the table would read outside of; without a table the experience stands alone.
    /// </summary>
    public static string ExpText(PetData pet)
    {
        var needs = Loader.PetConfig.LevelUpExps;
        if (needs.Count == 0) return Number(pet.Exp);
        return Pair(pet.Exp, needs[Math.Clamp(pet.Level - 1, 0, needs.Count - 1)]);
    }

    /// <summary>The life never reads above the most.</summary>
    public static string HPText(int hp, int maxHP) => Pair(Math.Min(hp, maxHP), maxHP);

    public static string Pair(int value, int most) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value, most);

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
