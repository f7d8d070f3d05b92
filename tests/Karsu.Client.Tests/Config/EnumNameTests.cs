/*
 * Checks the strict name lookup of the client's own Enum class, which the alias puts in place of
 * System.Enum.
 */
using Karsu.Client.Config;
using Enum = Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Config;

public sealed class EnumNameTests
{
    [Fact]
    public void Exact_names_parse_to_their_values_also_when_two_share_one()
    {
        Assert.True(Enum.TryParseName<Enum.Elemental>("METAL", out var metal));
        Assert.Equal(1, (int)metal);
        Assert.True(Enum.TryParseName<Enum.KE_EQUIP_WEAPON_CATEGORY>("emKEQUIP_WEAPON_CATEGORY_UNLIMITED", out var unlimited));
        Assert.Equal(0, (int)unlimited);
        Assert.True(Enum.TryParseName<Enum.ChatChannel>("Default", out var channel));
        Assert.Equal(-1, (int)channel);
    }

    /// <summary>
    /// The framework's own Enum.TryParse would accept "1", "-1", "METAL, WOOD" and names with
    /// spaces around them. This lookup refuses them, and leaves the default value in the out
    /// parameter.
    /// </summary>
    [Theory]
    [InlineData("metal")]
    [InlineData("1")]
    [InlineData("METAL, WOOD")]
    [InlineData(" METAL")]
    [InlineData("METAL ")]
    [InlineData("-1")]
    [InlineData("")]
    [InlineData(null)]
    public void Anything_but_a_declared_name_is_refused(string? text)
    {
        Assert.False(Enum.TryParseName<Enum.Elemental>(text, out var value));
        Assert.Equal(default, value);
    }
}
