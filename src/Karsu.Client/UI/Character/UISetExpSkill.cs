using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>The experience-skill window: the skills that can earn experience and the one chosen.</summary>
public sealed partial class UISetExpSkill : Behaviour
{
    public Action? Close { get; set; }

    public List<ExpSkillData> Data { get; set; } = [];

    /// <summary>The chosen experience skill; -1 before the server names one.</summary>
    public int CurrentExpSkillID { get; private set; } = -1;

    public void UpdateCurrentExpSkill(int skillID) => CurrentExpSkillID = skillID;
}
