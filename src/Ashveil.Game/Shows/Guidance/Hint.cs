namespace Ashveil.Game;

/// <summary>Points the player at something on its object, for as long as a show says.</summary>
public sealed class Hint : Component
{
    /// <summary>The marker in the world.</summary>
    public Node go_Hint = null!;

    /// <summary>The world points of the widget and of its pointer.</summary>
    public Node tm_UiPos = null!, tm_HintPoint = null!;

    private ui_Hint? sc_ui_Hint;
    private int UiNum = -1;

    public void Show()
    {
        go_Hint.Active = true;
        sc_ui_Hint = Manager.Instance.sc_IconList.ShowIconHint(UiNum, out UiNum);
        sc_ui_Hint.Active(true);
        sc_ui_Hint.Init(tm_UiPos, tm_HintPoint);
    }

    public void Hide()
    {
        // The widget is let go, or a second Hide would take it from the hint that has borrowed it since.
        sc_ui_Hint?.Active(false);
        (sc_ui_Hint, UiNum) = (null, -1);
        go_Hint.Active = false;
    }
}
