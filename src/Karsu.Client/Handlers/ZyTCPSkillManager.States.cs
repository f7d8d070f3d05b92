/*
 * Applies what the server says about scene objects and sends the leader's own requests for action,
 * gait and experience skill. The binary object packets are decoded and matched to a sprite by role
 * id; when either step gives nothing, the packet is dropped. The sprite is then changed, together
 * with the matching record in Global.Data where one holds the same value, so the two must be kept
 * in step. Those handlers run inside Guarded, which logs a failure instead of passing it on,
 * except for CommandRefusedException. Gait requests change no local gait:
 * ReceiveSpriteChangeAction does that when the answer arrives.
 */
using System.Globalization;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Handlers;

/// <summary>Skill state replies: buffs, visibility, blinks and flights, speeds, control states, action changes and experience skills.</summary>
public static partial class ZyTCPSkillManager
{
    private const string TextTooFast = "Thao tác quá nhanh. Không thể chuyển trạng thái!!!";
    private const string TextNoStaminaToRun = "Thể lực không đủ không thể chuyển sang trạng thái chạy!!!";

    /// <summary>The walk-or-run switch may be asked at most this often (ms).</summary>
    private const long WalkOrRunGapMs = 1000;

    /// <summary>Below this stamina (percent) in PK mode 3 the player cannot start running.</summary>
    private const int RunStaminaPercent = 4;

    private const int RunLimitedPKMode = 3;

    private const float SitDelaySeconds = 0.2f;

    /// <summary>
    /// PacketType values; a packet with another value changes nothing and is not logged.
    /// </summary>
    private const int BuffRemove = 0;
    private const int BuffAdd = 1;

    /// <summary>A buff goes on or off an object, and into or out of the game data's buff lists.</summary>
    public static void ReceiveSpriteBuff(int cmdID, byte[] bytes, int length) => Guarded(nameof(ReceiveSpriteBuff), () =>
    {
        // This lookup comes before the buff lists are touched, so a buff for an object that is not
        // found leaves the records as they were, even when the id is the player's.
        if (Decode<G2C_SpriteBuff>(bytes, length) is not { } buff || FindObject(buff.RoleID) is not { } sprite) return;
        if (buff.PacketType == BuffRemove) RemoveSpriteBuff(buff, sprite);
        else if (buff.PacketType == BuffAdd) AddSpriteBuff(buff, sprite);
    });

    /// <summary>The object turns half-visible, or back.</summary>
    public static void ReceiveObjectInvisibleStateChanged(int cmdID, byte[] bytes, int length) => Guarded(nameof(ReceiveObjectInvisibleStateChanged), () =>
    {
        if (Decode<G2C_SpriteInvisibleStateChanged>(bytes, length) is not { } state || FindObject(state.RoleID) is not { } sprite) return;
        // Only type 1 gives half alpha; an unknown type counts as fully visible.
        float alpha = state.Type == 1 ? 0.5f : 1f;
        if (sprite.ComponentMonster is { } monster) monster.MaxAlpha = alpha;
        else if (sprite.ComponentCharacter is { } character) character.MaxAlpha = alpha;
    });

    /// <summary>
    /// Sets or clears the leader's skill lock from the first field. Only the exact text "1" sets
    /// it, anything else clears it; without a leader the field is not read.
    /// </summary>
    public static void ReceiveObjectForbidUsingSkillChanged(string[] fields) => Guarded(nameof(ReceiveObjectForbidUsingSkillChanged), () =>
    {
        if (Global.Data?.Leader is { } leader) leader.ForbidUsingSkill = fields[0] == "1";
    });

    /// <summary>The object dashes to the point.</summary>
    public static void ReceiveTeleportToPosition(int cmdID, byte[] bytes, int length) => Guarded(nameof(ReceiveTeleportToPosition), () =>
    {
        if (Decode<G2C_BlinkToPosition>(bytes, length) is { } blink)
            MoveToPosition(blink.RoleID, blink.PosX, blink.PosY, blink.Duration, blink.Direction, fly: false);
    });

    /// <summary>The object jumps to the point; a monster of the game data does not jump.</summary>
    public static void ReceiveFlyToPosition(int cmdID, byte[] bytes, int length) => Guarded(nameof(ReceiveFlyToPosition), () =>
    {
        if (Decode<G2C_FlyToPosition>(bytes, length) is { } fly)
            MoveToPosition(fly.RoleID, fly.PosX, fly.PosY, fly.Duration, fly.Direction, fly: true);
    });

