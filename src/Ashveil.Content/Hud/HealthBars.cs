/*
 * Makes the two templates from which HpList gets its health bars, one for enemies and one for
 * friends. Template builds the node with its following and hiding parts, and AddLook gives it
 * three looks, whose pieces are appended to parallel arrays on the ui_HpBar.
 */
namespace Ashveil.Content;

/// <summary>The health bars of enemies and of friends.</summary>
internal static class HealthBars
{
    /// <summary>
    /// Seconds that a bar stays before Hide puts it away.
    /// </summary>
    private const float Stay = 3;

    public static void AddTo(Node holder) => Singleton.Remember(holder.Add(new HpList
    {
        go_SpawnHpbar = [Template("Enemy bar", UiColours.Danger), Template("Friend bar", UiColours.Good)],
    }));

    private static Node Template(string name, Colour colour)
    {
        var root = HudPieces.Template(name, 104, 16).PopsIn(from: 0.4f);
        var bar = root.Node.Add(new ui_HpBar
        {
            sc_Follow = root.Node.Add<AttachUi>(),
            sc_Hide = root.Node.Add(Hide.After(Stay)),
        });
        AddLook(bar, root.Centre(72, 12), colour, hasLevel: true);
        AddLook(bar, root.Centre(104, 16), UiColours.Violet, hasLevel: true);
        // The look without a level has to come last: it adds no label, so Label_Lv is one shorter
        // than the other arrays and its indexes match only the looks before it.
        AddLook(bar, root.Centre(72, 12), colour == UiColours.Good ? colour : UiColours.Amber, hasLevel: false);
        return root.Node;
    }

    /// <summary>
    /// Appends one hidden look, drawn as a dark rim, a shaded bed 2 units inside it, and the
    /// coloured bar that empties sideways over the bed.
    /// </summary>
    private static void AddLook(ui_HpBar bar, Box room, Colour colour, bool hasLevel)
    {
        var look = room.Group("Look").Hidden();
        bar.go_HpType = [.. bar.go_HpType, look.Node];
        bar.img_HpbarBg2 = [.. bar.img_HpbarBg2, look.Fill(Frames.Rounded, UiColours.Night.WithAlpha(0.9f))];
        bar.img_HpbarBg = [.. bar.img_HpbarBg, look.Inset(2).Fill(Frames.Rounded, colour.Shaded(0.25f))];
        var fill = look.Inset(2).Fill(Frames.Bar, colour);
        fill.Fill = FillKind.Horizontal;
        bar.img_Hpbar = [.. bar.img_Hpbar, fill];
        if (hasLevel)
            bar.Label_Lv =
                [.. bar.Label_Lv, look.Astride(Pivots.Left, 36, 24).Shift(-21, 0).Text("", TextStyle.Tag.Right)];
    }
}
