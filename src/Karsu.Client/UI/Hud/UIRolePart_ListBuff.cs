using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>The buff icons of the role frame, one per buff id.</summary>
public sealed class UIRolePart_ListBuff
{
    private readonly List<BufferData> _buffs = [];

    public IReadOnlyList<BufferData> Buffs => _buffs;

    /// <summary>Shows the buff's icon last, in place of an older icon of the same buff.</summary>
    public void AddBuff(BufferData buff)
    {
        RemoveBuff(buff.BufferID);
        _buffs.Add(buff);
    }

    public void RemoveBuff(int buffID) => _buffs.RemoveAll(b => b.BufferID == buffID);

    /// <summary>Shows the buffs of the player's role data afresh.</summary>
    public void RefreshDataList()
    {
        _buffs.Clear();
        foreach (var buff in Core.Global.Data?.RoleData?.BufferDataList ?? []) AddBuff(buff);
    }
}