    /// <summary>The object's move speed changes in its record (and its pet's); a running walk goes on at the new speed.</summary>
    public static void ReceiveTargetMoveSpeedChanged(int cmdID, byte[] bytes, int length) => Guarded(nameof(ReceiveTargetMoveSpeedChanged), () =>
    {
        if (Decode<G2C_MoveSpeedChanged>(bytes, length) is not { } change || FindObject(change.RoleID) is not { } sprite) return;
        if (Global.Data is not { } data) return;
        int speed = change.MoveSpeed;
        if (IsPlayer(change.RoleID))
        {
            // IsPlayer is true only when RoleData is set, which is what the null-forgiving
            // operator relies on here and in the other player branches.
            data.RoleData!.MoveSpeed = speed;
            SetPetSpeed(data, data.RoleData.CurrentPetID, speed, orAsItStands: false);
        }
        else if (data.OtherRoles.TryGetValue(change.RoleID, out var other))
        {
            other.MoveSpeed = speed;
            SetPetSpeed(data, other.CurrentPetID, speed, orAsItStands: true);
        }
        else if (data.SystemMonsters.TryGetValue(change.RoleID, out var monster)) monster.MoveSpeed = speed;
        else if (data.Bots.TryGetValue(change.RoleID, out var bot)) bot.MoveSpeed = speed;
        // Must stay after the record writes above, so that the refreshed move can find the new
        // speed. Passing the current action keeps the gait as it is.
        if (sprite.IsMoving) sprite.RefreshMove(sprite.CurrentAction);
    });

    /// <summary>The object's attack and cast speeds change in its record; a monster has an attack speed only.</summary>
    public static void ReceiveTargetAttackSpeedChanged(int cmdID, byte[] bytes, int length) => Guarded(nameof(ReceiveTargetAttackSpeedChanged), () =>
    {
        if (Decode<G2C_AttackSpeedChanged>(bytes, length) is not { } change || FindObject(change.RoleID) is null) return;
        if (Global.Data is not { } data) return;
        // The ?? binds tighter than the conditional: the player's id gives RoleData, any other id
        // is looked up among the other roles first and then among the bots. A monster's id leaves
        // this null and goes to the branch below.
        var role = IsPlayer(change.RoleID) ? data.RoleData
            : data.OtherRoles.GetValueOrDefault(change.RoleID) ?? data.Bots.GetValueOrDefault(change.RoleID);
        if (role is not null)
        {
            role.AttackSpeed = change.AttackSpeed;
            role.CastSpeed = change.CastSpeed;
        }
        else if (data.SystemMonsters.TryGetValue(change.RoleID, out var monster)) monster.AttackSpeed = change.AttackSpeed;
    });

    /// <summary>A control state starts or ends on a living object.</summary>
    public static void ReceiveSpriteSeriesState(int cmdID, byte[] bytes, int length) => Guarded(nameof(ReceiveSpriteSeriesState), () =>
    {
        if (Decode<G2C_SpriteSeriesState>(bytes, length) is not { } state || FindObject(state.RoleID) is not { } sprite) return;
        // A dead object takes neither the start nor the end of a state. The range check includes
        // both ends and must come before the cast, because C# casts any integer to an enum without
        // checking that it is defined.
        if (sprite.IsDeath || state.SeriesID is < 0 or > GSprite.MaxSeriesStateID) return;
        var kind = (K_STATE)state.SeriesID;
        // The effect, time and drag point matter only for a start; an end needs just the kind.
        // Types other than 1 and 0 are ignored.
        if (state.Type == 1) sprite.AddSeriesState(kind, state.StateEffectID, state.Time, new Vector2(state.DragPosX, state.DragPosY));
        else if (state.Type == 0) sprite.RemoveSeriesState(kind);
    });

