namespace Ashveil.Content;

/// <summary>The notices that progress is not being kept, and that records were set aside or a cloud copy refused.</summary>
internal static class SaveWarningNotice
{
    /// <summary>Over every window but the frame-rate plate.</summary>
    private const int Depth = 9 * UiWindow.Depth;

    public static void AddTo(Box screen)
    {
        var notice = screen.Message("CannotSave", SystemText.CannotSaveTitle, SystemText.CannotSave, Icon.Warning);
        notice.Get<Panel>()!.Depth = Depth;
        screen.Node.AddChild("SaveWarning").Add(new SaveWarning { go_Notice = notice });

        var setAside = screen.Message("RecordsSetAside", SystemText.RecordsSetAsideTitle, SystemText.RecordsSetAside, Icon.Warning);
        var refused = screen.Message("CloudRefused", SystemText.CloudRefusedTitle, SystemText.CloudRefused, Icon.Warning);
        setAside.Get<Panel>()!.Depth = refused.Get<Panel>()!.Depth = Depth;
        screen.Node.AddChild("RecordNotice").Add(new RecordNotice { go_SetAside = setAside, go_CloudRefused = refused });
    }
}
