using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>One page of the guild's members.</summary>
public sealed partial class UIGuildEx_MemberList : Behaviour
{
    public Action? Close { get; set; }

    public GuildMemberData? Data { get; set; }
}
