/*
 * Checks the ZyGlobal rules that decide who is an enemy, a teammate, a guild mate or of the same
 * side, together with name colours, sprite lookup and title or challenge effects. Each test gets
 * its own WorldFixture, adjusts the leader's record and map setting, adds the other sprite, and
 * then asks ZyGlobal. Player-against-player cases live in one table that Arrange turns into a
 * world, and two theories run it against the sprite and the record overloads so the two cannot
 * drift apart.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;
using Elemental = Karsu.Client.Config.Enum.Elemental;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class ZyGlobalCombatTests : IDisposable
{
    /// <summary>
    /// PKMode values as stored in the role records. The table uses 0 as the default for both
    /// players.
    /// </summary>
    private const int Peace = 0, All = 3, Moral = 4;
    private readonly WorldFixture _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>One player-against-player situation; defaults: both level 50, PK map of no special type, peace.</summary>
    public sealed record Pk(
        string Name,
        bool Expected,
        int MyLevel = 50, int TheirLevel = 50, bool AllowPK = true, string PKType = "",
        int MyGuild = 0, int TheirGuild = 0, int MySide = 1, int TheirSide = 2,
        int MyMode = Peace, int TheirMode = Peace, int MyZone = 1, int TheirZone = 1,
        bool Challenge = false, bool ActiveFight = false, bool InSafeArea = false)
    {
        /// <summary>
        /// xUnit shows this text as the test argument, so a failing case is listed by its name and
        /// not by a dump of all its values.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// A row states just what differs from the defaults. The first sets MyMode to 3 on sides 1 and
    /// 2 at level 50, so the result is true. Rows that combine several conditions fix the
    /// precedence: a map without PK and a safe area both beat a challenge, and a challenge beats a
    /// shared guild on a GuildPK map. The level rows put the limit between 29 and 30. On GuildPK
    /// and ServerPK maps guild or zone decides, so two players in peace mode can be enemies.
    /// </summary>
    public static TheoryData<Pk> PkCases() =>
    [
        new("all against peace on other sides", true, MyMode: All),
        new("peace against all on other sides", true, TheirMode: All),
        new("moral against moral on other sides", true, MyMode: Moral, TheirMode: Moral),
        new("moral against peace", false, MyMode: Moral),
        new("all on the same side", false, MySide: 2, MyMode: All),
        new("all, leader without side", false, MySide: 0, MyMode: All),
        new("all, target without side", false, TheirSide: 0, MyMode: All),
        new("two assassins are not one side", true, MySide: 4, TheirSide: 4, MyMode: All),
        new("level 29 target", false, TheirLevel: 29, MyMode: All),
        new("level 29 leader", false, MyLevel: 29, MyMode: All),
        new("level 30 and 35 go on", true, MyLevel: 30, TheirLevel: 35, MyMode: All),
        new("map without PK", false, AllowPK: false, MyMode: All, Challenge: true),
        new("safe area beats everything", false, MyMode: All, Challenge: true, ActiveFight: true, InSafeArea: true),
        new("challenge partner on the same side in peace", true, MySide: 2, Challenge: true),
        new("active fight on the same side in peace", true, MySide: 2, ActiveFight: true),
        new("guild PK: target without guild", true, PKType: "GuildPK", MyGuild: 7),
        new("guild PK: leader without guild", true, PKType: "GuildPK", TheirGuild: 7),
        new("guild PK: same guild", false, PKType: "GuildPK", MyGuild: 7, TheirGuild: 7, MyMode: All),
        new("guild PK: other guild", true, PKType: "GuildPK", MyGuild: 7, TheirGuild: 8),
        new("guild PK: challenge partner of the same guild", true, PKType: "GuildPK", MyGuild: 7, TheirGuild: 7, Challenge: true),
        new("guild PK: active fight not consulted", false, PKType: "GuildPK", MyGuild: 7, TheirGuild: 7, ActiveFight: true),
        new("server PK: other zone", true, PKType: "ServerPK", TheirZone: 2),
        new("server PK: same zone, all mode", false, PKType: "ServerPK", MyMode: All),
    ];

    /// <summary>
    /// Writes a case into the world and returns the target. The target has role id 7, and the
    /// challenge partner and active fight entries must use that same id to refer to it.
    /// </summary>
    private GSprite Arrange(Pk c)
    {
        var me = _w.LeaderRD;
        me.Level = c.MyLevel;
        me.GuildID = c.MyGuild;
        me.PhePhai = c.MySide;
        me.PKMode = c.MyMode;
        me.ZoneID = c.MyZone;
        _w.Setting.AllowPK = c.AllowPK;
        _w.Setting.PKType = c.PKType;
        var rd = new RoleData
        {
            Level = c.TheirLevel, GuildID = c.TheirGuild, PhePhai = c.TheirSide, PKMode = c.TheirMode, ZoneID = c.TheirZone,
        };
        // Safe cells are (0..1, 0..1) of 10-unit cells.
        var target = c.InSafeArea ? _w.AddPlayer(7, rd, 15, 5) : _w.AddPlayer(7, rd);
        // These are static, and the fixture's reset clears them, so one case's challenge or fight
        // does not reach the next.
        if (c.Challenge) ZyGlobal.ChallengePartnerID = 7;
        if (c.ActiveFight) ZyGlobal.ActiveFightWith.Add(7);
        return target;
    }

    [Theory]
    [MemberData(nameof(PkCases))]
    public void IsEnemy_of_a_player_sprite(Pk c)
    {
        // For player sprites the three questions must give the same answer, so a change to one
        // rule has to keep the others in line.
        var target = Arrange(c);
        Assert.Equal(c.Expected, ZyGlobal.IsEnemy(target));
        Assert.Equal(c.Expected, ZyGlobal.CanAttack(target));
        Assert.Equal(c.Expected, ZyGlobal.IsDangerous(target));
    }

    [Theory]
    [MemberData(nameof(PkCases))]
    public void IsEnemy_of_a_player_record_follows_the_same_rule(Pk c)
    {
        // The record alone must suffice, even for the safe area: AddPlayer writes 15, 5 into the
        // record as well, and with 10-unit cells that is cell 1, 0, one of the safe ones.
        var target = Arrange(c);
        Assert.Equal(c.Expected, ZyGlobal.IsEnemy(target.RoleData!));
    }

    [Fact]
    public void A_player_of_camp_minus_8888_is_never_an_enemy()
    {
        _w.LeaderRD.PKMode = All;
        var target = _w.AddPlayer(7, new RoleData { Camp = -8888, PhePhai = 3 });
        Assert.False(ZyGlobal.IsEnemy(target));
        Assert.False(ZyGlobal.IsEnemy(target.RoleData!));
    }

    /// <summary>
    /// The first row is the plain hostile case, camp 2 against 1. The others change one thing at a
    /// time: the same camp, monster type 10, or the camps -1 and -8888, which are not hostile
    /// though they differ from the leader's.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, true)]
    [InlineData(2, 2, 0, false)]
    [InlineData(2, 1, 10, false)]
    [InlineData(-1, 1, 0, false)]
    [InlineData(-8888, 1, 0, false)]
    public void IsEnemy_of_a_monster_goes_by_camp(int camp, int leaderCamp, int monsterType, bool expected)
    {
        _w.LeaderRD.Camp = leaderCamp;
        Assert.Equal(expected, ZyGlobal.IsEnemy(_w.AddMonster(900, camp, monsterType)));
    }

    [Theory]
    [InlineData(GSpriteTypes.Bot)]
    [InlineData(GSpriteTypes.StallBot)]
    [InlineData(GSpriteTypes.OfflineBot)]
    public void Bots_are_never_enemies(GSpriteTypes type)
    {
        // Camps 2 and 1 make an ordinary monster an enemy, so here the sprite type is what
        // prevents it.
        _w.LeaderRD.Camp = 1;
        Assert.False(ZyGlobal.IsEnemy(_w.AddMonster(900, 2, type: type)));
    }

    [Fact]
    public void A_carriage_is_judged_by_its_owner()
    {
        _w.LeaderRD.PKMode = All;
        // The carriage has no role record; its link to a player is OwnerID, and player 7 is not in
        // the world yet.
        var carriage = new GSprite
        {
            SpriteType = GSpriteTypes.TraderCarriage, RoleID = 800, BaseID = 800, PosX = 500, PosY = 500,
            TraderCarriageData = new TraderCarriageData { RoleID = 800, OwnerID = 7 },
        };
        _w.Registry.AddObject(carriage);

        // Owner out of sight: an enemy, and also counted as a teammate and a guild mate.
        Assert.True(ZyGlobal.IsEnemy(carriage));
        Assert.True(ZyGlobal.IsTeammate(carriage));
        Assert.True(ZyGlobal.IsGuildMate(carriage));

        // Now the owner can be found and judged: side 2 against the leader's side 1 in all mode
        // makes the carriage an enemy, and as the owner is not in the team list it is no longer a
        // teammate.
        _w.AddPlayer(7, new RoleData { PhePhai = 2 });
        _w.LeaderRD.PhePhai = 1;
        Assert.True(ZyGlobal.IsEnemy(carriage));
        Assert.False(ZyGlobal.IsTeammate(carriage));

        // Role id 1 is the leader, so this is the leader's own carriage.
        carriage.TraderCarriageData.OwnerID = 1;
        Assert.False(ZyGlobal.IsEnemy(carriage));
    }

    [Fact]
    public void Without_a_leader_record_nothing_is_an_enemy()
    {
        // The leader sprite keeps its record; what is missing is the one in the game data, and the
        // checks must answer false without it.
        _w.Data.RoleData = null;
        var target = _w.AddPlayer(7, new RoleData { PKMode = All, PhePhai = 2 });
        Assert.False(ZyGlobal.IsEnemy(target));
        Assert.False(ZyGlobal.IsEnemy(_w.AddMonster(900, 2)));
    }

    /// <summary>
    /// Side 0 on either player counts as the same side, and two players of side 4 do not count as
    /// one side.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 3, true)]
    [InlineData(3, 0, true)]
    [InlineData(2, 2, true)]
    [InlineData(2, 3, false)]
    [InlineData(4, 4, false)]
    public void isPhePhai_same_side_rule(int mine, int theirs, bool expected)
    {
        _w.LeaderRD.PhePhai = mine;
        var sprite = _w.AddPlayer(7, new RoleData { PhePhai = theirs });
        Assert.Equal(expected, ZyGlobal.isPhePhai(sprite.RoleData!));
        Assert.Equal(expected, ZyGlobal.isPhePhai(sprite));
    }

    [Fact]
    public void Teammates_by_team_list_and_pets_by_owner()
    {
        var mate = _w.AddPlayer(7);
        var stranger = _w.AddPlayer(8);
        // Membership is decided by role id in this list, not by sprite, so player 8 stays a
        // stranger although also in view.
        _w.Data.Teammates.Add(new RoleDataMini { RoleID = 7 });
        Assert.True(ZyGlobal.IsTeammate(mate));
        Assert.False(ZyGlobal.IsTeammate(stranger));

        // The owner is given by PetData.RoleID, while the sprite's own RoleID is a different, much
        // larger number. The pets are not registered, so the check works from the sprite handed
        // in.
        GSprite Pet(int owner) => new()
        {
            SpriteType = GSpriteTypes.Pet, RoleID = 2135293952 + owner, PetData = new PetDataMini { RoleID = owner },
        };
        Assert.True(ZyGlobal.IsTeammate(Pet(1)));   // the leader's own pet
        Assert.True(ZyGlobal.IsTeammate(Pet(7)));   // a teammate's pet
        Assert.False(ZyGlobal.IsTeammate(Pet(8)));
        Assert.True(ZyGlobal.IsTeammate(Pet(99)));  // owner out of sight
    }

    /// <summary>
    /// Guild 0 means no guild, so two players who both have 0 are not guild mates.
    /// </summary>
    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(5, 6, false)]
    [InlineData(0, 5, false)]
    [InlineData(5, 0, false)]
    [InlineData(0, 0, false)]
    public void IsGuildMate_needs_one_shared_guild(int mine, int theirs, bool expected)
    {
        _w.LeaderRD.GuildID = mine;
        Assert.Equal(expected, ZyGlobal.IsGuildMate(_w.AddPlayer(7, new RoleData { GuildID = theirs })));
    }

    [Fact]
    public void IsGuildMate_of_a_sprite_without_a_role_record_is_false()
    {
        _w.LeaderRD.GuildID = 5;
        // A fixture monster carries no RoleData, so the leader's guild 5 has nothing to be
        // compared with.
        Assert.False(ZyGlobal.IsGuildMate(_w.AddMonster(900, 1)));
    }

    [Fact]
    public void UpdateTeammateAttributes_copies_into_the_matching_member_only()
    {
        var mate = new RoleDataMini { RoleID = 7, Level = 10 };
        var other = new RoleDataMini { RoleID = 8, Level = 10 };
        // The other member is placed first, so an update that took the first entry instead of
        // matching the role id would fail.
        _w.Data.Teammates.AddRange([other, mate]);
        ZyGlobal.UpdateTeammateAttributes(new TeamMemberAttributes
        {
            RoleID = 7, MapCode = 3, PosX = 11, PosY = 12, HP = 40, MaxHP = 90, AvartaID = 5, FactionID = 2, Rebirth = 1, Level = 61,
        });
        Assert.Equal((3, 11, 12, 40, 90, 5, 2, 1, 61),
            (mate.MapCode, mate.PosX, mate.PosY, mate.HP, mate.MaxHP, mate.AvartaID, mate.FactionID, mate.Rebirth, mate.Level));
        Assert.Equal(10, other.Level);
        // An id that is not in the team must be ignored without an exception.
        ZyGlobal.UpdateTeammateAttributes(new TeamMemberAttributes { RoleID = 99, Level = 1 });
    }

    [Fact]
    public void Name_colours_parse_once_from_their_hex()
    {
        var enemy = ZyGlobal.EnemyPlayerNameColor;
        Assert.Equal(1f, enemy.R, 4);
        // 0.3216 is 82 out of 255, rounded to the four decimals compared here.
        Assert.Equal(0.3216f, enemy.G, 4);
        Assert.Equal(0f, enemy.B, 4);
        Assert.Equal(1f, enemy.A, 4);
        Assert.Equal(enemy, ZyGlobal.EnemyPlayerNameColor);
        Assert.Equal(Color.FromRgba(0xe7, 0xbe, 0x00), ZyGlobal.DangerousPlayerNameColor);
    }

    /// <summary>
    /// Side 5 is outside the known range and falls back to the name and colour of side 0. The
    /// colour parts are ints here and are cast to byte for FromRgba.
    /// </summary>
    [Theory]
    [InlineData(0, "Vô", 0xff, 0xff, 0xff)]
    [InlineData(1, "Chính Phái", 0xff, 0xaa, 0x5a)]
    [InlineData(2, "Trung Lập", 0x52, 0xff, 0x94)]
    [InlineData(3, "Tà Phái", 0xff, 0x92, 0xff)]
    [InlineData(4, "Sát Thủ", 0xff, 0x00, 0x00)]
    [InlineData(5, "Vô", 0xff, 0xff, 0xff)]
    public void Side_names_and_colours(int side, string name, int r, int g, int b)
    {
        Assert.Equal(name, ZyGlobal.GetNamePheString(side));
        var expected = Color.FromRgba((byte)r, (byte)g, (byte)b);
        Assert.Equal(expected, ZyGlobal.GetNameColorString(side));
        Assert.Equal(expected, ZyGlobal.GetNameColorGuildString(side));
    }

    [Fact]
    public void g_IsConquer_goes_by_the_factions_elements()
    {
        // Metal (1) overcomes wood (2); an unknown faction has no element and overcomes nothing.
        Loader.Factions[10] = new FactionXML { ID = 10, Elemental = Elemental.METAL };
        Loader.Factions[20] = new FactionXML { ID = 20, Elemental = Elemental.WOOD };
        Assert.True(ZyGlobal.g_IsConquer(10, 20));
        Assert.False(ZyGlobal.g_IsConquer(20, 10));
        // Faction 99 is not loaded; the lookup must cope with the missing entry and answer false.
        Assert.False(ZyGlobal.g_IsConquer(99, 20));
    }

    [Fact]
    public void FindSpriteByID_finds_the_leader_and_registered_sprites()
    {
        var other = _w.AddPlayer(7);
        Assert.Same(_w.Leader, ZyGlobal.FindSpriteByID(1));
        Assert.Same(other, ZyGlobal.FindSpriteByID(7));
        Assert.Null(ZyGlobal.FindSpriteByID(8));
        // Player 7 is still in the registry, yet the lookup must return null once the game data is
        // gone.
        Global.Data = null;
        Assert.Null(ZyGlobal.FindSpriteByID(7));
    }

    [Fact]
    public void Office_rank_effect_replaces_the_others()
    {
        Loader.OfficeTitles.AddRange([new OfficeTitleXML { ID = 1, EffectID = 501 }, new OfficeTitleXML { ID = 2, EffectID = 502 }]);
        var sprite = _w.AddPlayer(7, new RoleData { OfficeRank = 2 });
        // A leftover effect of another rank: the refresh must remove 501 as well as add 502, so
        // that one rank effect remains.
        sprite.AddBuff(501, -1, "");
        ZyGlobal.RefreshOfficeRankEffect(sprite);
        Assert.Equal([502], sprite.Buffs.Keys);
        Assert.Equal(-1, sprite.Buffs[502].Duration);

        // Rank 0 has no entry in the list, so the refresh removes the old effect and adds none.
        sprite.RoleData!.OfficeRank = 0;
        ZyGlobal.RefreshOfficeRankEffect(sprite);
        Assert.Empty(sprite.Buffs);

        // This sprite has neither a role record nor a character view. The refresh must leave its
        // buffs alone, even one whose id belongs to a rank.
        var noView = _w.AddMonster(900, 1);
        noView.AddBuff(501, -1, "");
        ZyGlobal.RefreshOfficeRankEffect(noView);
        Assert.Equal([501], noView.Buffs.Keys);
        ZyGlobal.RefreshOfficeRankEffect(null);
    }

    [Fact]
    public void Special_title_effect_only_for_a_known_title()
    {
        Loader.SpecialTitles[1] = new KSpecialTitleXML { ID = 1, EffectID = 601 };
        // An EffectID of -1 marks a title that is known but shows no effect.
        Loader.SpecialTitles[2] = new KSpecialTitleXML { ID = 2, EffectID = -1 };
        var sprite = _w.AddPlayer(7, new RoleData { SpecialTitleID = 1 });
        ZyGlobal.RefreshSpecialTitleEffect(sprite);
        Assert.Equal([601], sprite.Buffs.Keys);

        // Title 5 is not loaded, and the refresh then changes nothing: the effect of title 1
        // stays. This differs from the office rank, where a rank without an entry clears the
        // effect.
        sprite.RoleData!.SpecialTitleID = 5;
        ZyGlobal.RefreshSpecialTitleEffect(sprite);
        Assert.Equal([601], sprite.Buffs.Keys);

        // Title 2 is loaded, so the old effect 601 is removed, and its -1 adds nothing in its
        // place.
        sprite.RoleData.SpecialTitleID = 2;
        ZyGlobal.RefreshSpecialTitleEffect(sprite);
        Assert.Empty(sprite.Buffs);
    }

    [Fact]
    public void Challenge_effect_shows_for_five_seconds()
    {
        using var host = new HeadlessHost(0.5f);
        // The effect's removal is timed, so a timer manager has to exist before the effect starts.
        var timers = new GameObject("Timers").AddComponent<ZyTimerManager>();
        var sprite = _w.AddPlayer(7);
        ZyGlobal.PlayChallengeEffect(sprite, isWinner: false);
        Assert.True(sprite.ComponentCharacter!.Effects.ContainsKey(1063));
        // Eight steps of 0.5 make four seconds, still short of five, so the effect must be there.
        // The check after it allows ten more steps for it to go, which avoids depending on the
        // exact step.
        host.Step(8);
        Assert.True(sprite.ComponentCharacter.Effects.ContainsKey(1063));
        Assert.True(host.StepUntil(() => !sprite.ComponentCharacter.Effects.ContainsKey(1063), 10));
        GameObject.Destroy(timers.GameObject);

        // Without a character view there is nothing to play the effect on; the call must return
        // quietly and not fall back to the monster view.
        var noView = _w.AddMonster(900, 1);
        ZyGlobal.PlayChallengeEffect(noView, isWinner: true);
        Assert.Empty(noView.ComponentMonster!.Effects);
    }
}
