namespace Ashveil.Game;

public static partial class Info
{
    // Stage keys; the refill time is in seconds per key.
    public const int ChargeStageLock = 3;
    public const int StageKey_OnePlay = 3;
    public const int StageKeyMax = 60;
    public const int StageKeyRefillTime = 300;

    // Rewards and prices.
    public const int BonusMoney = 250;
    public const int Gacha_1_Price = 3000;
    public const int CashBoxValue = 4;
    public const int RuneUpgrade_Price = 5;
    public const int Card_Mul_0 = 2;
    public const int Card_Mul_1 = 4;
    public const int AD_VideoTime_MoneyMul = 420;
    public const int AD_VideoTimeMinute_MoneyMul = 7;
    public const int AD_VideoTime_Reset = 900;

    // Item levels.
    public const int RandomItemLv_Gap = 4;
    public const int ItemDropLv_Max = 7;
    public const int ItemLvMax_Add = 2;

    // Combat.
    public const int PlayerRandomPowerCount = 50;
    public const int StageMissionNormalStage_AttackHpMul = 3;
    public const bool AutoMove = false;

    /// <summary>The charge limit of the hammer's gun-reload gauge.</summary>
    public const int HammerGunLoadAmount = 15;

    /// <summary>Seconds between two heals of the self-healing armour.</summary>
    public const float AutoHealTime = 2;

    /// <summary>The stage camera's orthographic size under touch control.</summary>
    public const float CameraSize_Mobile = 1.7f;

    /// <summary>The stage camera's orthographic size under keyboard or pad control.</summary>
    public const float CameraSize_Pc = 2.5f;

    public const float FloorHeight = 1.5f;

    /// <summary>A standing zombie keeps updating while its target is within this distance along x.</summary>
    public const float ZombieUpdateStopDist = 10;

    /// <summary>Zombies and hazards further than this behind the player switch off.</summary>
    public const float ZombieHideDist = 24;
}
