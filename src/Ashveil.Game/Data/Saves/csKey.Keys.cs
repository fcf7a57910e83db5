namespace Ashveil.Game;

public static partial class csKey
{
    // Options.
    public const string PP_NOTIFICATION = "PP_NOTIFICATION";

    /// <summary>The control layout, one of the CTL_ constants of Info.</summary>
    public const string PP_CTL = "PP_CTL";

    public const string PP_LANGUAGENUM = "LANGUAGENUM";
    public const string PP_SCREEN_WIDTH = "PP_SCREEN_WIDTH";
    public const string PP_SCREEN_HEIGHT = "PP_SCREEN_HEIGHT";
    public const string PP_GRIPHICLV = "PP_GRIPHICLV";
    public const string PP_SOUNDBGM = "PP_SOUNDBGM";
    public const string PP_SOUNDEFFECT = "PP_SOUNDEFFECT";
    public const string PP_CHATTING_ACTIVE = "PP_CHATTING_ACTIVE";

    /// <summary>The sign-in choice, one of the PLATFORM_ constants.</summary>
    public const string PP_LOGIN_PLATFORM = "PP_LOGIN_PLATFORM";

    /// <summary>The crafting level, from 0.</summary>
    public const string PP_CREATELV = "PP_CREATELV";

    // Alarm marks: 1 while there is something unseen.
    public const string PP_BAGALARM_WEAPON = "PP_BAGALARM_WEAPON";
    public const string PP_BAGALARM_ARMOR = "PP_BAGALARM_ARMOR";
    public const string PP_BAGALARM_ETC = "PP_BAGALARM_ETC";
    public const string PP_ALARM_COSTUME = "PP_ALARM_COSTUME";
    public const string PP_NOTICE = "PP_NOTICE";

    /// <summary>Followed by a socket number.</summary>
    public const string PP_SKILLBONUS_ALARM = "PP_SKILLBONUS_ALARM";

    // What the windows remember.

    /// <summary>1 once the rune shop has been reset, which silences its alarm.</summary>
    public const string PP_STORE_RUNEALARM = "PP_STORE_RUNEALARM";

    /// <summary>Followed by a socket number: whether that socket's panel is open.</summary>
    public const string PP_SKILLBONUS_SHOW = "PP_SKILLBONUS_SHOW";

    /// <summary>The side that the enhancement window's info panel was last moved to.</summary>
    public const string PP_ITEMUPGRADEINFO = "PP_ITEMUPGRADEINFO";

    /// <summary>1 until the first menu entry of a run.</summary>
    public const string PP_FIRSTSTART = "PP_FIRSTSTART";

    /// <summary>Finished stages since the last review prompt.</summary>
    public const string PP_REVIEWNUM = "PP_REVIEWNUM";

    /// <summary>1 when the next menu entry is to open the store.</summary>
    public const string PP_GO_STORE = "PP_GO_STORE";

    // The stage being launched or just played.
    public const string PP_SCENENUM = "PP_SCENENUM";

    /// <summary>The mode chosen in the menu, one of the STAGEMODE_ constants.</summary>
    public const string PP_STAGEMODE = "PP_STAGEMODE";

    /// <summary>1 when uncollected stars take their hell look.</summary>
    public const string PP_STAR_MESH = "PP_STAR_MESH";

    /// <summary>1 when the last stage was completed.</summary>
    public const string PP_COMPLETE_STATE = "PP_COMPLETE_STATE";

    /// <summary>Finished stages since the last after-stage advert.</summary>
    public const string PP_ADS_STEAGEEND = "PP_ADS_STEAGEEND";

    public const string PP_PASTMODE = "PP_PASTMODE";
    public const string PP_PASTMODE_STAGE = "PP_PASTMODE_STAGE";
    public const string STARNUM = "STARNUM";

    // Developer aids.
    public const string PP_FPS = "PP_FPS";

    /// <summary>A GAMEMODE value.</summary>
    public const string PP_GAMEMODE = "PP_GAMEMODE";

    public const string PP_TEST_SERVER_ID = "PP_TEST_SERVER_ID";
    public const string PP_TEST_SERVER_ID_NUM = "PP_TEST_SERVER_ID_NUM";
    public const string TESTGUESTNUM = "TESTGUESTNUM";
    public const string TEST_PLAYTIME = "TEST_PLAYTIME";

    public const int PLATFORM_NONE = 0;
    public const int PLATFORM_GUEST = 1;
    public const int PLATFORM_GOOGLE = 2;
    public const int PLATFORM_FACEBOOK = 3;
    public const int PLATFORM_IOS = 4;

    public const int STAGEMODE_NORMAL = 0;
    public const int STAGEMODE_HELL = 1;
    public const int STAGEMODE_IMPOSSIBLE = 4;
    public const int STAGEMODE_CHALLENGE = 10;

    public enum VIDETIMELIST
    {
        MoneyMul = 0,
        StartReset = 1,
    }

    public enum GAMEMODE
    {
        None = 0,
        Test = 1,
        Kelvo = 2,
        Key = 3,
    }
}
