namespace Mazekeep.Battle;

/// <summary>Keys through which the placing code hands a new unit its stats just before the unit sets itself up.</summary>
public static class HandOverKeys
{
    public const string save_Power = "save_Power";
    public const string save_PTSpeed = "save_PTSpeed";
    public const string save_Pspeed = "save_Pspeed";
    public const string penetration = "penetration";
}