    /// <summary>The server's word on an object's gait (walk or run) or its sitting down.</summary>
    public static void ReceiveSpriteChangeAction(int cmdID, byte[] bytes, int length) => Guarded(nameof(ReceiveSpriteChangeAction), () =>
    {
        if (Decode<G2C_SpriteChangeAction>(bytes, length) is not { } change || FindObject(change.RoleID) is not { } sprite) return;
        var action = (KE_NPC_DOING)change.ActionID;
        if (action is KE_NPC_DOING.do_walk or KE_NPC_DOING.do_run)
        {
            // Only a moving object whose gait differs is refreshed, so a repeated packet does not
            // restart its move. The walking flag below is written for a standing object as well.
            if (sprite.IsMoving && action != sprite.CurrentAction) sprite.RefreshMove(action);
            if (sprite.RoleData is { } role) role.IsWalking = action == KE_NPC_DOING.do_walk;
        }
        else if (action == KE_NPC_DOING.do_sit)
        {
            // The move is stopped at once, but the sit follows in a task after SitDelaySeconds.
            // Without a PlayZone the object stops and does not sit.
            sprite.StopMove(true, true);
            PlayZone.Instance?.StartTask(SitLater(sprite, change));
        }
    });

    /// <summary>Tells the server the leader takes up an action (sitting, standing up); not while jumping or sitting.</summary>
    public static void SendLeaderChangeAction(KE_NPC_DOING action) => Guarded(nameof(SendLeaderChangeAction), () =>
    {
        if (Global.Data is not { PlayGame: true, Leader: { } leader }) return;
        if (leader.CurrentAction is KE_NPC_DOING.do_jump or KE_NPC_DOING.do_sit) return;
        SendChangeAction(TCPGameServerCmds.CMD_C2G_CHANGEACTION, leader, action, TimeManager.GetCorrectLocalTime());
    });

    /// <summary>
    /// Asks to switch between walking and running, at most once a second; running needs some stamina in PK mode 3.
    /// The gait changes only when the server answers.
    /// </summary>
    public static void SendLeaderChangeActionWalkOrRun()
    {
        // Has its own catch instead of Guarded: this one also keeps back CommandRefusedException,
        // which Guarded would let through to the caller.
        try
        {
            if (Global.Data is not { PlayGame: true, Leader: { } leader, RoleData: { } role }) return;
            long now = ZyGlobal.GetCurrentTimeMilis();
            // With the last request at 5000, a call at 5999 is refused (999 < 1000) and one at
            // 6000 passes.
            if (now - ZyGlobal.LastChangeActionRunOrWalk < WalkOrRunGapMs)
            {
                ZyGlobal.AddNotification(TextTooFast);
                return;
            }
            // Walking is the default, so going from run to walk skips the stamina check.
            var action = KE_NPC_DOING.do_walk;
            if (role.IsWalking)
            {
                // The product is computed in long so that a large stamina cannot overflow an int,
                // and a maximum of 0 counts as 0 percent instead of dividing by zero. Division
                // drops the fraction: 49 of 1000 gives 4 and is refused in the limited mode, 50 of
                // 1000 gives 5 and may run.
                int stamina = role.MaxStamina == 0 ? 0 : (int)(role.CurrentStamina * 100L / role.MaxStamina);
                if (stamina <= RunStaminaPercent && role.PKMode == RunLimitedPKMode)
                {
                    ZyGlobal.AddNotification(TextNoStaminaToRun);
                    return;
                }
                action = KE_NPC_DOING.do_run;
            }
            // Stamped only once the checks are passed, so a refusal for stamina does not start the
            // waiting time again.
            ZyGlobal.LastChangeActionRunOrWalk = now;
            SendChangeAction(TCPGameServerCmds.CMD_C2G_CHANGEACTION_RUNORWALK, leader, action, 0);
        }
        catch (Exception e)
        {
            ZyDebug.Log(e.Message);
        }
    }

    /// <summary>Asks for the skills that can earn experience; the answer opens the window.</summary>
    public static void SendGetExpSkillList() => Zy_TCPHandler.SendText(TCPGameServerCmds.CMD_GET_EXPSKILLS, RequestOptions.None);

    /// <summary>
    /// Sends the chosen skill id and changes nothing locally; the window is updated by
    /// ReceiveSetExpSkillList. Not wrapped in Guarded, so an exception reaches the caller.
    /// </summary>
    public static void SendSetExpSkill(int skillID) =>
        Zy_TCPHandler.SendText(TCPGameServerCmds.CMD_SET_EXPSKILL, RequestOptions.None, skillID);

