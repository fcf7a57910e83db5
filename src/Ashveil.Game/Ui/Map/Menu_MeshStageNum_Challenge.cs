using static Ashveil.Game.Menu_MeshStageNum;

namespace Ashveil.Game;

/// <summary>The node of a challenge: a number that can be selected, without stars or modes.</summary>
public sealed class Menu_MeshStageNum_Challenge : Component
{
    public int Num;
    public Qn_MeshNum sc_MeshNum = null!;
    public Node go_fx_Select = null!;

    private ui_Shake? sc_Shake;

    public void Init(ui_Shake shake)
    {
        if (sc_Shake != null)
            return;
        (sc_Shake, go_fx_Select.Active) = (shake, false);
        sc_MeshNum.SeachMtl();
    }

    public void SetStage(STATE state)
    {
        sc_MeshNum.OnState(state);
        ShowSelection(Node, state == STATE.Select, go_fx_Select, sc_Shake);
    }
}
