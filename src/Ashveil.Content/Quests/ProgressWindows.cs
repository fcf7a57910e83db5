/*
 * Builds two menu dialogs, each with its component on the dialog's own node, and returns that
 * component for the caller to keep. The component is added before the buttons because they are
 * bound to its methods. The reincarnation window carries a second dialog on its overlay, and only
 * that one's button carries the rebirth out.
 */
namespace Ashveil.Content;

/// <summary>The hell-mode requirement and the reincarnation window.</summary>
public static class ProgressWindows
{
    public static Menu_HellModeComplete_Check HellRequirement(Box screen)
    {
        var dialog = screen.Dialog("HellNeeded", SystemText.HellNeededTitle, 600, 360, Icon.Flame);
        var popup = dialog.Node.Add<Menu_HellModeComplete_Check>();
        dialog.ClosedBy(popup.btn_Close).WithSound();
        dialog.Body.Top(72).Text(SystemText.HellNeeded);
        dialog.Body.Glow(UiColours.Danger.WithAlpha(0.3f));
        dialog.Body.Top(80).Square().Image(Icon.Flame).Pulsing(1.08f);
        // The stage label starts empty and takes the space that the note and the flame leave.
        popup.Label_Stage = dialog.Body.Text("", TextStyle.Title);
        return popup;
    }

    public static Menu_Reincarnation Reincarnation(Box screen)
    {
        var dialog = screen.Dialog("Reincarnation", SystemText.ReincarnationTitle, 640, 384, Icon.Refresh);
        var window = dialog.Node.Add<Menu_Reincarnation>();
        dialog.ClosedBy(window.Close).WithSound();
        dialog.Body.Bottom(Buttons.Tall, gap: 16).Centre(280, Buttons.Tall)
            .Danger("Reincarnate", SystemText.Reincarnate).OnClick(window.btn_Recarnation_Start).WithSound();
        // This second bottom strip lands above the button. Zip puts the normal star's count at
        // index 0 and the rare star's at index 1.
        window.Label_StarCount = [.. dialog.Body.Bottom(48).Row(2, 160, 48, gap: 24)
            .Zip([Icon.Star, Icon.StarRare], (place, star) => place.Counter(star).Amount)];
        dialog.Body.Text(SystemText.ReincarnationNote);

        var sure = dialog.Overlay.Dialog("ConfirmReincarnation", SystemText.ReincarnationTitle, 520, 272, Icon.Warning);
        sure.Closable("KeepThisLife");
        // State is called before End, both with Yes; closing the dialog instead calls neither.
        sure.Body.Bottom(Buttons.Tall).Centre(280, Buttons.Tall).Danger("BeReborn", SystemText.Reincarnate).OnClick(() =>
        {
            Menu_Reincarnation.Recarnation_State(Menu_Reincarnation.Yes);
            Menu_Reincarnation.Recarnation_End(Menu_Reincarnation.Yes);
        });
        sure.Body.Text(SystemText.ReincarnationSure, TextStyle.Heading);
        // The field go_Loading holds the confirmation dialog, so code that shows or hides it acts
        // on this question.
        window.go_Loading = sure.Node;
        return window;
    }
}
