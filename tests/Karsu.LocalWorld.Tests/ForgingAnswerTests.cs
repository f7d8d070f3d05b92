/*
 * Forges with a role that starts with a kit of sword, recipe and stones, and checks which goods
 * change, in what order, and how a refusal looks. The constructor starts a world with forging kits
 * and enters the role; Kit and Stone then find the rows to send from the goods list received at
 * entry. That list is a snapshot and is not updated by the tests, so an id stays usable here even
 * after the world has used up its row. The last test asks for items from the world's side and
 * reads back what it recorded.
 */
using Karsu.Client.Data;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>The forging commands in the world: enhancement, level-up and the item dialogs' answers.</summary>
public sealed class ForgingAnswerTests : IDisposable
{
    private const int ClientHeart = 23, AddGoods = 130, ModGoods = 131, Forge = 163, Enhance = 50047, Refine = 50137, InputItems = 50078,
        InputEquipAndMaterials = 50079;

    /// <summary>
    /// Without ForgingKits the role would lack the goods that Kit looks for, and First would throw.
    /// </summary>
    private readonly WorldHost _world = WorldHost.Start(new WorldOptions { Clock = new SteppedClock(), Log = _ => { }, ForgingKits = true });
    private readonly ScriptedClient _client;
    private readonly RoleData _role;

    public ForgingAnswerTests() => (_client, _role) = EnteredRole.Enter(_world, "lò rèn", "Thợ");

    public void Dispose()
    {
        _client.Dispose();
        _world.Dispose();
    }

    /// <summary>
    /// Several rows can share a goods id; skip chooses among them in list order, so 0 and 1 give
    /// two different rows.
    /// </summary>
    private GoodsData Kit(int goodsID, int skip = 0) => _role.GoodsDataList!.Where(g => g.GoodsID == goodsID).Skip(skip).First();

    /// <summary>
    /// Returns the row's id, not the goods id, because requests name the individual row.
    /// </summary>
    private int Stone(int skip) => Kit(ForgingSet.FirstStoneGoodsID + 1, skip).Id;

    /// <summary>
    /// This record reads itself from the bytes through fromBytes, unlike the others here, which go
    /// through DataHelper.
    /// </summary>
    private static SCModGoods Change(byte[] body)
    {
        var change = new SCModGoods();
        change.fromBytes(body, 0, body.Length);
        return change;
    }

    [Fact]
    public void An_enhancement_takes_the_stones_raises_the_piece_and_succeeds_and_a_stone_asked_twice_is_refused()
    {
        var sword = Kit(ForgingSet.SwordGoodsID);
        // The same row is named twice, so one stone would count as two. The refusal must also
        // leave the stones untouched, since the next request uses that stone again.
        _client.SendRecord(Enhance, DataHelper.ObjectToBytes(new EquipEnhance { EquipDbID = sword.Id, CrystalStonesDbID = [Stone(0), Stone(0)], MoneyType = 1 }));
        Assert.Equal("-1", _client.ReadText(Enhance));

        _client.SendRecord(Enhance, DataHelper.ObjectToBytes(new EquipEnhance { EquipDbID = sword.Id, CrystalStonesDbID = [Stone(0), Stone(1)], MoneyType = 1 }));
        // Two changes to count 0, one for each stone used, come before the news of the piece and
        // the final "1".
        Assert.Equal(0, Change(_client.ReadUntil(ModGoods).Body).Count);
        Assert.Equal(0, Change(_client.ReadUntil(ModGoods).Body).Count);
        Assert.Equal($"{_role.RoleID}:1:{sword.Id}:1:{sword.Binding}", _client.ReadText(Forge));
        Assert.Equal("1", _client.ReadText(Enhance));
    }

    [Fact]
    public void A_level_up_gives_the_chosen_product_then_its_empty_reply_and_refuses_a_product_of_no_row()
    {
        var (sword, recipe) = (Kit(ForgingSet.SwordGoodsID), Kit(ForgingSet.RecipeGoodsID));
        _client.SendRecord(Refine, DataHelper.ObjectToBytes(new G2C_EquipRefine
        {
            EquipDbID = sword.Id, RecipeDbID = recipe.Id, CrystalStoneDbIDs = [], ProductGoodsID = ForgingSet.SwordGoodsID,
        }));
        // This refusal is silent, unlike the enhancement's "-1", so a heartbeat has to show that
        // nothing came.
        _client.SendHeartbeat(_role.RoleID);
        Assert.Equal(ClientHeart, _client.ReadFrame().Cmd);

        _client.SendRecord(Refine, DataHelper.ObjectToBytes(new G2C_EquipRefine
        {
            EquipDbID = sword.Id, RecipeDbID = recipe.Id, CrystalStoneDbIDs = [Stone(0)], ProductGoodsID = ForgingSet.SecondProductGoodsID,
        }));
        var (before, body) = _client.ReadUntil(AddGoods);
        // Three goods changes match the three rows given, sword, recipe and one stone, and all
        // come before the product is added.
        Assert.Equal([ModGoods, ModGoods, ModGoods], before);
        Assert.Equal(ForgingSet.SecondProductGoodsID, DataHelper.BytesToObject<AddGoodsData>(body, 0, body.Length)!.GoodsID);
        Assert.Equal("", _client.ReadText(Refine));
    }

    [Fact]
    public void Items_handed_in_are_recorded_with_the_askers_tag()
    {
        // The world asks first; the request with its tag must reach the client ahead of the
        // heartbeat's answer.
        Assert.True(_world.Game.AskForItems(_role.RoleID, "t1"));
        _client.SendHeartbeat(_role.RoleID);
        Assert.Equal("t1", _client.ReadRecord<G2C_InputItems>(InputItems).Tag);
        Assert.Equal(ClientHeart, _client.ReadFrame().Cmd);

        var (sword, recipe) = (Kit(ForgingSet.SwordGoodsID), Kit(ForgingSet.RecipeGoodsID));
        _client.SendRecord(InputItems, DataHelper.ObjectToBytes(new C2G_InputItems { Items = [recipe, sword], Tag = "t1" }));
        _client.SendRecord(InputEquipAndMaterials, DataHelper.ObjectToBytes(new C2G_InputEquipAndMaterials { Equip = sword, Materials = [], Tag = "t2" }));
        // Neither hand-in is answered. The heartbeat also serves as a barrier: once its answer is
        // here, the two requests sent before it have been handled and the record can be read.
        _client.SendHeartbeat(_role.RoleID);
        Assert.Equal(ClientHeart, _client.ReadFrame().Cmd);

        var (tag, items) = _world.Game.InputAnswerOf(_role.RoleID)!.Value;
        // The later hand-in replaced the earlier one, so tag t2 remains. The sword is kept by its
        // row id, and the empty materials add nothing.
        Assert.Equal("t2", tag);
        Assert.Equal([sword.Id], items);
    }
}
