/*
 * Opens three windows through the play zone and reads their controls: the avatar chooser, the card
 * of another player, and the full window of another role. The constructor fills the avatar and
 * item tables the windows look things up in, and Dispose empties them before the base class tears
 * down. The zone keeps the open window in a property, which is null once it has closed. Messages
 * to the server are read back with the base class's AssertNextText.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Character;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.RoleWindows;

/// <summary>The avatar chooser, the player card and the other role's window, opened by the play zone.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class AvatarAndOtherRoleWindowTests : GameReplyTest
{
    private const int Ring = 3002;

    public AvatarAndOtherRoleWindowTests()
    {
        // The zone component is switched off, but its methods still work when called directly,
        // which is how the tests open windows.
        Zone.Enabled = false;
        // Even ids get sex 1 and odd ids sex 0, which gives the lists 2, 4 and 1, 3, 5 expected
        // below.
        for (int id = 1; id <= 5; id++) Loader.RoleAvartas[id] = new RoleAvartaXML { ID = id, Sex = id % 2 == 0 ? 1 : 0, SpriteName = "avarta_" + id };
        Loader.Items[Ring] = new ItemData { ItemID = Ring, Name = "Nhẫn", Genre = 0 };
    }

    public override void Dispose()
    {
        Loader.RoleAvartas.Clear();
        Loader.Items.Remove(Ring);
        base.Dispose();
    }

    [Theory]
    [InlineData(1, new[] { 2, 4 })]
    [InlineData(0, new[] { 1, 3, 5 })]
    public void The_chooser_lists_the_avatars_of_the_leaders_sex(int sex, int[] listed)
    {
        Role.RoleSex = sex;
        Zone.ShowUISelectAvatar();
        Step();

        Assert.Equal(listed, Zone.UISelectAvarta!.Avatars.Select(a => a.AvartaID));
        Assert.All(Zone.UISelectAvarta.Avatars, a => Assert.True(a.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_chosen_avatar_goes_to_the_server_and_closes_the_chooser()
    {
        Zone.ShowUISelectAvatar();
        Step();
        var chooser = Zone.UISelectAvarta!;

        // Avatar 3 belongs to sex 0, so this relies on the base class's role having that sex;
        // otherwise the chooser would not list it and Single would throw.
        chooser.Avatars.Single(a => a.AvartaID == 3).UIButton!.Click();

        AssertNextText(CMD_CHANGE_AVARTA, "3");
        // No frame is stepped after the click: the chooser must be gone from the zone and dead at
        // once.
        Assert.Null(Zone.UISelectAvarta);
        Assert.False(chooser.IsAlive);
    }

    [Fact]
    public void The_player_card_shows_the_short_record()
    {
        Zone.OpenUIPlayerInfo(new RoleDataMini { RoleID = 40, RoleName = "Lan", Level = 33, GuildName = "Thiên Long", AvartaID = 4 });
        var card = Zone.UIPlayerInfo!;

        Assert.Equal(("Lan", "33", "Thiên Long"), (card.UIText_Name!.Text, card.UIText_Level!.Text, card.UIText_GuildName!.Text));
        Assert.Equal((40, 4), (card.UIImage_Avarta!.RoleID, card.UIImage_Avarta.AvartaID));
    }

    [Fact]
    public void The_other_roles_window_shows_the_ornament_and_the_womans_figure()
    {
        Zone.OpenUIOtherRoleInfo(new RoleData
        {
            RoleID = 41, RoleName = "Mai", RoleSex = 1, Rebirth = 2, Level = 60, RolePic = 2,
            GoodsDataList = [new GoodsData { Id = 9, GoodsID = Ring, Using = 14, GCount = 1 }, new GoodsData { Id = 10, GoodsID = Ring, Using = 13, GCount = 1 }],
        });
        var window = Zone.UIOtherRoleInfo!;

        // Both rings are the same goods, so only the place worn tells them apart: the one at 14
        // (id 9) is the ornament, the one at 13 (id 10) is not.
        Assert.Equal(9, window.UIItemBox_Ornament!.Data!.Id);
        Assert.Equal(("Mai", "Mai", "2", "60"), (window.UIText_Name!.Text, window.UIText_Properties_Name!.Text, window.UIText_Rebirth!.Text, window.UIText_Level!.Text));
        Assert.Equal("bg-woman", window.UIImage_Character!.SpriteName);
        // The picture comes from the record's RolePic, here 2.
        Assert.Equal(2, window.UIImage_Avarta!.AvartaID);
        Assert.Null(window.UIItemBox_Mask!.Data);
    }
}
