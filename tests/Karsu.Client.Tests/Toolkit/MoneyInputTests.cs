/*
 * Plays one bet through the money box on a headless canvas: the box opens with a title and a
 * callback, the currency is chosen by toggle, the amount comes from a second box stacked on the
 * first, and OK hands both to the callback. The shared static roots are reset before the canvas is
 * built on them, and Dispose takes the canvas down.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;

namespace Karsu.Client.Tests.Toolkit;

/// <summary>The money box: silver first, copper by its option, the amount asked for in a number box.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class MoneyInputTests : IDisposable
{
    private readonly ToolkitCanvas _canvas;

    public MoneyInputTests(StaticRootsFixture roots)
    {
        roots.Reset();
        _canvas = new ToolkitCanvas();
    }

    public void Dispose() => _canvas.Dispose();

    [Theory]
    [InlineData(false, "Nhập số Bạc", 1)]
    [InlineData(true, "Nhập số Đồng", 2)]
    public void OK_hands_on_the_chosen_currency_and_the_amount_typed(bool copper, string prompt, int type)
    {
        var got = new List<(int, int)>();
        ZyGlobal.ShowInputMoney("Số tiền cược", (t, n) => got.Add((t, n)));
        var box = _canvas.Single<UIInputMoney>();
        _canvas.Host.Step();
        Assert.Equal("Số tiền cược", box.UIText_Text!.Text);
        Assert.True(box.UIToggle_BacOption!.IsOn);
        // Only the copper toggle is touched; silver must go off by itself, so the two options form
        // one exclusive choice.
        if (copper) box.UIToggle_DongOption!.Flip();
        Assert.Equal(!copper, box.UIToggle_BacOption.IsOn);

        box.UIButton_InputMoney!.Click();
        var number = _canvas.Single<UIInputNumber>();
        Assert.Equal(prompt, number.Text);
        Assert.Equal((1, 2_000_000_000), (number.MinValue, number.MaxValue));
        _canvas.Host.Step();
        number.UIInput_Number!.Text = "5000";
        _canvas.Host.Step();
        number.UIButton_OK!.Click();
        Assert.Equal(5000, box.InputMoney);
        Assert.Equal(ZyGlobal.GetDisplayMoney(5000), box.UIText_InputMoney!.Text);

        box.UIButton_OK!.Click();
        Assert.Equal([(type, 5000)], got);
        Assert.Empty(_canvas.Open<UIInputMoney>());
    }
}
