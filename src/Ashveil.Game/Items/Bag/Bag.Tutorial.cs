/*
 * Leads the player through equipping and disassembling with pointers laid over the window. A
 * lesson's number is both its place in go_Tuto and the number in its pointer's name, so all three
 * must keep the same order. btn_Tuto performs the tapped step and, where the lesson goes on, shows
 * the following pointer after a delay.
 */
namespace Ashveil.Game;

// The lessons: each pointer covers the window, and a tap on it does what it points at.
public sealed partial class Bag
{
    /// <summary>Where the second gun lies, after the first hammer and the first gun.</summary>
    public const int LessonCell = 2;

    private const float LessonDelay = 0.7f, NextPointerDelay = 0.3f, OkPointerDelay = 0.2f;

    public Node[] go_Tuto = [];

    public enum Lesson
    {
        FirstItem,
        EquipFirstItem,
        SecondGun,
        EquipSecondGun,
        SpareItem,
        OpenDisassemble,
        Disassemble,
    }

    public void Tuto_Check() => Info.GameObjectArray_Active(None, go_Tuto);

    public void Tuto_GunEquip()
    {
        // Exactly two guns start this lesson. The flag is set as soon as the pointer is scheduled,
        // so the lesson does not come again even if the player never taps it.
        if (ZItem.GetGunCount() != 2 || FileSaveLoad.GetTuto(TUTOLIST.Equip_Gun_1))
            return;
        Point(Lesson.SecondGun, LessonDelay);
        MenuSelect(BagTab.Weapon);
        FileSaveLoad.SetTuto(TUTOLIST.Equip_Gun_1, true);
    }

    public void btn_Tuto(Node pointer)
    {
        var lesson = (Lesson)Info.GetGameObjectNametoNum(pointer.Name);
        switch (lesson)
        {
            case Lesson.FirstItem or Lesson.SecondGun or Lesson.SpareItem:
                ItemSelect(lesson == Lesson.FirstItem ? 0 : LessonCell);
                // Each selecting lesson is followed in the enum by the one that acts on the
                // selection, so SecondGun (2) leads to EquipSecondGun (3).
                Point(lesson + 1, NextPointerDelay);
                break;
            case Lesson.EquipFirstItem:
                btn_Use();
                Sound.Instance.Play(Sound.SOUNDMENU.SpeechBubbleOpen);
                break;
            case Lesson.EquipSecondGun:
                btn_Use();
                break;
            case Lesson.OpenDisassemble:
                btn_Win_Disassemble_Open();
                Manager.ObjectActive(go_Tuto[(int)Lesson.Disassemble], true, OkPointerDelay);
                break;
            case Lesson.Disassemble:
                btn_Disassemble();
                FileSaveLoad.SetTuto(TUTOLIST.Disassemble, true);
                break;
        }
        pointer.Active = false;
    }

    private void Point(Lesson lesson, float delay)
    {
        Manager.ObjectActive(go_Tuto[(int)lesson], true, delay);
        Sound.Instance.PlayDelay(Sound.SOUNDMENU.SpeechBubbleOpen, delay);
    }
}
