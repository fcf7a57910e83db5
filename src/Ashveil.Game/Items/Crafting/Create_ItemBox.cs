/*
 * Acts as one cell of the crafting grid: the window hands it a number and a callback through
 * SetSelectEvent, and Click passes that number back, so the window and not the box decides which
 * item the cell stands for.
 */
namespace Ashveil.Game;

/// <summary>One entry of the crafting window's catalogue.</summary>
public sealed class Create_ItemBox : Component
{
    public Node tm_MeshUi = null!, go_Alarm = null!, go_Chosen = null!;
    public Button sc_Button = null!;

    private int Num;
    private Delegate_Void_SetInt? Event_Select;

    public void SetSelectEvent(int num, Delegate_Void_SetInt callback) => (Num, Event_Select) = (num, callback);

    public void Click()
    {
        Node.Blink();
        Event_Select?.Invoke(Num);
    }

    public void Del_MeshUi() => tm_MeshUi.DestroyChildren();

    public void Active(bool state) => Node.Active = state;

    public void ui_Color(Colour colour) => sc_Button.DefaultColour = colour;

    public void Alarm_Active(bool state) => go_Alarm.Active = state;
}
