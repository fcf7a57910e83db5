using static Ashveil.Game.EnumList;
using Popup = Ashveil.Game.Tuto.Popup;

namespace Ashveil.Content;

/// <summary>
/// The tutorial's popups. Each is a card with a demonstration and a button, and a ring round the real control. None
/// covers the controls, so doing the thing by key or by pointer is what ends a lesson.
/// </summary>
internal sealed class LessonPopups
{
    /// <summary>Over the display and the stage's name, and under every window.</summary>
    private const int Depth = UiWindow.Depth - 2;

    private const float OnwardSeconds = 3;

    private readonly Tuto tuto;
    private readonly Box screen;

    private LessonPopups(Node parent)
    {
        tuto = parent.AddChild("Tutorial").Add<Tuto>();
        screen = Box.ScreenAt(tuto.Node, KeptRoot.InterfacePlace);
        screen.Node.Add(new Panel { Depth = Depth });
        tuto.Node.Add(new OnlyDuringPlay { Shown = screen.Node });
        tuto.go_TutoList = [.. Enumerable.Range(0, (int)Popup.ClimbJump + 1)
            .Select(number => screen.Group($"{(Popup)number}Lesson").Hidden().Node)];
    }

    public static Tuto AddTo(Node parent)
    {
        var popups = new LessonPopups(parent);
        popups.AddMovement();
        popups.AddWeapons();
        popups.AddCompanion();
        Prologue.AddTo(popups.tuto, popups.screen);
        popups.screen.Node.SetLayerInTree(Layers.Interface);
        return popups.tuto;
    }

    private void AddMovement()
    {
        Teach(Popup.Move, SystemText.LessonMove, SystemText.LessonMoveHow, Demonstrations.Running,
            BTNLIST.btn_MoveRight, Icon.ArrowRight, tuto.btn_Move);
        Teach(Popup.Jump, SystemText.LessonJump, SystemText.LessonJumpHow, Demonstrations.Jumping,
            BTNLIST.btn_Jump, "hud_jump", tuto.btn_Jump);
        Teach(Popup.ClimbJump, SystemText.LessonLeap, SystemText.LessonLeapHow, Demonstrations.Jumping,
            BTNLIST.btn_ClimbJump_R, "hud_leap", tuto.btn_Tuto_Climb_Jump_R);
        Teach(Popup.MoveEffect, SystemText.LessonOnward, SystemText.LessonOnwardHow, Demonstrations.Running,
            BTNLIST.btn_MoveRight, Icon.ArrowRight, tuto.btn_Move);
        tuto[Popup.MoveEffect].Add(Hide.After(OnwardSeconds));
    }

    private void AddWeapons()
    {
        const BTNLIST gun = BTNLIST.btn_GunAttack0_AutoDir, hammer = BTNLIST.btn_Hammer;
        Teach(Popup.Gun, SystemText.LessonGun, SystemText.LessonGunHow, Demonstrations.Firing,
            gun, HeldGun, tuto.btn_Attack);
        Teach(Popup.Hammer, SystemText.LessonHammer, SystemText.LessonHammerHow, Demonstrations.Swinging,
            hammer, Icon.Hammer, tuto.btn_Hammer);
        Teach(Popup.GunEquipped, SystemText.LessonOwnGun, SystemText.LessonOwnGunHow, Demonstrations.Firing,
            gun, HeldGun, _ => tuto.btn_CloseTuto_0());
        Teach(Popup.HammerEquipped, SystemText.LessonOwnHammer, SystemText.LessonOwnHammerHow, Demonstrations.Swinging,
            hammer, Icon.Hammer, _ => tuto.btn_CloseTuto_1());

        var window = Box.Screen(tuto[Popup.WeakPoint]).Centre(640, 456).Panel("Card", padding: 24).PopsIn();
        window.Top(40).Text(SystemText.LessonWeakPoint, TextStyle.Title.In(UiColours.Amber));
        window.Bottom(Buttons.Tall, gap: 16).Centre(248, Buttons.Tall).Primary("Try", SystemText.LessonUnderstood)
            .OnClick(tuto.btn_VideoWeakpoint).Node.Add(new Hotkey { Keys = ControlKeys.Confirm });
        window.Bottom(56).Text(SystemText.LessonWeakPointHow);
        Demonstrations.WeakPoint(window.Well());
    }

    private void AddCompanion()
    {
        Teach(Popup.Companion, SystemText.LessonCompanion, SystemText.LessonCompanionHow, Demonstrations.Building,
            BTNLIST.btn_D, ControlButtons.Companion, tuto.btn_D);
        Teach(Popup.Ladder, SystemText.LessonLadder, SystemText.LessonLadderHow, Demonstrations.Building,
            BTNLIST.btn_D_CreateTree, Icon.Ladder, tuto.btn_D_CreateTree);
    }

