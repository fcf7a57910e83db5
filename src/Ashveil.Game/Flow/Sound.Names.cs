/*
 * Numbers the music tracks and the effects. Sound casts a value to int and picks both the clip and
 * its volume with it, so a changed number ties the name to another entry. The numbers have gaps,
 * and the lists need an entry at each skipped index to keep the later ones in place.
 */
namespace Ashveil.Game;

public sealed partial class Sound
{
    /// <summary>The music tracks. A value is the track's index in the clip and volume lists.</summary>
    public enum BGMLIST
    {
        Menu = 0,
        Bettle = 1,
        /// <summary>
        /// Sound starts with this as its track, and until a track is asked for, SetBgmActive only
        /// stores the switch.
        /// </summary>
        None = 100,
    }

    /// <summary>The effects. A value is the effect's index in the clip and volume lists.</summary>
    public enum SOUNDMENU
    {
        Btn_Samll = 0,
        Btn_Middle = 1,
        GachaOpen = 2,
        ItemGet = 3,
        ItemLvUp = 4,
        GetMoney_0 = 6,
        GetStar_0 = 7,
        MoneyDeath = 8,
        SpeechBubbleOpen = 9,
        Jump = 10,
        Death_Pc = 11,
        Death_Zombie_0 = 12,
        Damage_Pc = 13,
        Door_Hit_Metal = 15,
        Door_Hit_Tree = 16,
        Door_Hit_Stone = 17,
        Door_Hit_Auto = 18,
        Weapon0_Cast = 20,
        Weapon1_Cast = 21,
        Weapon2_Cast = 22,
        Weapon3_Cast = 23,
        Weapon4_Cast = 24,
        Weapon5_Cast = 25,
        Weapon6_Cast = 26,
        ZombieSpawn_Door = 30,
        ZombieSpawn_Window = 31,
        ZombieSpawn_Water = 32,
        HammerAttack = 33,
        UnLock = 37,
        AddBullet = 38,
        Heal = 39,
        run_Pc = 40,
        run_Pc_Water = 41,
        ui_Count = 42,
        Upgrade = 43,
        StageSelect = 44,
        Create = 45,
        Brake = 46,
        ItemGet_Cloth = 47,
        ItemGet_New = 48,
        Rune = 49,
        SpeedClear = 50,
        Gacha_Start = 51,
        Gacha_End = 52,
        Spook = 53,
        WheelTurns = 54,
        CellDoor = 55,
        Groan = 68,
        WireHum = 69,
        HeatherCrackle = 70,
        HeatherFired = 71,
        Horn = 75,
        /// <summary>
        /// Play and PlayDelay do nothing for this value. EffectSound starts with it, so the first
        /// effect played passes the throttle.
        /// </summary>
        None = 100,
    }
}
