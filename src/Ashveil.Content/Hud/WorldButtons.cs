/*
 * Builds the round buttons over doors, ladder sites and the stage's exit, which answer to clicks
 * and keys alike. KeyDoor and Ladder fill templates, so their handlers capture nothing and find
 * their target when pressed; StageEnd makes a single widget and binds to it directly.
 */
using static Ashveil.Game.EnumList;

namespace Ashveil.Content;

/// <summary>The buttons that stand over things in the stage.</summary>
internal static class WorldButtons
{
    public static void KeyDoor(Box icon) => Round(icon, "Unlock", Icon.Key, ControlKeys.Use).OnClick(static () =>
    {
        if (Manager.Instance.GetCtlActive())
            Manager.Instance.btn_Key();
    });

    public static void Ladder(Box icon)
    {
        var create = icon.Node.Add<ui_CreateBtn>();
        var lesson = icon.Shift(0, 36).Group("Lesson").Hidden();
        lesson.Inset(-48).Sunburst(UiColours.Amber);
        lesson.Shift(0, 64).Bobbing().Inset(8).Image(Icon.ArrowDown, UiColours.Amber);
        create.go_Tuto = lesson.Node;
        // Looks upwards from the pressed button, so that a copy finds its own ui_CreateBtn; a
        // captured one would be the template's.
        create.go_Create_LadderUp = Round(icon, "Build ladder", Icon.Ladder, ControlKeys.Of(BTNLIST.btn_D_CreateTree))
            .OnClick(static button => Build(button.GetAbove<ui_CreateBtn>()!)).Node;
    }

    public static ui_StageEndBtn StageEnd(Node holder)
    {
        var icon = WorldIcons.Attached("Stage end", 56, 56).Hidden();
        var end = holder.AddChild(icon.Node).Add(new ui_StageEndBtn { sc_AttachUi = icon.Node.Get<AttachUi>()! });
        icon.Inset(-56).Shift(0, 36).Sunburst(UiColours.Good);
        Round(icon, "Finish stage", Icon.Door, ControlKeys.Use).OnClick(end.btn_StageEnd).WithSound();
        return end;
    }

    /// <summary>
    /// The lesson's visibility picks the path: while its node is active, a press counts as the
    /// tutorial's.
    /// </summary>
    private static void Build(ui_CreateBtn create)
    {
        if (create.go_Tuto.Active)
            create.btn_Tuto_CreateTree();
        else
            create.btn_Create_LadderUp();
    }

    /// <summary>
    /// At 76 high and raised by 36, the face reaches from -2 to 74, so it stands on its point.
    /// </summary>
    private static Button Round(Box icon, string name, string picture, Key[] keys)
    {
        var face = icon.Centre(76, 76).Shift(0, 36).Surface(name, Frames.Round, 0).PopsIn(from: 0.5f);
        face.Fill("hud_rim", UiColours.Amber).Pulsing(1.08f);
        face.Emblem(picture);
        return face.WorkedBy(keys).Clickable();
    }
}
