using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Toolkit;

namespace Karsu.Client.Tests.Shops;

/// <summary>A player in play with a sword and a potion known to the item table and the item information window at hand.</summary>
public abstract class ShopTest : GameReplyTest
{
    protected const int Sword = 3001, Potion = 3002, Unknown = 9999;

    private readonly WindowTemplates _tooltip = new((UISuperToolTip.TemplateName, g => g.AddComponent<UISuperToolTip>()));

    protected ShopTest()
    {
        Loader.Items[Sword] = new ItemData { ItemID = Sword, Name = "Kiếm", Price = 30000, BindType = 0 };
        Loader.Items[Potion] = new ItemData { ItemID = Potion, Name = "Dược", Price = 40 };
    }

    public override void Dispose()
    {
        ZyGlobal.CloseItemInfo();
        Loader.Items.Remove(Sword);
        Loader.Items.Remove(Potion);
        _tooltip.Dispose();
        base.Dispose();
    }

    /// <summary>The next request of that command, past those the play zone's first frames send to enter the game.</summary>
    protected void AssertNextSent(TCPGameServerCmds cmd, string text)
    {
        for (int i = 0; i < 20; i++)
        {
            string sent = NextText(out var got);
            if (got == cmd)
            {
                Assert.Equal(text, sent);
                return;
            }
        }
        Assert.Fail(cmd + " was not among the next 20 requests");
    }
}
