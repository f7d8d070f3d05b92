using Karsu.Client.Core;
using Server.Data;

namespace Karsu.Client.Net;

/// <summary>The role's own requests: spending its potential points.</summary>
public sealed partial class TCPGame
{
    /// <summary>
    /// While playing, adds the points to the four base attributes, given in the order strength, energy, agility,
    /// vitality; nothing otherwise.
    /// </summary>
    public bool SpriteRecommendPoint(int strength, int energy, int agility, int vitality)
    {
        if (Global.Data is not { PlayGame: true }) return false;
        return SendRecord(TCPGameServerCmds.CMD_SPR_EXECUTERECOMMENDPROPADDPOINT, new CSPropAddPoint
        {
            RoleID = CurrentSession.RoleID,
            Strength = strength,
            Intelligence = energy,
            Dexterity = agility,
            Constitution = vitality,
        });
    }
}