    /// <summary>
    /// Hands the skills to the experience window, opened or refreshed by OpenOrRefresh. A list that
    /// decodes to null becomes an empty one, so the window's data is not null.
    /// </summary>
    public static void ReceiveExpSkillList(int cmdID, byte[] bytes, int length)
    {
        var skills = Decode<List<ExpSkillData>>(bytes, length) ?? [];
        if (PlayZone.Instance is not { } zone) return;
        Zy_TCPHandler.OpenOrRefresh(zone.UISetExpSkill, skills, zone.OpenUISetExpSkill, (window, data) => window.Data = data);
    }

    /// <summary>
    /// Shows the skill id of the first field as the current one; if the window is not there, the
    /// answer has no effect.
    /// </summary>
    public static void ReceiveSetExpSkillList(string[] fields)
    {
        int skillID = CommandFields.Int(fields, 0);
        PlayZone.Instance?.UISetExpSkill?.UpdateCurrentExpSkill(skillID);
    }

    /// <summary>
    /// Works with two ids that must not be swapped: SkillID finds the entry in the record lists and
    /// the buff bar, ResID finds the effect on the sprite. Removing a buff that is not listed does
    /// no harm to the list, since RemoveAll then matches nothing.
    /// </summary>
    private static void RemoveSpriteBuff(G2C_SpriteBuff buff, GSprite sprite)
    {
        var data = Global.Data!;
        if (IsPlayer(buff.RoleID))
        {
            data.RoleData!.BufferDataList ??= [];
            data.RoleData.BufferDataList.RemoveAll(b => b.BufferID == buff.SkillID);
            PlayZone.Instance?.UIRolePart?.UI_ListBuff?.RemoveBuff(buff.SkillID);
        }
        if (sprite.ComponentCharacter is { } character)
        {
            sprite.RemoveBuff(buff.ResID);
            character.RemoveEffect(buff.ResID);
            if (data.OtherRoles.TryGetValue(buff.RoleID, out var other))
            {
                other.BufferDataList ??= [];
                other.BufferDataList.RemoveAll(b => b.BufferID == buff.SkillID);
            }
        }
        else if (sprite.ComponentMonster is { } monster)
        {
            monster.RemoveEffect(buff.ResID);
            if (data.SystemMonsters.TryGetValue(buff.RoleID, out var record))
            {
                record.ListBuffs ??= [];
                record.ListBuffs.RemoveAll(b => b.BufferID == buff.SkillID);
            }
        }
    }

    private static void AddSpriteBuff(G2C_SpriteBuff buff, GSprite sprite)
    {
        var data = Global.Data!;
        if (IsPlayer(buff.RoleID))
        {
            // The player's own entry also carries the properties and the tag; the entry kept for
            // another role or a monster further down has only id, start, duration and level.
            var own = new BufferData
            {
                BufferID = buff.SkillID, StartTime = buff.StartTick, BufferSecs = buff.Duration, BufferVal = buff.Level,
                CustomProperty = buff.Properties, Tag = buff.Tag,
            };
            data.RoleData!.BufferDataList ??= [];
            ReplaceBuff(data.RoleData.BufferDataList, own);
            PlayZone.Instance?.UIRolePart?.UI_ListBuff?.AddBuff(own);
        }
        // The player's list and buff bar are already updated here; only the effect on the sprite
        // needs a character or monster component.
        if (sprite.ComponentCharacter is null && sprite.ComponentMonster is null) return;
        // Turns start and duration into the time left by the server's clock: start 10000, duration
        // 5000 and server time 12000 leave 3000. A duration of -1 is passed on as it is, not
        // counted down.
        long remaining = buff.Duration == -1 ? -1 : buff.Duration + buff.StartTick - ZyGlobal.GetServerTime();
        sprite.AddBuff(buff.ResID, remaining, buff.Tag ?? "");
        var list = sprite.ComponentCharacter is not null
            ? data.OtherRoles.GetValueOrDefault(buff.RoleID)?.BufferDataList
            : data.SystemMonsters.GetValueOrDefault(buff.RoleID)?.ListBuffs;
        if (list is not null)
            ReplaceBuff(list, new BufferData { BufferID = buff.SkillID, StartTime = buff.StartTick, BufferSecs = buff.Duration, BufferVal = buff.Level });
    }

