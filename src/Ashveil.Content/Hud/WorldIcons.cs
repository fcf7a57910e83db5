using static Ashveil.Game.EnumList;
using IconType = Ashveil.Game.IconList.TYPE;

namespace Ashveil.Content;

/// <summary>The icon list, with a template for each type of icon.</summary>
public static class WorldIcons
{
    /// <summary>Goods fly over the HUD, to which they are going.</summary>
    private const int OverTheHud = 4;

    /// <summary>
    /// The depth of the HUD's top line from the screen's top edge: the magazines under the guns at the left, the
    /// mission's timer under the buttons at the right, and a grid step of air.
    /// </summary>
    private const float TopLine = 176;

    /// <summary>
    /// What a prompt takes up around its point: the pin of <see cref="Pin"/> at the top of its bob, and the key on its
    /// shoulder.
    /// </summary>
    internal static readonly Rect PromptArea = new(-28, -4, 44, 88);

    public static IconList AddTo(Node holder, Camera uiCamera)
    {
        var list = holder.Add<IconList>();
        list.go_Spawn_AttachUi = [.. Enum.GetValues<IconType>().Where(type => type != IconType.None).Select(Template)];
        PlayerIcons.AddTo(list);
        foreach (var widget in list.go_Spawn_AttachUi.Append(list.Node))
        {
            foreach (var hide in widget!.GetAllBelow<ui_LumoPos_PosOut_Hide>())
                hide.Cam = uiCamera;
        }

        var burst = Box.Around(holder, 32, 32).Group("Coin burst").Hidden();
        list.sc_MoveMoney = burst.Node.Add(new MoveMoneyCtl
        {
            sc_ui_MoveMoneyList =
                [.. Enumerable.Range(0, 5).Select(_ => Flight(burst, Icon.Money, MoveMoney.TYPE.Money))],
        });
        return list;
    }

    /// <summary>Room of that size on a node that can be held over the stage.</summary>
    internal static Box Attached(string name, float width, float height)
    {
        var icon = HudPieces.Template(name, width, height);
        icon.Node.Add<AttachUi>();
        return icon;
    }

    /// <summary>
    /// A picture on a pin that points down at its place, drawn only while the pin is on the screen; it keeps following
    /// its place while it is off.
    /// </summary>
    internal static Box Pin(Box icon, Colour colour)
    {
        var post = icon.Centre(56, 68).Shift(0, 30).Bobbing().Group("Pin").PopsIn(from: 0.3f);
        var pin = post.Group("On screen");
        post.Node.Add(new ui_LumoPos_PosOut_Hide { go_Target = pin.Node });
        pin.Fill("hud_pin", colour);
        var face = pin.At(Pivots.Top, 56, 56);
        face.Inset(6).Fill(Frames.Disc, Colour.Hex(0x151B2D));
        return face.Inset(12);
    }

    private static Node Template(IconType type)
    {
        var icon = Attached(type.ToString(), 56, 56);
        switch (type)
        {
            case IconType.SpeechBubble: return UnderTheTopLine(GuidanceWidgets.Bubble());
            case IconType.Hint: return GuidanceWidgets.Hint();
            case IconType.TimingUi: return GuidanceWidgets.TimingRing();

            case IconType.Bullet: Flight(icon, Icon.Ammo, MoveMoney.TYPE.Bullet); break;
            case IconType.Money: Flight(icon, Icon.Money, MoveMoney.TYPE.Money); break;
            case IconType.Cash: Flight(icon, Icon.Cash, MoveMoney.TYPE.Cash); break;
            case IconType.Stone_Red: Flight(icon, Icon.RedStone, MoveMoney.TYPE.StoneRed); break;

            case IconType.Hammer or IconType.FinishHint: Prompt(icon, Icon.Hammer, BTNLIST.btn_Hammer); break;
            case IconType.Jump: Prompt(icon, "hud_jump", BTNLIST.btn_Jump); break;
            case IconType.Attack: Prompt(icon, Icon.Gun, BTNLIST.btn_GunAttack0_AutoDir); break;
            case IconType.Push: Pin(icon, UiColours.Amber).Image(Icon.Hand); break;
            case IconType.Door_On: Pin(icon, UiColours.Good).Image(Icon.Unlock); break;
            case IconType.Door_Off: Pin(icon, UiColours.Danger).Image(Icon.Lock); break;
            case IconType.FinishIcon: Pin(icon, UiColours.Danger).Image(Icon.Skull).Pulsing(); break;
            case IconType.Key: WorldButtons.KeyDoor(icon); break;
            case IconType.NpcSkillBtn: WorldButtons.Ladder(icon); break;
            case IconType.DropItem: ItemBox(icon); break;
            case IconType.Mine: MineCount(icon); break;

            case IconType.ZombieTreeWeakpoint: icon.Image(Icon.Target).Pulsing(1.25f, 0.35f); break;
            case IconType.ZombieSound_L or IconType.ZombieSound_R: Groan(icon, type == IconType.ZombieSound_L); break;
            case IconType.Arrow_Down: Arrow(icon, degrees: 0); break;
            case IconType.Arrow_Right: Arrow(icon, degrees: 90); break;

            case IconType.Damage: DamageNumbers(icon); break;
            case IconType.Dodge: Rising(icon).Centre(160, 40).Text(SystemText.Dodge, Shout(26, UiColours.Sky)); break;
            case IconType.Text_Runaway: Callout(icon, SystemText.RunAway, UiColours.Danger); break;
            case IconType.Text_Runaway_Bear: Callout(icon, SystemText.RunFromBeast, UiColours.Danger); break;
            case IconType.Text_Bullet: Callout(icon, SystemText.OutOfBullets, UiColours.Amber); break;
            case IconType.Text_Tuto_ClimbJump: Callout(icon, SystemText.LeapAcross, UiColours.Amber); break;
        }

        return icon.Node;
    }

