using Karsu.Client.Data;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>The world keeps each role's saved display and bot settings (50014, 50015) and returns them with the role data.</summary>
public sealed class SettingsAnswerTests : IDisposable
{
    private const int ClientHeart = 23, SaveSystem = 50014, SaveAuto = 50015;

    private readonly WorldHost _world = WorldHost.Start(new WorldOptions { Clock = new SteppedClock(), Log = _ => { } });

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Saved_settings_come_back_at_the_next_entry()
    {
        var (first, role) = EnteredRole.Enter(_world, "cài", "Mai");
        Assert.Null(role.AutoSettings);
        using (first)
        {
            first.SendText(SaveSystem, "50|60|350|1|0|0|0|0|0|0|0|0|0|0|0|1|0|0");
            first.SendText(SaveAuto, "CgIIAQ==");
            // The heartbeat's answer shows both saves were taken.
            first.SendRecord(ClientHeart, DataHelper.ObjectToBytes(new SCClientHeart { RoleID = role.RoleID, ClientTicks = 5 }));
            Assert.Equal(ClientHeart, first.ReadFrame().Cmd);
        }

        var (second, again) = EnteredRole.Reenter(_world, "cài", role.RoleID);
        second.Dispose();

        Assert.Equal(("50|60|350|1|0|0|0|0|0|0|0|0|0|0|0|1|0|0", "CgIIAQ=="), (again.SystemSettings, again.AutoSettings));
    }
}
