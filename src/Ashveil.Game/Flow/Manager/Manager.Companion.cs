namespace Ashveil.Game;

// Summoning the companion and sending her away.
public sealed partial class Manager
{
    private const int CompanionStay = 5;
    private const float CompanionCooldown = 11;
    private const string CompanionEffect = "fx_GetChr";

    /// <summary>Seconds for which the hero says why the companion was not called.</summary>
    private const float NoLadderLineSeconds = 3;

    public UnitNpc sc_D = null!;

    /// <summary>Whether the companion may be summoned.</summary>
    public bool bBtnD_Active = true;

    public void SetBtnD_Active(bool state) => bBtnD_Active = state;

    public void btn_D()
    {
        if (!bBtnD_Active)
            return;

        // Her ladder would stand in the air, or run into what hangs over the hero: she is not called, and he says which.
        if (!sc_D.LeadsToFloor(GetPlayerPos()))
        {
            var line = sc_D.IsCovered(GetPlayerPos()) ? TalkText.NoRoomForLadder : TalkText.NoFloorForLadder;
            if (!sc_Player.isSpeech())
                sc_Player.ShowSpeech((int)line, sc_Player.Size.Y, NoLadderLineSeconds);
            return;
        }

        (bBtnD_Active, bNpcActive) = (false, true);
        sc_D.Node.Position = GetPlayerPos();
        sc_D.SetUnitPos(GetPlayerPos());
        // Shown first: until she has been created she has no shows to play.
        sc_D.Node.Active = true;
        sc_D.MainStateChange(UNITACTION.idle);
        sc_D.sc_UnitNpcInfo.SetStat();
        sc_D.SpawnDuration(CompanionStay);
        sc_D.OnJump(sc_Player.Dir);
        sc_D.btn_Create_LadderUp(0);
        sc_Ui_InGameInfo.OnDTimer(CompanionCooldown);
        sc_PoolManager.Show_ObjectPool(CompanionEffect, GetPlayerPos());
    }

    public void btn_D_CreateTree(Node go)
    {
        go.Active = false;
        sc_D.btn_Create_LadderUp(0);
    }

    public void D_Hide()
    {
        sc_D.Node.Active = false;
        sc_PoolManager.Show_ObjectPool(CompanionEffect, sc_D.Node.Position);
        sc_Ui_InGameInfo.CtlBtn_Active(BTNLIST.btn_D, true);
        sc_Ui_InGameInfo.CtlBtn_Active(BTNLIST.btn_D_CreateTree, false);
    }
}
