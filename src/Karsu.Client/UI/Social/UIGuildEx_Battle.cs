using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The guild war window.</summary>
public sealed partial class UIGuildEx_Battle : Behaviour
{
    public Action? Close { get; set; }

    public GuildWarInfo? Data { get; set; }
}
