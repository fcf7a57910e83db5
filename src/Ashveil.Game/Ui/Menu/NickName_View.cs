namespace Ashveil.Game;

/// <summary>A window for choosing a nickname. The menu holds one; nothing opens it and it does nothing.</summary>
public sealed class NickName_View : Component
{
    public Node? go_btn_Check, go_Confirm;
    public Label? Label_Input, Label_Confirm_Nickname, Label_Warning;
    public Delegate_Void? Event_Close;
    public string Nickname = "", oldNickname = "";
    public ui_Shake? sc_Shake;
    public bool bConfirmOpen;
}

/// <summary>Information of a stage that the game manager holds; it carries none.</summary>
public sealed class InGameInfo : Component;

/// <summary>A marker without behaviour.</summary>
public sealed class ChildNum : Component;
