using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>One page of the guild's members.</summary>
public sealed partial class UIGuildEx_MemberList
{
    public GuildMemberData? Data { get; set; }
}
