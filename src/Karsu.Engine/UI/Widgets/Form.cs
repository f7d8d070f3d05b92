using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>
/// The keyboard behaviour of a window's fields, as desktop forms have it: Tab in one of its input fields moves the
/// focus to the next one (Shift+Tab to the one before, both round the ends), and Enter ends the editing and clicks
/// <see cref="DefaultButton"/>. The fields are the shown, usable input fields below the form in tree order, or
/// <see cref="Fields"/> in its order when that is set. A field belongs to the nearest form above it.
/// </summary>
public sealed class Form : Component
{
    /// <summary>What Enter in a field of the form clicks; with none, Enter only submits and ends the editing.</summary>
    public Button? DefaultButton { get; set; }

    /// <summary>The Tab order where tree order is not the one wanted; empty for tree order.</summary>
    public List<InputField> Fields { get; } = [];

    /// <summary>The form nearest above the object (the object's own included), or null.</summary>
    public static Form? Of(Component c)
    {
        for (var t = c.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Form>() is { } form)
                return form;
        }
        return null;
    }

    /// <summary>The field Tab leads to from <paramref name="from"/>: the next usable one, or the previous with <paramref name="backwards"/>.</summary>
    public InputField? Next(InputField from, bool backwards)
    {
        var order = (Fields.Count > 0 ? Fields : GameObject.GetComponentsInChildren<InputField>().AsEnumerable())
            .Where(f => f.IsAlive && f.IsInteractable && Of(f) == this)
            .ToList();
        if (order.Count == 0)
            return null;
        var at = order.IndexOf(from);
        if (at < 0)
            return backwards ? order[^1] : order[0];
        return order[(at + (backwards ? order.Count - 1 : 1)) % order.Count];
    }

    /// <summary>Clicks the default button when it is shown and usable.</summary>
    public void ClickDefault()
    {
        if (DefaultButton is { IsAlive: true, IsInteractable: true } button)
            button.Click();
    }
}
