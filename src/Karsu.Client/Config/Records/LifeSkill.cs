using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>The crafting tables: the crafting skills, their experience per level, the recipes and the recipe kinds.</summary>
public sealed class LifeSkill
{
    public List<LifeSkillData> TotalSkill { get; set; } = [];
    public List<LifeSkillExp> TotalExp { get; set; } = [];
    public List<Recipe> TotalRecipe { get; set; } = [];
    public List<RecipeDesc> TotalRecipeDesc { get; set; } = [];

    /// <summary>Reads the four lists in document order; a row that does not read is logged and left out.</summary>
    public static LifeSkill Parse(XElement root) => new()
    {
        TotalSkill = Rows(root, "TotalSkill", LifeSkillData.Parse),
        TotalExp = Rows(root, "TotalExp", LifeSkillExp.Parse),
        TotalRecipe = Rows(root, "TotalRecipe", Recipe.Parse),
        TotalRecipeDesc = Rows(root, "TotalRecipeDesc", RecipeDesc.Parse),
    };

    private static List<T> Rows<T>(XElement root, string name, Func<XElement, T?> parse) where T : class =>
        root.Elements(name).Select(parse).OfType<T>().ToList();
}

public sealed class LifeSkillData
{
    public string Name { get; set; } = "";
    public byte Gene { get; set; }
    public byte Belong { get; set; }

    public static LifeSkillData? Parse(XElement element) =>
        AttributeReader.Build(element, r => new LifeSkillData { Name = r.Text("Name"), Gene = r.Number<byte>("Gene"), Belong = r.Number<byte>("Belong") });
}

public sealed class LifeSkillExp
{
    public short Level { get; set; }
    public int Exp { get; set; }

    public static LifeSkillExp? Parse(XElement element) =>
        AttributeReader.Build(element, r => new LifeSkillExp { Level = r.Number<short>("Level"), Exp = r.Int("Exp") });
}

/// <summary>One crafting recipe: what it makes, from what, at which skill level and cost.</summary>
public sealed class Recipe
{
    public short ID { get; set; }
    public sbyte Category { get; set; }
    public short Kind { get; set; }
    public byte Belong { get; set; }
    public byte SkillLevel { get; set; }
    public int Cost { get; set; }
    public int ExpGain { get; set; }
    public int MakeTime { get; set; }
    public List<ItemCraf> ListProduceOut { get; set; } = [];
    public List<ItemStuff> ListStuffRequest { get; set; } = [];

    /// <summary>
    /// Null (logged) when an attribute of the recipe or of one of its products or materials does not read:
    /// a recipe shown with a material missing would mislead the player.
    /// </summary>
    public static Recipe? Parse(XElement element) => AttributeReader.Build(element, r => new Recipe
    {
        ID = r.Number<short>("ID"),
        Category = r.Number<sbyte>("Category"),
        Kind = r.Number<short>("Kind"),
        Belong = r.Number<byte>("Belong"),
        SkillLevel = r.Number<byte>("SkillLevel"),
        Cost = r.Int("Cost"),
        ExpGain = r.Int("ExpGain"),
        MakeTime = r.Int("MakeTime"),
        ListProduceOut = r.Children("ListProduceOut", p => new ItemCraf
        {
            Rate = p.Number<byte>("Rate"),
            ItemTemplateID = p.Int("ItemTemplateID"),
        }),
        ListStuffRequest = r.Children("ListStuffRequest", s => new ItemStuff
        {
            Number = s.Number<byte>("Number"),
            ItemTemplateID = s.Int("ItemTemplateID"),
        }),
    });
}

/// <summary>One product of a recipe and its chance.</summary>
public sealed class ItemCraf
{
    public byte Rate { get; set; }
    public int ItemTemplateID { get; set; }
}

/// <summary>One material of a recipe and how many it takes.</summary>
public sealed class ItemStuff
{
    public byte Number { get; set; }
    public int ItemTemplateID { get; set; }
}

public sealed class RecipeDesc
{
    public short KindId { get; set; }
    public string Name { get; set; } = "";

    public static RecipeDesc? Parse(XElement element) =>
        AttributeReader.Build(element, r => new RecipeDesc { KindId = r.Number<short>("KindId"), Name = r.Text("Name") });
}
