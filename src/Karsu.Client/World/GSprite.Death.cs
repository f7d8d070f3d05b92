using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>The sprite's frame step: life, death, the corpse's time on the ground and revival.</summary>
public sealed partial class GSprite
{
    /// <summary>How long a dead monster, pet or carriage lies before it leaves the world, in ms (tested as "more than 2999").</summary>
    public const int CorpseMillis = 3000;

    /// <summary>The pet sprites' role ids are the pet id plus this.</summary>
    public const int PetRoleIDBase = ZyGlobal.PetObjectBase;

    private const string ReviveText =
        "Địa điểm trọng thương: <color=green>{0}</color>, vị trí <color=#42efff>({1}, {2})</color>.\nĐối tượng đả thương: <color=yellow>Chưa rõ</color>.";

    /// <summary>Set while the sprite is dead.</summary>
    public bool IsDeath { get; private set; }

    /// <summary>The millisecond timer (<see cref="Global.GetMyTimer"/>) when the sprite died; differences only, 32-bit.</summary>
    public int deathDelay { get; private set; }

    /// <summary>The registry's per-frame step.</summary>
    public void OnFrameRender()
    {
        ProcessHeadText();
        if (SpriteType is GSpriteTypes.Leader or GSpriteTypes.Other or GSpriteTypes.Monster or GSpriteTypes.Pet or GSpriteTypes.TraderCarriage)
        {
            int hp = RoleData?.CurrentHP ?? MonsterData?.HP ?? PetData?.HP ?? TraderCarriageData?.HP ?? 0;
            if (hp > 0)
            {
                if (IsLeaderOfGame && PlayZone.Instance is { UIReviveFrame: not null } zone)
                {
                    DoRevive();
                    zone.CloseReviveFrame();
                }
            }
            else
            {
                if (!IsDeath)
                {
                    DoDeath();
                }
                else if (SpriteType is GSpriteTypes.Monster or GSpriteTypes.Pet or GSpriteTypes.TraderCarriage)
                {
                    SetRecordHPToZero();
                    ComponentMonster?.UpdateHP();
                    ProcessDead();
                }
                if (IsLeaderOfGame) ShowReviveFrame();
                return;
            }
        }
        if (ProcessDead()) return;
        RefreshSeriesStateDisplay();
        ProcessAction();
        TickOthersAction();
        TickBuffs();
    }

    /// <summary>Enters death; a pet or carriage also leaves the game data's lists, and the player's own pet is forgotten.</summary>
    public void DoDeath()
    {
        switch (SpriteType)
        {
            case GSpriteTypes.Monster when MonsterData is { } monster:
                monster.HP = 0;
                ComponentMonster?.UpdateHP();
                break;
            case GSpriteTypes.Pet when PetData is { } pet:
                pet.HP = 0;
                ComponentMonster?.UpdateHP();
                if (Global.Data is { } data)
                {
                    data.SystemPets.Remove(RoleID);
                    if (data.RoleData is { } role && role.CurrentPetID == unchecked(RoleID - PetRoleIDBase)) role.CurrentPetID = -1;
                }
                break;
            case GSpriteTypes.TraderCarriage when TraderCarriageData is { } carriage:
                carriage.HP = 0;
                ComponentMonster?.UpdateHP();
                Global.Data?.TraderCarriages.Remove(RoleID);
                break;
        }
        if (IsDeath) return;
        ClearQueueActions();
        UnlockRender();
        ProcessDie();
        IsDeath = true;
        deathDelay = Global.GetMyTimer();
        ProcessDead();
        StopMove(true, true);
    }

    /// <summary>
    /// True while the sprite counts as dead. The leader notices its own death here; players and bots lie until
    /// revived, every other kind leaves the world once its corpse time is up.
    /// </summary>
    public bool ProcessDead()
    {
        if (!IsDeath)
        {
            if (SpriteType == GSpriteTypes.Leader && CurrentAction != KE_NPC_DOING.do_death && RoleData is { CurrentHP: < 1 })
            {
                IsDeath = true;
                deathDelay = Global.GetMyTimer();
            }
            return false;
        }
        if (SpriteType is GSpriteTypes.Leader or GSpriteTypes.Other or GSpriteTypes.Bot) return true;
        // The timer wraps about every 24.8 days; the difference is taken in 32 bits so a death across the wrap still counts.
        if (unchecked(Global.GetMyTimer() - deathDelay) > CorpseMillis - 1) ZyGlobal.RemoveObject(this, true);
        return true;
    }

    /// <summary>Leaves death: stands again with no end and stops any walk.</summary>
    public void DoRevive()
    {
        if (!IsDeath) return;
        IsDeath = false;
        deathDelay = 0;
        ClearQueueActions();
        UnlockRender();
        DoStand(-1, null);
        StopMove(true, true);
    }

    private bool IsLeaderOfGame => SpriteType == GSpriteTypes.Leader && Global.Data?.RoleData is { } role && role.RoleID == RoleID;

    private void SetRecordHPToZero()
    {
        if (MonsterData is { } monster) monster.HP = 0;
        else if (PetData is { } pet) pet.HP = 0;
        else if (TraderCarriageData is { } carriage) carriage.HP = 0;
    }

    private void ShowReviveFrame()
    {
        if (PlayZone.Instance is not { } zone || zone.UIReviveFrame is not null) return;
        if (RoleData is not { } role || !Loader.Maps.TryGetValue(role.MapCode, out var map)) return;
        var cell = ZyGlobal.WorldPositionToGridPosition(PosX, PosY);
        zone.ShowReviveFrame(string.Format(System.Globalization.CultureInfo.InvariantCulture, ReviveText, map.Name, (int)cell.X, (int)cell.Y),
            Global.CurrentMapData?.Setting?.AllowReviveAtPos ?? false);
    }
}
