/*
 * Checks how a character part finds its drawing layer in a table of comma-separated part orders.
 * The layer is the part's position in the first order that holds it: the action's order for the
 * frame, then its order for the direction, then the DEFAULT action of the same sex, and -1 when
 * none does. Parsing drops a malformed action with a logged error and keeps the others.
 */
using System.Xml.Linq;
using Karsu.Client.Config.Records;

namespace Karsu.Client.Tests.Config;

[Collection(StaticRootsCollection.Name)]
public sealed class LayerSortTests
{
    private readonly List<string> _errors;

    public LayerSortTests(StaticRootsFixture roots)
    {
        roots.Reset();
        _errors = ErrorLog.Capture();
    }

    private static XElement Action(string name, (int Dir, string Values)[] dirs, params (int Frame, string Values)[] layers) =>
        new("Action", new XAttribute("Name", name),
            new XElement("Dirs", dirs.Select(d => new XElement("Dir", new XAttribute("ID", d.Dir), new XAttribute("Values", d.Values)))),
            new XElement("Layers", layers.Select(l => new XElement("Layer", new XAttribute("ID", l.Frame), new XAttribute("Values", l.Values)))));

    private static readonly CharacterActionSetLayerSort Sort = CharacterActionSetLayerSort.Parse(new XElement("CharacterActionSetLayerSort",
        new XElement("Male",
            Action("DEFAULT", [(0, "4,3,2,1")]),
            Action("Attack1", [(0, "1,2,3")], (5, "3,1,2"))),
        new XElement("Female",
            Action("DEFAULT", [(0, "1,2,3,4"), (7, "2,1")]))))!;

    /// <summary>
    /// Attack1 for sex 0 has "3,1,2" at frame 5, so part 3 is at layer 0; at frame 4 the
    /// direction's "1,2,3" puts it at 2. Part 4 is in neither, so DEFAULT "4,3,2,1" gives 0. Sex 1
    /// has no Attack1 and goes straight to its own DEFAULT.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, "Attack1", 3, 0)]
    [InlineData(0, 4, 0, "Attack1", 3, 2)]
    [InlineData(0, 5, 0, "Attack1", 4, 0)]
    [InlineData(0, 4, 0, "Attack1", 4, 0)]
    [InlineData(0, 4, 0, "Run", 9, -1)]
    [InlineData(0, 4, 0, "Run", 2, 2)]
    [InlineData(0, 4, 3, "Run", 2, -1)]
    [InlineData(1, 5, 0, "Attack1", 3, 2)]
    [InlineData(1, 0, 7, "Run", 1, 1)]
    [InlineData(0, 300, -1, "Attack1", 3, -1)]
    public void A_part_takes_the_frames_order_then_the_directions_then_the_defaults(int sex, int frame, int dir, string action, int part, int layer) =>
        Assert.Equal(layer, Sort.GetLayer(sex, frame, dir, action, part));

    [Fact]
    public void An_action_with_a_bad_order_is_left_out_and_the_rest_is_kept()
    {
        // Three actions are bad, each in its own way: a part that is not a number, direction 256,
        // one past the range of a byte, and no Name. Each costs one error.
        var sort = CharacterActionSetLayerSort.Parse(new XElement("CharacterActionSetLayerSort",
            new XElement("Male",
                Action("DEFAULT", [(0, "0,1")]),
                Action("Attack1", [(0, "1,x")]),
                Action("Attack2", [(256, "1")]),
                new XElement("Action", new XElement("Dirs")))))!;

        Assert.Equal(["DEFAULT"], sort.MaleActions.Keys);
        Assert.Empty(sort.FemaleActions);
        Assert.Equal(3, _errors.Count);
    }
}
