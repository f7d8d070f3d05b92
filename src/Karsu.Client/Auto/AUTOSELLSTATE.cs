namespace Karsu.Client.Auto;

/// <summary>The steps of the trip back to town and out again.</summary>
public enum AUTOSELLSTATE
{
    NONE = 0,
    USINGTDP = 1,
    WAITLOADMAP = 2,
    GOTONPCSELLITEMS = 3,
    GOTONPC = 4,
    CLICKSELL = 5,
    STARTSELL = 6,
    GOTONPCBLACKSMITH = 7,
    REPAIREQUIPS = 8,
    GOTONPCCHEST = 9,
    PUTINCHEST = 10,
    STARTPUTINCHEST = 11,
    GOTONPCMEDICINE = 12,
    CLICKBUYITEM = 13,
    MOVEBACK = 14,
    GOTONPCSHIPPER = 15,
    WAITINGLOADMAPGOBACK = 16,
    STARTAUTO = 17,
    END = 18,
}
