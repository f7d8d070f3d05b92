namespace Karsu.Client.UI.Character;

/// <summary>The skill quick-key window, where skills are put on the skill bar's slots.</summary>
public sealed class UISetHandSkill
{
}
