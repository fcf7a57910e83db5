namespace Ashveil.Game;

// The stage-warning baseline, and the hooks of online services that this game does not have.
public sealed partial class Menu
{
    private const int StageWarningHpPercent = 10;

    public NickName_View? sc_Nickname_View;

    /// <summary>Whether the stage warning starts over; with the number of warnings and the hit points it starts at.</summary>
    public bool bStageWarning_Check;

    public int StageWarning_CheckNum, StageWarning_CheckHp;

    /// <summary>Resets the stage warning to a tenth of the player's hit points.</summary>
    public void ui_StageWarning_Init()
    {
        bStageWarning_Check = true;
        StageWarning_CheckNum = 0;
        StageWarning_CheckHp = (Manager.sc_Player.OrNull()?.Hp ?? 0) * StageWarningHpPercent / 100;
    }

    // No notices, local notifications, connection test, stage stepping, nickname window or chat: these stay empty.
    public void Notice_Check()
    {
    }

    public void LocalPush_Init()
    {
    }

    public void Internet_Check()
    {
    }

    public void NextStage(int dir)
    {
    }

    public void btn_Nickname_View_Open()
    {
    }

    public void btn_Nickname_View_Option_Open()
    {
    }

    public void btn_Nickname_View_Option_Close()
    {
    }

    public void btn_Chatting_Open()
    {
    }

    public void ui_Alarm_Backend_Save(bool state)
    {
    }

    public void ui_State_Backend_Rank_State(bool state)
    {
    }
}
