/*
 * Builds one pointer for each step of the tutorial and stores them in Bag.go_Tuto, where the index
 * is the step. It has to run after the grid, the item panel and the dismantling panel are built,
 * because it points at their widgets.
 */
namespace Ashveil.Content;

// The tutorial's pointers.
public sealed partial class BagWindow
{
    private Node dismantleOk = null!;

    private void AddLessons()
    {
        var use = Bag.sc_ItemInfo.Buttons[Bag_ItemInfo.UseButton].Node;
        var lessonCell = Bag.sc_ItemBox[Bag.LessonCell].Cell.Frame.Node;
        (Node Target, SystemText Text)[] lessons =
        [
            (Bag.sc_ItemBox[0].Cell.Frame.Node, SystemText.BagPickItem),
            (use, SystemText.LessonEquipItem),
            (lessonCell, SystemText.LessonPickGun),
            (use, SystemText.LessonEquipGun),
            (lessonCell, SystemText.BagPickItem),
            (Bag.sc_ui_Shake_Disassemble.Node.Children[0], SystemText.LessonDismantle),
            (dismantleOk, SystemText.LessonDismantle),
        ];
        Bag.go_Tuto = [.. lessons.Select((lesson, number) => Pointer(number, lesson.Target, lesson.Text))];
    }

    /// <summary>Dims all but one widget, and takes the click that is meant for it.</summary>
    private Node Pointer(int number, Node target, SystemText text)
    {
        // Measured once, while the window is being built, so the pointer does not follow a target
        // that is moved later.
        var centre = Overlay.Node.ToLocal(target.Position).AsVector2();
        // Adds 12 on each side, so a sprite of 88 x 88 gives 112 x 112. The target's own node must
        // carry a Sprite.
        var size = target.Get<Sprite>()!.Size + new Vector2(24);
        // Declared first so that the click handler can capture it; Overlay.Lesson returns the node
        // only after it has been given the handler.
        Node lesson = null!;
        lesson = Overlay.Lesson($"Lesson@{number}", centre, size, () => Bag.btn_Tuto(lesson), text);
        return lesson;
    }
}
