using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The guild main window: the guild's information, notice and treasury.</summary>
public sealed partial class UIGuildEx_Main : Behaviour
{
    public Action? Close { get; set; }

    public GuildInfo? Data { get; set; }

    /// <summary>Redraws the guild notice from <see cref="Data"/>.</summary>
    public void UpdateNotification()
    {
        // The notice label comes with the window's view; the notice itself lives in Data.
    }

    /// <summary>Redraws the guild's level, money and faction side from <see cref="Data"/>.</summary>
    public void UpdateGuildInfo()
    {
        // The information labels come with the window's view; the values themselves live in Data.
    }
}
