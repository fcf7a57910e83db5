/*
 * Builds the icon list's fixed widgets and hands their components and labels to its fields. AddTo
 * makes each widget hidden under the list's node, and the helpers draw the contents and return the
 * component that the list keeps. WorldIcons.AddTo calls this before it gives the interface camera
 * to the hide components below that node, so a pin made here must already hang there by then.
 */
using static Ashveil.Game.EnumList;

namespace Ashveil.Content;

/// <summary>The icon list's single widgets, most of which stand over the player.</summary>
internal static class PlayerIcons
{
    public static void AddTo(IconList list)
    {
        // Attached puts an AttachUi on the node, which is why the later Get<AttachUi>() calls can
        // rely on finding one.
        Box Widget(string name, float width, float height)
        {
            var widget = WorldIcons.Attached(name, width, height).Hidden();
            list.Node.AddChild(widget.Node);
            return widget;
        }

        list.sc_BulletCount = Ammunition(Widget("Ammunition", 44, 44));
        list.AttachUi_GunLoad = [Loading(Widget("Loading", 36, 36)), Loading(Widget("Loading", 36, 36))];
        list.sc_Icon_ItemKey = KeyItem(Widget("Key item", 56, 56));

        var empty = Widget("No ammunition", 56, 56).FadesOut(0.3f, delay: 1);
        WorldIcons.Pin(empty, UiColours.Danger).Image(Icon.Ammo);
        list.AttachUi_BulletZero = empty.Node.Get<AttachUi>()!;

        // The number is hidden separately from its widget, so both have to be switched on before
        // it can be seen.
        var revival = Widget("Revival time", 160, 64);
        list.AttachUi_ResurrectionTime = revival.Node.Get<AttachUi>()!;
        list.Label_ResurrectionTime = revival.Text("", TextStyle.Number).Hidden();

        list.AttachUi_ClimbOff = ClimbOff(Widget("Climb off", 184, 56));
        list.AttachUi_Dazed = Dazed(Widget("Dazed", 72, 72));

        var countdown = Widget("Countdown", 120, 80);
        var number = countdown.Text("", TextStyle.Display.In(UiColours.Amber));
        list.sc_ui_IngameTimer = countdown.Node.Add(new ui_IngameTimer { Label_Time = number });
    }

    private static ui_IngameBulletCount Ammunition(Box widget)
    {
        var shaken = widget.Group("Shake");
        // Three nested nodes keep the movements apart: the outer group shakes, the damped node
        // takes the jolt and the dial inside pops in by scale. On a single node they would work
        // against each other.
        var dial = shaken.Damped(0.4f, out var jolted).Group("Dial").PopsIn(from: 1.18f);
        dial.Inset(-3).Fill(Frames.Disc, UiColours.Night.WithAlpha(0.8f));
        var reload = Sweep(dial.Inset(4), Frames.Disc, UiColours.Sky.WithAlpha(0.7f));
        var left = Sweep(dial, Frames.Ring, UiColours.Amber);
        dial.Inset(10).Image(Icon.Ammo);

        // The bar hangs just below the dial: its centre is at -32 and it is 11 high, so its top is
        // at -26.5, clear of the dark disc, which ends at -22 - 3 = -25.
        var hammer = dial.Centre(44, 11).Shift(0, -32).Gauge(UiColours.Sky, share: 0);
        hammer.Node.Active = false;
        // Has to come before the component is built, which looks up the ui_Shake that this call
        // adds.
        shaken.Shakes().Power = 4;
        return widget.Node.Add(new ui_IngameBulletCount
        {
            sc_TweenScale = dial.Node.Get<ScaleTween>()!,
            sc_FollowText = widget.Node.Get<AttachUi>()!,
            sc_ui_Shake = shaken.Node.Get<ui_Shake>()!,
            tm_ShakeTarget = jolted,
            img_CurrentAmount = left,
            img_GunLoadAmount = reload,
            go_HammerGunLoad = hammer.Node,
            img_HammerGunLoadAmount = hammer.Bar,
        });
    }

    /// <summary>A pin to either side: the key that leaps off to the left, and the one that leaps off to the right.</summary>
    private static AttachUi ClimbOff(Box widget)
    {
        // The pins take 56 at either end of the 184, which leaves 72 free between them.
        var left = WorldIcons.Pin(widget.Left(56), UiColours.Amber);
        left.Image("hud_leap").MirrorX = true;
        left.Shift(-28, 44).KeyHint(ControlKeys.Of(BTNLIST.btn_ClimbJump_L));
        var right = WorldIcons.Pin(widget.Right(56), UiColours.Amber);
        right.Image("hud_leap");
        right.Shift(28, 44).KeyHint(ControlKeys.Of(BTNLIST.btn_ClimbJump_R));
        return widget.Node.Get<AttachUi>()!;
    }

    /// <summary>Three stars that wheel round, drawn over whatever stands in front of the hero.</summary>
    private static AttachUi Dazed(Box widget)
    {
        var ring = widget.Group("Ring").PopsIn(from: 0.4f);
        ring.Node.Add(Motions.Turn(Vector3.Zero, new Vector3(0, 0, -360), seconds: 1.1f));
        for (var i = 0; i < 3; i++)
        {
            // Spaces the stars a third of a turn apart on a circle of radius 30: about (30, 0),
            // (-15, 26) and (-15, -26).
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 3);
            ring.Centre(28, 28).Shift(30 * cos, 30 * sin).Image(Icon.Star).Pulsing(1.2f, 0.35f);
        }
        return widget.Node.Get<AttachUi>()!;
    }

    private static AttachUi Loading(Box widget)
    {
        var dial = widget.Surface("Dial", Frames.Disc, 2, UiColours.Night.WithAlpha(0.8f));
        widget.Node.Add(new Icon_GunLoad { img_Amount = Sweep(dial, Frames.Ring, UiColours.Sky) });
        dial.Inset(7).Image(Icon.Refresh);
        // The list keeps the AttachUi; the Icon_GunLoad that holds the ring sits on the same node.
        return widget.Node.Get<AttachUi>()!;
    }

    private static Icon_ItemKey KeyItem(Box widget)
    {
        widget.FadesOut(0.3f, delay: 1.5f).PopsIn(from: 0.3f);
        // This order becomes the index order of go_ImgList, from 0 for the question mark to 4 for
        // the gear, so a change here shifts what an index shows.
        string[] pictures = [Icon.Question, Icon.Medkit, Icon.Skill, Icon.Key, Icon.Gear];
        return widget.Node.Add(new Icon_ItemKey
        {
            go_ImgRot = widget.Inset(-36).Sunburst(UiColours.Amber).Node,
            go_ImgList = [.. pictures.Select(picture => widget.Image(picture).Node)],
            sc_FollowText = widget.Node.Get<AttachUi>()!,
        });
    }

    /// <summary>A round picture that fills like a clock.</summary>
    private static Sprite Sweep(Box box, string picture, Colour colour)
    {
        // Starts empty; a FillAmount of 0.25 would draw a quarter of the circle.
        var sprite = box.Fill(picture, colour);
        (sprite.Fill, sprite.FillAmount) = (FillKind.Radial, 0);
        return sprite;
    }
}
