namespace Ashveil.Content;

/// <summary>The notice that progress is not being kept.</summary>
internal static class SaveWarningNotice
{
    /// <summary>Over every window but the frame-rate plate.</summary>
    private const int Depth = 9 * UiWindow.Depth;

    public static void AddTo(Box screen)
    {
        var notice = screen.Message("CannotSave", SystemText.CannotSaveTitle, SystemText.CannotSave, Icon.Warning);
        notice.Get<Panel>()!.Depth = Depth;
        screen.Node.AddChild("SaveWarning").Add(new SaveWarning { go_Notice = notice });
    }
}
