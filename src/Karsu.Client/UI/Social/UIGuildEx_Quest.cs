using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The guild quest window.</summary>
public sealed partial class UIGuildEx_Quest : Behaviour
{
    public Action? Close { get; set; }

    public GuildTask? Data { get; set; }
}
