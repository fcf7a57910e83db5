namespace Ashveil.Content;

/// <summary>
/// Sets a day's number into its language's wording ("Day 4", "4日目") and centres the three labels as one line. The
/// number keeps a label of its own, which code writes.
/// </summary>
public sealed class DayCaption : Component
{
    private const string Slot = "{0}";
    private const float Gap = 6;

    public Label Before = null!, Number = null!, After = null!;

    private Manager? manager;
    private int language = -1;

    protected override void WhenEnabled()
    {
        manager = Singleton.Find<Manager>();
        if (manager == null)
            return;
        language = manager.Text_LanguageNum;
        var wording = SystemText.AttendanceDay.Text();
        var slot = wording.IndexOf(Slot, StringComparison.Ordinal);
        (Before.Text, After.Text) = slot < 0 ? (wording, "") : (wording[..slot].TrimEnd(), wording[(slot + Slot.Length)..].TrimStart());
        Arrange();
    }

    protected override void Step()
    {
        if (manager != null && manager.Text_LanguageNum != language)
            WhenEnabled();
    }

    private void Arrange()
    {
        var (before, number, after) = (Width(Before), Width(Number), Width(After));
        var left = -(before + number + after + (before > 0 ? Gap : 0) + (after > 0 ? Gap : 0)) / 2;
        Place(Before, left, before);
        left += before + (before > 0 ? Gap : 0);
        Place(Number, left, number);
        Place(After, left + number + (after > 0 ? Gap : 0), after);
    }

    private static float Width(Label label) => label.Text.Length == 0 ? 0 : MathF.Min(label.TextSize.X, label.Width);

    // Each label is aligned to its middle, so its node goes to the middle of the room that it takes.
    private static void Place(Label label, float left, float width) =>
        label.Node.LocalPosition = label.Node.LocalPosition with { X = left + width / 2 };
}
