/*
 * Checks how small config records are read from XML: each test parses an inline element and
 * compares the typed result, and many also count the logged errors. The constructor resets the
 * shared static roots and starts a fresh error capture, so a count covers one test only. Two
 * outcomes of bad input are kept apart: some records are refused whole and come back as null,
 * while some lists only drop or replace the bad piece. The activity tests that depend on the time
 * set the static server clock first, because the activity works out its state and nearest times
 * from it.
 */
using System.Xml.Linq;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;

namespace Karsu.Client.Tests.Config;

/// <summary>Pet, faction, title, activity, wheel, prayer, reputation and item value records.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class OtherRecordTests
{
    /// <summary>
    /// A plain raw string, not an interpolated one, so {0} and {1} survive for `string.Format`: {0}
    /// takes the state text and {1} the child elements, either `Time` or `ItemReward`.
    /// </summary>
    private const string Activity =
        """<Activity ID="7" ActivityName="Tống Kim" MapCode="2" NPCID="10" LevelJoin="60" OtherRequiration="" OtherRewards="Kinh nghiệm" """ +
        """Description="d" TypeDesc="t" State="{0}" DayOfWeek="2;4">{1}</Activity>""";

    /// <summary>
    /// Filled while the test runs. xUnit builds a new instance for each test case, so earlier cases
    /// add nothing to it.
    /// </summary>
    private readonly List<string> _errors;

    public OtherRecordTests(StaticRootsFixture roots)
    {
        roots.Reset();
        _errors = ErrorLog.Capture();
    }

    private static XElement X(string xml) => XElement.Parse(xml);

    /// <summary>
    /// Builds an activity with one `Time` child per "hour:minute" text. The parts go in as written,
    /// so "8:05" becomes Hours="8" and Minute="05", and padding is left to the code under test.
    /// With no times the element has no `Time` child at all, which is the all-day case.
    /// </summary>
    private static ActivityXML ActivityAt(string state, params string[] times) =>
        ActivityXML.Parse(X(string.Format(Activity, state, string.Concat(times.Select(t =>
        {
            var parts = t.Split(':');
            return $"""<Time Hours="{parts[0]}" Minute="{parts[1]}" />""";
        })))))!;

    /// <summary>Puts the server clock at that time of a day: the local clock plus the measured difference.</summary>
    private static void ServerTimeIs(int hour, int minute)
    {
        // `DateTime` ticks are 100 ns, so dividing by 10000 gives milliseconds. The local clock is
        // set 3,600,000 ms, one hour, behind the server and the same hour is stored as the
        // difference, so code that forgets to add it sees 19:07 instead of 20:07. The clock stands
        // at second 30 of the minute.
        var server = new DateTime(2026, 12, 31, hour, minute, 30).Ticks / 10000;
        ZyGlobal.NowTicks = server - 3_600_000;
        ZyGlobal.LastDiffTimeToServer = 3_600_000;
    }

    /// <summary>
    /// The start minute itself still counts as joinable (20:00 gives CANJOIN), 20:03 shows the
    /// stored state, 20:07 is open, and from 20:10 the activity has ended. The stored state is
    /// HASEND, so the OPEN and CANJOIN rows can only come from the clock.
    /// </summary>
    [Theory]
    [InlineData(20, 7, ActivityState.OPEN)]
    [InlineData(20, 12, ActivityState.HASEND)]
    [InlineData(20, 3, ActivityState.HASEND)]
    [InlineData(20, 10, ActivityState.HASEND)]
    [InlineData(20, 0, ActivityState.CANJOIN)]
    [InlineData(19, 50, ActivityState.CANJOIN)]
    [InlineData(21, 30, ActivityState.HASEND)]
    public void An_activity_at_eight_tells_its_state_by_the_server_clock(int hour, int minute, ActivityState state)
    {
        // The stored state answers between the opening minutes, so a stored "has ended" shows there.
        var activity = ActivityAt("HASEND", "20:00");
        ServerTimeIs(hour, minute);

        Assert.Equal(state, activity.GetActivityState());
    }

    [Fact]
    public void A_closed_activity_stays_closed_and_one_without_times_can_always_be_joined()
    {
        // 20:07 is a minute at which an activity at 20:00 would be open, so NOTOPEN below shows
        // that the stored closed state outranks the clock, and CANJOIN shows that a missing time
        // list outranks a stored OPEN.
        ServerTimeIs(20, 7);

        Assert.Equal(ActivityState.NOTOPEN, ActivityAt("NOTOPEN", "20:00").GetActivityState());
        Assert.Equal(ActivityState.CANJOIN, ActivityAt("OPEN").GetActivityState());
    }

    [Fact]
    public void Activity_times_are_padded_joined_and_the_nearest_two_of_today_come_in_order()
    {
        ServerTimeIs(12, 0);

        // The full list keeps the order of the file, so 20:00 stays ahead of 08:05; only the
        // nearest times are sorted.
        Assert.Equal("20:00, 08:05", ActivityAt("CANJOIN", "20:00", "8:05").GetActivityTimes());
        Assert.Equal(ActivityXML.AllDay, ActivityAt("CANJOIN").GetActivityTimes());
        Assert.Equal("Toàn ngày", ActivityAt("CANJOIN").GetNearestActivityTimes());
        // At 12:00 the 8:05 start is past and drops out. The remaining 20:00, 12:30 and 21:15 are
        // sorted and cut to two, which leaves 12:30 and 20:00.
        Assert.Equal("12:30, 20:00", ActivityAt("CANJOIN", "20:00", "8:05", "12:30", "21:15").GetNearestActivityTimes());
        // With every start already past the text is empty, not the all-day text, which is kept for
        // an activity without times.
        Assert.Equal("", ActivityAt("CANJOIN", "8:05").GetNearestActivityTimes());
    }

    [Fact]
    public void An_activity_reads_its_lists_and_optional_tips_and_refuses_a_state_by_number()
    {
        // The template has no tips attribute, so the empty `MsgTips` below, together with the
        // empty error list, shows that its absence is allowed and not logged.
        var activity = ActivityXML.Parse(X(string.Format(Activity, "OPEN", "<ItemReward>301</ItemReward><ItemReward>302</ItemReward>")))!;

        Assert.Equal(("Tống Kim", ActivityState.OPEN, ""), (activity.ActivityName, activity.State, activity.MsgTips));
        Assert.Equal([2, 4], activity.DayOfWeek);
        Assert.Equal([301, 302], activity.ItemReward);
        Assert.Empty(_errors);

        // The state must be the exact enum name: a number and a lower-case name are both refused.
        // One unreadable reward also refuses the whole activity, and each refusal logs one error,
        // hence three.
        Assert.Null(ActivityXML.Parse(X(string.Format(Activity, "1", ""))));
        Assert.Null(ActivityXML.Parse(X(string.Format(Activity, "open", ""))));
        Assert.Null(ActivityXML.Parse(X(string.Format(Activity, "OPEN", "<ItemReward>x</ItemReward>"))));
        Assert.Equal(3, _errors.Count);
    }

    [Fact]
    public void A_bad_piece_of_a_wheel_list_stands_as_its_fallback_and_is_logged_once()
    {
        var wheel = ZySeashellCircle.Parse(X("""
            <WqSeashellCircle MinTimeTick="1" MaxTimeTick="2" MinRound="3" MaxRound="4" RateToTreasure="5" TreasurePosition="3;x;5">
              <BetRate Bet_2="2" Bet_10="10" Bet_50="50" />
              <Cells><Cell Type="1" Name="Bạc" StageValues="1;?;3" Position_1="0;1" Position_2="" Position_3="9" /></Cells>
              <ExchangeSeashell><Stage ID="1" Value="10" /></ExchangeSeashell>
              <TurnRate><Stage ID="1" RateToSameType="50" RateToPosition_1="30" RateToPosition_2="15" RateToPosition_3="5" /></TurnRate>
            </WqSeashellCircle>
            """))!;

        // A bad piece keeps its place, so later positions do not shift: "3;x;5" reads as 3, -1, 5.
        // The fallback depends on the list, since "1;?;3" below gets 0 for its bad piece.
        Assert.Equal([3, -1, 5], wheel.TreasurePosition);
        Assert.Equal([1, 0, 3], wheel.Cells[0].ValuesByStage);
        Assert.Equal((SeashellCircleCellType.Money, 0), (wheel.Cells[0].Type, wheel.Cells[0].Position_2.Count));
        Assert.Equal((50, 10, 15), (wheel.BetRates.Bet_50, wheel.ExchangeSeashells[0].Value, wheel.TurnRateByStages[0].RateToPosition_2));
        // One error for each of the two bad pieces. The empty `Position_2` is a valid empty list
        // and adds none.
        Assert.Equal(2, _errors.Count);
        Assert.Contains("TreasurePosition", _errors[0], StringComparison.Ordinal);
    }

    [Fact]
    public void Prayer_pairs_that_do_not_read_are_left_out()
    {
        var pray = PlayerPrayXML.Parse(X("""<Pray Result="Đại cát" Repute="5" PrayWord="w" PrayThing="t" Items="10_2;x;30_1" Buffs="" />"""))!;

        // Unlike the wheel lists, a bad pair is removed and not replaced, so "10_2;x;30_1" gives
        // two pairs and one error. The empty `Buffs` text gives an empty list without an error.
        Assert.Equal([(10, 2), (30, 1)], pray.Items);
        Assert.Empty(pray.Buffs);
        Assert.Single(_errors);
    }

    /// <summary>
    /// Builds a full pet config in which only the name of the joy limit attribute varies. The life
    /// limit beside it is spelled with the dotted "ị", and that spelling must stay: the reader
    /// looks attributes up by exact name.
    /// </summary>
    private static XElement PetConfig(string joyAttribute) => X($"""
        <PetConfig>
          <Limitation MaxCanTake="3" MaxLevel="100" MaxSkill="6" MaxJoy="100" MaxLife="1000" />
          <Base BaseAttackSkillID="1" LevelUpRemainPoints="5" DieLoseLife="50" {joyAttribute}="60" CallFightRequịreLifeOver="100" CallFightCostJoy="10" SubJoyInterval="600" OwnerExpP="10" />
          <Items ResetAttributesItemID="401" SkillStudyMedicineItemID="402" />
          <Feed><Joyful><Item ItemID="411" Point="10" /></Joyful><Life><Item ItemID="412" Point="100" /></Life><Enlightenment /></Feed>
          <ExpList><Exp Value="100" /><Exp Value="400" /></ExpList>
          <Scrolls><Scroll ItemID="421" SkillID="501" /></Scrolls>
          <SkillLevelUp><LevelUpData Rate="80" RequireEnlightenment="1" /></SkillLevelUp>
          <SkillStudyRates><Data StudyNewRate="40" /></SkillStudyRates>
        </PetConfig>
        """);

    [Fact]
    public void The_pet_rules_read_their_fight_rules_only_by_the_names_the_file_spells()
    {
        var config = PetConfigXML.Parse(PetConfig("CallFightRequịreJoyOver"))!;

        // The joy limit of 60 arrives although its attribute name carries the "ị", while the
        // property that holds it is spelled with a plain "i".
        Assert.Equal((60, 100, 402), (config.CallFightRequireJoyOver, config.CallFightRequireLifeOver, config.SkillStudyMedicineItemID));
        Assert.Equal(10, config.FeedJoyItems[411].Point);
        // An `Enlightenment` element without items gives an empty collection and not a refusal.
        Assert.Empty(config.FeedEnlightenmentItems);
        Assert.Equal([100, 400], config.LevelUpExps);
        Assert.Equal((501, 80, 40), (config.SkillScrolls[421].SkillID, config.SkillLevelUps[0].Rate, config.SkillStudyRates[0]));

        // With a plain "i" the attribute counts as missing, so the whole config is refused, and
        // the single error names the spelling that was looked for.
        Assert.Null(PetConfigXML.Parse(PetConfig("CallFightRequireJoyOver")));
        Assert.Contains("CallFightRequịreJoyOver", Assert.Single(_errors), StringComparison.Ordinal);
    }

    /// <summary>
    /// `Enum.TryParse` alone would let several of these through: it takes comma lists, signs,
    /// surrounding spaces and numbers without a defined member. The rows pin a stricter rule, under
    /// which only the exact name or a bare number of a defined member reads, so "3" is equip_ring
    /// and "99" is refused.
    /// </summary>
    [Theory]
    [InlineData("equip_ring", Karsu.Client.Config.Enum.KE_ITEM_EQUIP_DETAILTYPE.equip_ring)]
    [InlineData("3", Karsu.Client.Config.Enum.KE_ITEM_EQUIP_DETAILTYPE.equip_ring)]
    [InlineData("0", Karsu.Client.Config.Enum.KE_ITEM_EQUIP_DETAILTYPE.equip_meleeweapon)]
    [InlineData("Ring", null)]
    [InlineData("EQUIP_RING", null)]
    [InlineData("equip_ring,equip_helm", null)]
    [InlineData("-3", null)]
    [InlineData(" 3", null)]
    [InlineData("99", null)]
    public void An_equipment_type_is_its_exact_name_or_a_plain_number(string text, Karsu.Client.Config.Enum.KE_ITEM_EQUIP_DETAILTYPE? type)
    {
        var row = Equip_Type_Rate.Parse(new XElement("List_Equip_Type_Rate", new XAttribute("EquipType", text), new XAttribute("Value", 80)));

        // A refused row is null, and `?.` turns that into a null type, so one assertion covers
        // both outcomes.
        Assert.Equal(type, row?.EquipType);
    }

    [Fact]
    public void The_item_value_tables_fill_each_list_in_order_and_leave_a_bad_row_out()
    {
        // The rows of the different lists lie side by side under the root and are told apart by
        // element name. The second `List_Equip_Type_Rate` has an unknown type, and
        // `EQUIP_LEVEL_10` and the star value are too large for an int.
        var values = ItemValueCaculation.Parse(X("""
            <ItemValueCaculation>
              <Magic_Combine_Def><MagicSourceDef MagicName="a" Index="2" /><MagicDescDef MagicName="a" ListValue="10 20 30" /></Magic_Combine_Def>
              <List_Equip_Type_Rate EquipType="equip_armor" Value="80" /><List_Equip_Type_Rate EquipType="Armor" Value="1" />
              <List_Enhance_Value EnhanceTimes="1" Value="10" /><List_Enhance_Value EnhanceTimes="2" Value="25" />
              <List_Strengthen_Value StrengthenTimes="1" Value="5" />
              <List_Equip_StarLevel EQUIP_DETAIL_TYPE="0" STAR_LEVEL="1" EQUIP_LEVEL_1="1" EQUIP_LEVEL_2="2" EQUIP_LEVEL_3="3" EQUIP_LEVEL_4="4"
                EQUIP_LEVEL_5="5" EQUIP_LEVEL_6="6" EQUIP_LEVEL_7="7" EQUIP_LEVEL_8="8" EQUIP_LEVEL_9="9" EQUIP_LEVEL_10="30000000000" />
              <List_Equip_Random_Pos MAGIC_POS="1" Value="10" />
              <List_Equip_Level Level="1" Value="10" />
              <List_StarLevelStruct Value="5000000000" StarLevel="1" EmptyStar="1" FillStar="0" NameColor="#ffffff" />
            </ItemValueCaculation>
            """))!;

        Assert.Equal([10, 20, 30], values.Magic_Combine_Def.MagicDescDef[0].ListValue);
        Assert.Equal(2, values.Magic_Combine_Def.MagicSourceDef[0].Index);
        // Only the "Armor" row is lost; the row before it and the other lists stay, and the single
        // error at the end belongs to it.
        Assert.Equal([80], values.List_Equip_Type_Rate.Select(r => r.Value));
        Assert.Equal([10, 25], values.List_Enhance_Value.Select(r => r.Value));
        // 30,000,000,000 is past the int limit of 2,147,483,647, so this column has to be read as
        // a wider number.
        Assert.Equal(30_000_000_000, values.List_Equip_StarLevel[0].EQUIP_LEVEL_10);
        Assert.Equal((5_000_000_000, "#ffffff"), (values.List_StarLevelStruct[0].Value, values.List_StarLevelStruct[0].NameColor));
        Assert.Equal((1, 10, 5), (values.List_Equip_Random_Pos[0].MAGIC_POS, values.List_Equip_Level[0].Value, values.List_Strengthen_Value[0].Value));
        Assert.Single(_errors);
    }

    [Fact]
    public void Factions_titles_and_avatars_read_their_children_flags_and_wide_numbers()
    {
        var faction = FactionXML.Parse(X("""<Faction ID="5" Name="Nga My" Series="3" Gender="1"><Sub ID="1" Name="Kiếm"><Skill ID="51" /><Skill ID="52" /></Sub></Faction>"""))!;
        // Series 3 is read as the element WATER. The sub-factions are looked up by their ID, so
        // `Subs[1]` is the one with ID 1 and not the second in a list.
        Assert.Equal((Karsu.Client.Config.Enum.Elemental.WATER, 1), (faction.Elemental, faction.Gender));
        Assert.Equal([51, 52], faction.Subs[1].SkillIDs);

        var special = KSpecialTitleXML.Parse(X("""<Title ID="1" Duration="8640000000" EffectID="3" BundleDir="b" AtlasName="a" AnimationSpeed="6"><Sprite Name="s0" /><Sprite Name="s1" /></Title>"""))!;
        // 8,640,000,000 does not fit an int, so the duration has to stay a long.
        Assert.Equal((8_640_000_000L, 3), (special.Duration, special.EffectID));
        Assert.Equal(["s0", "s1"], special.SpriteNames);

        var mantle = MantleTitleXML.Parse(X("""<Title ResID="2" AnimationSpeed="0.15"><Sprite Name="m0" /></Title>"""))!;
        Assert.Equal(0.15f, mantle.AnimationSpeed);
        var title = ZyTitleXML.Parse(X("""<Title ID="4" StateEffectID="1" Text="Anh hùng" Description="" Duration="0"><Props PropID="85" PropType="magic_85" PropValue="40" /></Title>"""))!;
        Assert.Equal(("magic_85", 40), (title.PropsAttr[0].PropType, title.PropsAttr[0].PropValue));

        const string Avatar = """<Avarta ID="1" Name="n" Sex="1" IsDefaultTake="{0}" BundleDir="b" AtlasName="a" Sprite="face1" />""";
        // These flags are words read without regard to case: TRUE, false and True all read. The
        // number 1 is refused further down, unlike the integer flags of some other records.
        Assert.True(RoleAvartaXML.Parse(X(string.Format(Avatar, "TRUE")))!.IsDefaultTake);
        Assert.False(RoleAvartaXML.Parse(X(string.Format(Avatar, "false")))!.IsDefaultTake);
        Assert.Equal("face1", RoleAvartaXML.Parse(X(string.Format(Avatar, "True")))!.SpriteName);
        Assert.Empty(_errors);

        // Three refusals with one error each: a flag given as a number, a speed of NaN, which a
        // float parser would accept, and a faction without a name.
        Assert.Null(RoleAvartaXML.Parse(X(string.Format(Avatar, "1"))));
        Assert.Null(MantleTitleXML.Parse(X("""<Title ResID="2" AnimationSpeed="NaN" />""")));
        Assert.Null(FactionXML.Parse(X("""<Faction ID="5" Series="3" Gender="1" />""")));
        Assert.Equal(3, _errors.Count);
    }

    [Fact]
    public void A_pet_kind_takes_an_empty_skill_list_and_reputation_its_optional_tips()
    {
        const string Pet = """<Pet ID="1" ResID="p" Name="n" TypeDesc="t" HP="1" Str="2" Dex="3" Sta="4" Int="5" StrToPAtk="6" DexToHit="7" DexToDodge="8" """ +
            """StaToHP="9" IntToMAtk="10" StrPerLevel="11" DexPerLevel="12" StaPerLevel="13" IntPerLevel="14" Skills="{0}" />""";
        var pet = PetDataXML.Parse(X(string.Format(Pet, "")))!;
        // An empty skill list is valid and gives no error, as the empty log at the end confirms.
        Assert.Empty(pet.Skills);
        Assert.Equal((1, 5, 14), (pet.HP, pet.Int, pet.IntPerLevel));
        Assert.Equal([7, 8], PetDataXML.Parse(X(string.Format(Pet, "7;8")))!.Skills);

        var repute = Repute.Parse(X("""
            <repute><camp id="1" name="c"><class id="2" name="k" default_level="1" daily_limit="9"><level id="1" name="l" level_up="100" require_level="10" /></class></camp></repute>
            """))!;
        var reputeClass = repute.Camp[0].Class[0];
        // The class element has no tips attribute, and its text then reads as empty instead of
        // refusing the record.
        Assert.Equal(("", 9, 100), (reputeClass.Tips, reputeClass.DailyLimit, reputeClass.Level[0].LevelUp));
        Assert.Empty(_errors);
    }
}
