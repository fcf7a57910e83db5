namespace Ashveil.Game;

/// <summary>The menu's cutscenes. So far each is over as soon as it begins.</summary>
public sealed partial class ct_CutsceneList : Component
{
    public void Show(int cutsceneNum, int group) => Manager.Instance.sc_Menu!.ShowBtnSceneClose();

    public void ShowStart() => CallAfter(0, Manager.Instance.sc_Menu!.OnGamePlay);

    public void Hide()
    {
    }
}
