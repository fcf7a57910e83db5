using static Ashveil.Game.EnumList;

namespace Ashveil.Content;

/// <summary>The round action buttons.</summary>
public static class ControlButtons
{
    /// <summary>The companion's picture.</summary>
    public const string Companion = Icon.Profile;

    extension(Box box)
    {
        /// <summary>A button of that kind with its keys, named after the kind; returns the room on its face.</summary>
        public Box Control(BTNLIST kind, string frame = Frames.Round)
        {
            var button = box.Group(kind.ToString());
            var face = button.Surface("Face", frame, 0);
            face.Node.Add(new ScaleTween { From = new Vector3(0.84f), Duration = 0.16f, Curve = Curve.Overshoot });
            button.Clickable();
            var control = button.Node.Add(new Ctl_Button
            {
                Type = kind,
                go_Parent = button.Node,
                sc_Reset = face.Node.Add<Sc_Reset>(),
            });

            var light = face.Group("Light");
            light.Inset(-box.Width * 0.2f).Glow(UiColours.Amber.WithAlpha(0.55f));
            if (frame == Frames.Round)
                light.Fill("hud_rim", UiColours.Amber);
            button.Node.Add(new HeldLight { Control = control, Light = light.Hidden().Node });

            var picture = face.Group("Picture");
            button.WorkedBy(ControlKeys.Of(kind));
            return picture;
        }

        /// <summary>An icon in the middle of a round face.</summary>
        public Sprite Emblem(string icon, Colour? tint = null) =>
            box.Inset(box.Width * 0.25f).Shift(0, 3).Image(icon, tint);
    }

    /// <summary>Lights a button for as long as a finger or a key holds it.</summary>
    private sealed class HeldLight : Component
    {
        public required Ctl_Button Control;
        public required Node Light;

        protected override void AfterStep() => Light.Active = Control.bPressed;
    }
}
