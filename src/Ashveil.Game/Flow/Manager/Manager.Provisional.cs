namespace Ashveil.Game;

// What the manager's core asks of stages and their display, which do not exist yet.
public sealed partial class Manager
{
    public Logo sc_Logo = null!;

    private Sound.SOUNDMENU sound_FootSound = Sound.SOUNDMENU.run_Pc;

    /// <summary>What the player's steps sound like on the ground underfoot.</summary>
    public Sound.SOUNDMENU GetFootSound() => sound_FootSound;

    public void SetFootSound(Sound.SOUNDMENU sound) => sound_FootSound = sound;

    /// <summary>Installs the stored equipment, if there is a record of it.</summary>
    public void Load_EquipItem()
    {
        if (FileSaveLoad.Load_EquipInfo(0) is { Length: > 0 } text)
            Data_Manager.Instance.SetItemEquipInfo(Info.GetStringToArray(text));
    }

    public void Menu_Init()
    {
        Sound.Instance.Bgm(Sound.BGMLIST.Menu);
        ModeChange(MENU.Map);
        Clock.Scale = 1;
    }

    public void btn_GoMenu()
    {
        sc_PoolManager.HideAll();
        Scenes.Load(SceneNames.Menu);
    }

    public void StageComplete(float delay) => ModeChange(MENU.StageComplete);

    public float GetPlayerPosX() => 0;

    public void OnZombieStat_Init()
    {
    }

    private void run_ClimbJump_Move()
    {
    }

    /// <summary>To call the icon list's Init and Spawn_Init.</summary>
    private void PrepareIcons()
    {
    }

    /// <summary>To call the icon list's Active.</summary>
    private void ShowIcons(bool state)
    {
    }

    /// <summary>To call the pause window's btn_Open_Game.</summary>
    private void OpenPauseWindow()
    {
    }

    /// <summary>To hide every AttachUi.</summary>
    public static void HideAttachedWidgets()
    {
    }
}
