namespace Karsu.Client.Auto;

/// <summary>The display and sound settings, in the order the stored text lists them.</summary>
public enum SystemSettingIndex
{
    MusicVolume = 0,
    SkillVolume = 1,
    FieldOfView = 2,
    HideOtherName = 3,
    HideOtherHPBar = 4,
    HideRole = 5,
    HideOtherRole = 6,
    HideNPC = 7,
    HideSkillCastEffect = 8,
    HideSkillExplodeEffect = 9,
    HideSkillBullet = 10,
    HideSkillBuffEffect = 11,
    DisableTrailEffect = 12,
    HideWeaponEnhanceEffect = 13,
    AutoPlayAudioOfMaster = 14,
    HidePlayerChat = 15,
    HideMask = 16,
    ReducedGraphicalCharacters = 17,
    Count = 18,
}