    private void Teach(
        Popup which, Wording title, Wording how, Action<Box> demonstrate, BTNLIST control, string icon, Action<Node> end)
    {
        var popup = tuto[which];
        // Solid, for a speech bubble of the stage may lie under it.
        var card = Box.Screen(popup).Centre(704, 168).Shift(0, 160).Surface("Card", Frames.Window, 16).PopsIn();
        demonstrate(card.Left(152, gap: 16).Well());

        var button = card.Right(112, gap: 16).Centre(96, 96).Shift(0, 8);
        button.Inset(-32).Glow(UiColours.Amber.WithAlpha(0.5f)).Pulsing();
        var face = button.Surface("Try", Frames.Round, 0);
        if (icon == HeldGun)
            face.Node.Add(new HeldGunPicture { Holder = face.Inset(face.Width * 0.14f).Shift(0, 3).ModelHolder() });
        else
            face.Emblem(icon);
        face.KeyHint(ControlKeys.Of(control));
        face.Clickable().OnClick(() => end(popup)).Node.Add(new Hotkey { Keys = ControlKeys.Confirm });

        card.Top(40, gap: 4).Text(title, TextStyle.Title.Left.In(UiColours.Amber));
        card.Text(how, TextStyle.Body.TopLeft);
        var (pointer, key) = Pointer(popup, control);
        popup.Add(new LessonPointer { Control = control, Pointer = pointer, Key = key, Used = end });
    }

    /// <summary>The ring round the control, and a copy of the control's key that stays readable over the ring.</summary>
    private static (Node Pointer, Node Key) Pointer(Node popup, BTNLIST control)
    {
        var pointer = Box.Around(popup, 120, 120).Group("Pointer");
        pointer.Image(Frames.Ring, UiColours.Amber).Pulsing();
        AddEmbers(pointer.Node);
        pointer.Astride(Pivots.Top, 56, 56).Shift(0, 40).Bobbing(y: 16).Image(Icon.ArrowDown, UiColours.Amber);

        var name = ControlKeys.Of(control)[0].ToString();
        var key = Box.Around(popup.AddChild("PointerKey"), 18 + 10 * name.Length, 28);
        key.KeyCap(name);
        return (pointer.Node, key.Hidden().Node);
    }

    /// <summary>
    /// Sparks that rise off the ring. A lesson stops the game, so they keep to real time while it stands still.
    /// </summary>
    private static void AddEmbers(Node pointer)
    {
        var embers = pointer.AddChild(new Node("Embers") { Layer = Layer.UI });
        embers.Add(new ParticleEmitter
        {
            Style = new ParticleStyle
            {
                Loops = true,
                Prewarm = true,
                Rate = 26,
                Shape = EmitterShape.Sphere,
                Radius = 66,
                Flat = true,
                Speed = (14, 32),
                Gravity = -20,
                Drag = 1,
                Lifetime = (0.7f, 1.3f),
                Look = ParticleLook.Dot,
                Blend = Blend.Additive,
                Size = (10, 18),
                SizeOverLife = Curve.Straight((0, 1), (1, 0.3f)),
                Palette = [UiColours.Amber, Colour.Hex(0xFFE2A0)],
                AlphaOverLife = Curve.Straight((0, 0), (0.2f, 0.9f), (1, 0)),
            },
        });
        embers.Add<RealTimeFx>();
    }

    /// <summary>Stands for the model of the gun that the player holds.</summary>
    private const string HeldGun = "held gun";

    /// <summary>Shows the gun of the first gun button as the button does; it changes when the gun is handed over.</summary>
    private sealed class HeldGunPicture : Component
    {
        public required Node Holder;

        private int shown = -1;

        protected override void AfterStep()
        {
            var gun = Manager.Instance.sc_Player?.GetGunNum(0) ?? -1;
            if (gun == shown || SpawnPfList.Instance.GetEquipMeshUi(ItemKind.Gun, gun) is not { } model)
                return;
            Holder.DestroyChildren();
            model.SpawnUnder(Holder).ResetLocal();
            shown = gun;
        }
    }

    /// <summary>Takes the popups away while the bag, the death window or the result is up.</summary>
    private sealed class OnlyDuringPlay : Component
    {
        public required Node Shown;

        protected override void AfterStep() => Shown.Active = Manager.Instance.Mode == MENU.GamePlay;
    }
}
