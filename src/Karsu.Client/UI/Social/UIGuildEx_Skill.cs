using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The guild skills window.</summary>
public sealed partial class UIGuildEx_Skill : Behaviour
{
    public Action? Close { get; set; }

    public List<SkillDef>? Data { get; set; }
}
