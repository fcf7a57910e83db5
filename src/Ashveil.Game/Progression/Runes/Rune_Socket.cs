using static Ashveil.Game.Sound;

namespace Ashveil.Game;

/// <summary>One socket of the rune window.</summary>
public sealed class Rune_Socket : Component
{
    private const float ReappearTime = 0.7f, ChangeEndTime = 0.8f;

    public Node go_Main = null!, tm_MeshUi = null!, go_Lock = null!, go_Check = null!, go_Alarm = null!;
    public Node go_fx_Select = null!, go_fx_Change = null!;

    /// <summary>The backgrounds of a usable and of an unusable socket.</summary>
    public Node[] go_img_Bg = [];

    public Button btn_Bg = null!;
    public Label Label_Lv = null!;

    /// <summary>The levels that an open socket's grade adds, so that its colour reads as a bonus, not a choice.</summary>
    public Label Label_Grade = null!;

    private Delegate_Void_SetInt? event_Click;
    private float ChangeFx_Time;
    private bool bChangeFx;

    public void SetEvent(Delegate_Void_SetInt click) => event_Click = click;

    public void btn_Select(Node go)
    {
        event_Click?.Invoke(Info.GetGameObjectNametoNum(go.Name));
        go.Blink();
    }

    /// <summary>Hides the socket behind the effect of a new grade, or ends that.</summary>
    public void OnFxChangeActive(bool state) =>
        (ChangeFx_Time, bChangeFx, go_Main.Active, go_fx_Change.Active) = (0, state, !state, state);

    protected override void Step()
    {
        if (!bChangeFx)
            return;
        ChangeFx_Time += Clock.Delta;
        go_Main.Active = ChangeFx_Time > ReappearTime;
        if (ChangeFx_Time <= ChangeEndTime)
            return;
        OnFxChangeActive(false);

        // One sound for all the sockets.
        if (Info.GetGameObjectNametoNum(btn_Bg.Node.Name) == 0)
            Sound.Instance.Play(SOUNDMENU.Rune);
    }
}

/// <summary>The widgets of one box of the rune list.</summary>
public sealed record Rune_RuneListBox(Node go_btn_Rune, Node tm_MeshUi, Label Label_Lv, Label Label_Count, Node go_Check);
