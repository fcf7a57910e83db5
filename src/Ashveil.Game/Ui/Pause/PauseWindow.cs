namespace Ashveil.Game;

/// <summary>What both kinds of pause window do: stop the game, switch its sound, and resume or leave.</summary>
public abstract class PauseWindow : Component
{
    private const int Music = 0, Effects = 1;
    private const float OffScale = 0.8f;

    public TYPE Type;
    public Blur? sc_Blur;
    public Material? Mtl_MenuBlur;

    /// <summary>What shows while the window is closed, and the open window.</summary>
    public Node[] go_UiRoot = [];

    /// <summary>The question before leaving a stage.</summary>
    public Node go_win_Ingame_Exit = null!;

    /// <summary>The line under, and the picture on, the music's and the effects' toggle.</summary>
    public Sprite[] img_SoundLine = [], img_btn_Sound = [];

    public Node go_btn_Sound = null!, go_btn_Bgm = null!;
    public Node tm_Scale_Sound = null!, tm_Scale_Bgm = null!;
    public Label? Label_Test_GameMode;

    /// <summary>What is blurred behind the window.</summary>
    public enum TYPE
    {
        Game = 0,
        Menu = 1,
    }

    private protected static Manager Manager => Manager.Instance;

    public virtual void btn_Open_Game()
    {
        Manager.sc_Ui_InGameInfo.Hide_Fade_OutandIn();

        // A ramp that was still running would start the game again behind the window.
        Manager.OnStopTimeScale();
        Clock.Scale = 0;
        btn_win_IngameExit_Close();
        Open();
    }

    public virtual void btn_Open_Menu() => Open();

    public void Open()
    {
        Show(true);
        ui_BgmColor_Update(Sound.Instance.GetBgmActive());
        ui_SoundColor_Update(Sound.Instance.GetSoundActive());
        ShowGameMode();
    }

    public void btn_Play()
    {
        btn_Exit_Menu();
        Node.Active = false;
        Manager.SetEffectCameraActive(true);

        // A loss of focus opens the window over the bag as well, which still holds the game.
        if (Manager.Mode == MENU.Bag_GamePlay)
            Clock.Scale = 0;
    }

    public void btn_win_IngameExit_Open() => go_win_Ingame_Exit.Active = true;

    public void btn_win_IngameExit_Close() => go_win_Ingame_Exit.Active = false;

    public virtual void btn_Exit_Game()
    {
        btn_Exit_Menu();
        Manager.SetGamePlayActive(false);
        Manager.btn_GoMenu();
        Manager.SetObtainStar(false);
    }

    public void btn_Exit_Menu()
    {
        Show(false);
        Clock.Scale = 1;
    }

    public void btn_Bgm()
    {
        var state = !Sound.Instance.GetBgmActive();
        ui_BgmColor_Update(state);
        Sound.Instance.SetBgmActive(state);
        Sound.Instance.SaveBgmActive(state);
        go_btn_Bgm.Blink();
        Click();
    }

    public void btn_Sound()
    {
        var state = !Sound.Instance.GetSoundActive();
        ui_SoundColor_Update(state);
        Sound.Instance.SetSoundActive(state);
        Sound.Instance.SaveSoundActive(state);
        go_btn_Sound.Blink();
        Click();
    }

    public void Blur_Active(bool state)
    {
        if (Type == TYPE.Menu)
            Mtl_MenuBlur?.Values.Set("_AllBlur", state ? 1 : 0);
        else
            sc_Blur?.Enabled = state;
    }

    public void UiRoot_Change(bool state) => Info.GameObjectArray_Active(state ? 1 : 0, go_UiRoot);

    public void ui_BgmColor_Update(bool state) => ShowToggle(Music, tm_Scale_Bgm, state);

    public void ui_SoundColor_Update(bool state) => ShowToggle(Effects, tm_Scale_Sound, state);

    /// <summary>A developer's control: goes round the first three test modes.</summary>
    public void EDITOR_btn_GameModeChnage()
    {
        var mode = csKey.GetInt(csKey.PP_GAMEMODE);
        csKey.SetInt(csKey.PP_GAMEMODE, mode >= (int)csKey.GAMEMODE.Kelvo ? 0 : mode + 1);
        ShowGameMode();
    }

    private static void Click() => Sound.Instance.Play(Sound.SOUNDMENU.Btn_Samll);

    private void Show(bool state)
    {
        Click();
        Blur_Active(state);
        UiRoot_Change(state);
    }

    private void ShowGameMode() =>
        Label_Test_GameMode?.Text = ((csKey.GAMEMODE)csKey.GetInt(csKey.PP_GAMEMODE)).ToString();

    private void ShowToggle(int toggle, Node scaled, bool state)
    {
        img_SoundLine[toggle].Tint = img_btn_Sound[toggle].Tint = Info.OnOrGrey(state);
        scaled.LocalScale = new Vector3(state ? 1 : OffScale);
    }
}
