using Karsu.Client.World;

namespace Karsu.Client.Objects;

/// <summary>What the monster's overhead header shows: name, title and life bar.</summary>
public sealed partial class Monster
{
    /// <summary>The logical sprite this view shows; the sprite sets it when it takes the view.</summary>
    public GSprite? RefObject { get; set; }

    public string HeaderName { get; private set; } = "";

    public string HeaderTitle { get; private set; } = "";

    /// <summary>The life bar in whole percent of the maximum.</summary>
    public int HPPercent { get; private set; } = 100;

    public void UpdateName() => HeaderName = RefObject?.RoleName ?? "";

    public void UpdateTitle() => HeaderTitle = RefObject?.MonsterData?.Title ?? "";

    public void UpdateHP()
    {
        var monster = RefObject?.MonsterData;
        if (monster is null || monster.MaxHP == 0) return;
        HPPercent = (int)((double)monster.HP / monster.MaxHP * 100);
    }
}
