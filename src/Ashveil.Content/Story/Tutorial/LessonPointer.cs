namespace Ashveil.Content;

/// <summary>Keeps a popup's pointer on the control that it teaches, and tells when the player presses that.</summary>
internal sealed class LessonPointer : Component
{
    /// <summary>A kind that no button has stands for the joystick, whose use the manager notices itself.</summary>
    public required BTNLIST Control;

    public required Node Pointer;

    /// <summary>Drawn over the pointer where the button shows its key, which the ring would cover.</summary>
    public required Node Key;

    /// <summary>Is given the popup.</summary>
    public required Action<Node> Used;

    /// <summary>One for each layout of the controls.</summary>
    private List<Ctl_Button> buttons = [];

    private bool wasPressed;

    private static ui_InGameInfo Hud => Manager.Instance.sc_Ui_InGameInfo;

    // A button that is down already was not pressed for this lesson.
    protected override void WhenEnabled() =>
        (buttons, wasPressed) = (Hud.Node.GetAllBelow<Ctl_Button>().FindAll(button => button.Type == Control), true);

    protected override void AfterStep()
    {
        var button = buttons.Find(static button => button.Node.ActiveInTree);
        var target = buttons.Count > 0 ? button?.Node : Array.Find(Hud.go_Btn_Move_Root, static root => root.Active);
        Pointer.Active = target != null;
        Pointer.Position = target?.Position ?? Pointer.Position;
        var key = button?.Node.Find("Key");
        Key.Active = key is { ActiveInTree: true };
        Key.Position = key?.Position ?? Key.Position;

        var isPressed = button is { bPressed: true };
        if (isPressed && !wasPressed)
            Used(Node);
        wasPressed = isPressed;
    }
}