    private static Node UnderTheTopLine(Node bubble)
    {
        bubble.Get<SpeechBubble>()!.TopLine = TopLine;
        return bubble;
    }

    private static MoveMoney Flight(Box icon, string picture, MoveMoney.TYPE type)
    {
        var flier = icon.Centre(34, 34).Group("Flight");
        flier.Node.Add(new Panel { Depth = OverTheHud });
        flier.Inset(-14).Glow(UiColours.Amber.WithAlpha(0.4f));
        flier.Image(picture);
        return flier.Node.Add(new MoveMoney { Type = type, UpPower = new Vector2(0.45f) });
    }

    private static void Prompt(Box icon, string picture, BTNLIST button)
    {
        var face = Pin(icon, UiColours.Amber);
        face.Image(picture);
        face.Shift(28, 44).KeyHint(ControlKeys.Of(button));
    }

    private static void ItemBox(Box icon)
    {
        var face = Pin(icon, UiColours.Paper);
        var rays = face.Inset(-40).Sunburst(UiColours.Amber);
        rays.Depth = -1;
        var (weapon, armour) = (face.Image("hud_weapon"), face.Image("hud_armour"));
        icon.Node.Add(new ui_DropItem_IconType
        {
            go_DropType = [weapon.Node, armour.Node, face.Image(Icon.Gift).Node],
            img_Weapon = [weapon],
            img_Armor = [armour],
            go_RearFx = rays.Node,
        });
    }

    private static void Arrow(Box icon, float degrees)
    {
        var turned = icon.Group("Arrow");
        turned.Node.LocalEuler = new Vector3(0, 0, degrees);
        turned.Bobbing(y: 16).Image(Icon.ArrowDown, UiColours.Amber);
    }

    private static void MineCount(Box icon) => icon.Centre(72, 36).Plate(padding: 4).Inset(4, 0).Amount(Icon.Grenade);

    private static void Groan(Box icon, bool leftward) =>
        icon.FadesOut(0.5f, delay: 0.5f).Image("hud_groan", UiColours.Good).Pulsing(1.2f, 0.15f).MirrorX = leftward;

    private static void Callout(Box icon, SystemText text, Colour colour) =>
        icon.Centre(320, 48).Bobbing().Group("Words").PopsIn(from: 1.6f).Text(text, Shout(28, colour));

    // Of each four: plain, a shadow's, on a weak point, and a shadow's on a weak point. The second four are doubled.
    private static void DamageNumbers(Box icon)
    {
        TextStyle[] styles =
        [
            Shout(24, UiColours.Paper), Shout(22, UiColours.Violet),
            Shout(34, UiColours.Amber), Shout(30, UiColours.Sky),
        ];
        var rising = Rising(icon).Centre(200, 56);
        var damage = icon.Node.Add<DamageText>();
        foreach (var isDoubled in (bool[])[false, true])
        {
            foreach (var style in styles)
            {
                var look = rising.Group("Look").PopsIn(from: 1.8f).Hidden();
                if (isDoubled)
                    look.Shift(0, style.Size * 0.5f + 12).Text("x2", Shout(18, UiColours.Danger));
                damage.go_Type = [.. damage.go_Type, look.Node];
                damage.Label_Damage =
                    [.. damage.Label_Damage, look.Text("", isDoubled ? style with { Size = style.Size + 6 } : style)];
            }
        }
    }

    /// <summary>Room that floats up, each time a little to another side, and fades.</summary>
    private static Box Rising(Box icon)
    {
        var rising = icon.FadesOut(0.25f, delay: 0.5f).Group("Rise");
        icon.Node.Get<Panel>()!.Depth = 1;
        rising.Node.Add(new WhenShown(static node =>
            node.Get<PositionTween>()!.To = new Vector3((Clock.Frame * 5 % 11 - 5) * 9, 72 + Clock.Frame % 3 * 12, 0)));
        rising.Node.Add(new PositionTween { Duration = 0.75f, Curve = Curve.EaseOut });
        return rising;
    }

    private static TextStyle Shout(float size, Colour colour) =>
        TextStyle.Number.In(colour) with { Size = size, Outline = 3 };
}