    // One entry per buff id, the newest last.
    private static void ReplaceBuff(List<BufferData> list, BufferData buff)
    {
        list.RemoveAll(b => b.BufferID == buff.BufferID);
        list.Add(buff);
    }

    /// <summary>
    /// Shared path of blink and flight: ends an unfinished special move, skips a point already
    /// reached, writes the records for a flight, then turns the object, stops it and starts the new
    /// move. A blink writes no position into the records here.
    /// </summary>
    private static void MoveToPosition(int roleID, int x, int y, float duration, int direction, bool fly)
    {
        if (FindObject(roleID) is not { } sprite || Global.Data is not { } data) return;
        // The "or" belongs to the pattern, so MoveTask must be set for both actions. This runs
        // before the distance check, so an old jump or run-attack is cut short even if no new move
        // follows.
        if (sprite.CurrentAction is KE_NPC_DOING.do_runattack or KE_NPC_DOING.do_jump && sprite.MoveTask is not null)
        {
            sprite.StopMoveTask();
            sprite.DoStand(-1, null);
        }
        var point = new Vector2(x, y);
        // Compares squared distances, which saves the square root; SamePointSquared must therefore
        // be a squared length too.
        if (Vector2.DistanceSquared(sprite.PositionInVector2, point) < SamePointSquared) return;
        if (fly)
        {
            if (IsPlayer(roleID))
            {
                // The record takes the landing point before the flight starts, so during the
                // flight it is ahead of the sprite.
                data.RoleData!.PosX = x;
                data.RoleData.PosY = y;
            }
            else if (data.OtherRoles.TryGetValue(roleID, out var other))
            {
                other.PosX = x;
                other.PosY = y;
            }
            else if (data.SystemMonsters.ContainsKey(roleID))
            {
                return;
            }
        }
        sprite.Direction = (Direction)direction;
        // The ordinary move has to end before the flight or blink begins, or two moves would drive
        // the same sprite.
        sprite.StopMove(true, true);
        if (fly) SkillManager.SpriteFlyToPosition(sprite, point, duration);
        else SkillManager.SpriteBlinkToPosition(sprite, point, duration);
    }

    // A pet is held under its world id; another player's may also stand under its own id.
    private static void SetPetSpeed(GData data, int petID, int speed, bool orAsItStands)
    {
        // A pet id of -1 means there is no pet.
        if (petID == -1) return;
        // The sum may wrap around on purpose, even in a checked build. The bare id is tried only
        // when the world id finds nothing and the caller allows it; the second lookup then fills
        // the same variable.
        if (data.SystemPets.TryGetValue(unchecked(petID + ZyGlobal.PetObjectBase), out var pet)
            || (orAsItStands && data.SystemPets.TryGetValue(petID, out pet)))
            pet.MoveSpeed = speed;
    }

    /// <summary>
    /// Second half of a sit order. The part after the wait runs when Guarded has already returned,
    /// so its errors are not caught there. The object may be sitting by then, hence the check
    /// before DoSit; the packet's direction and position are applied in either case, the position
    /// last.
    /// </summary>
    private static System.Collections.IEnumerator SitLater(GSprite sprite, G2C_SpriteChangeAction change)
    {
        yield return Engine.Core.Wait.Seconds(SitDelaySeconds);
        sprite.Direction = (Direction)change.Direction;
        if (sprite.CurrentAction != KE_NPC_DOING.do_sit) sprite.DoSit();
        sprite.Coordinate = new Karsu.Drawing.Point(change.PosX, change.PosY);
    }

    /// <summary>
    /// Sends the leader's direction and position as they are at the moment of the call. Sitting and
    /// standing pass a corrected local time as startTick, the gait switch passes 0.
    /// </summary>
    private static void SendChangeAction(TCPGameServerCmds cmd, GSprite leader, KE_NPC_DOING action, long startTick) =>
        Zy_TCPHandler.SendRecord(cmd, RequestOptions.None, new C2G_SpriteChangeAction
        {
            Direction = (int)leader.Direction,
            PosX = leader.PosX,
            PosY = leader.PosY,
            ActionID = (int)action,
            StartTick = startTick,
        });

    /// <summary>
    /// False as long as the game data or the player's record is missing, so callers then go on to
    /// the other records.
    /// </summary>
    private static bool IsPlayer(int roleID) => Global.Data?.RoleData is { } role && role.RoleID == roleID;
}
