using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The guild skills window.</summary>
public sealed partial class UIGuildEx_Skill
{
    public List<SkillDef>? Data { get; set; }
}
