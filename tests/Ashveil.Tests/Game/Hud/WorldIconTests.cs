/*
 * Checks the icons that the game draws over places and things in the world: what they pay, where
 * they stand and when they vanish. Each test starts an ArmedStage, shows icons through game.Icons
 * or a component, lets time pass and then looks at the counts or the nodes. Time has to be played
 * or stepped in between, because icons move, pay and free themselves as the game runs.
 */
using IconType = Ashveil.Game.IconList.TYPE;

namespace Ashveil.Tests;

public sealed class WorldIconTests
{
    [Fact]
    public void Reopening_the_bag_pays_a_flying_coin_once()
    {
        using var game = new ArmedStage();
        var before = game.Count(BASEINFOTYPE.Money);
        game.Icons.ShowIcon(IconType.Money, FOLLOWTYPE.Pos, game.Place, -1);
        // The first opening pays the coin while it still flies. The next two find it paid, so the
        // sum is the same in all three turns.
        for (var opening = 0; opening < 3; opening++)
        {
            game.Player.Press(Key.B);
            Assert.Equal(before + game.Manager.GetMoneyValue(), game.Count(BASEINFOTYPE.Money));
            game.Manager.btn_Close_Bag();
            game.Step(2);
        }

        // A second is enough for the flight to end, which must not pay again.
        game.Play(1);
        Assert.Equal(before + game.Manager.GetMoneyValue(), game.Count(BASEINFOTYPE.Money));
        Assert.Equal($"{game.Count(BASEINFOTYPE.Money):#,##0}", game.Hud.Label_MoneyCount.Text);
    }

    [Fact]
    public void More_cash_than_there_are_icons_is_all_paid()
    {
        using var game = new ArmedStage();
        var before = game.Count(BASEINFOTYPE.CashCount);
        // Each icon pays 1, so a shortage of icons would show as a sum below 14.
        for (var i = 0; i < 14; i++)
            game.Icons.ShowIcon(IconType.Cash, FOLLOWTYPE.Pos, game.Place, -1);
        game.Play(1);
        Assert.Equal(before + 14, game.Count(BASEINFOTYPE.CashCount));
    }

    [Fact]
    public void An_icon_stays_over_its_target_and_goes_with_it()
    {
        using var game = new ArmedStage();
        var target = World.Add(new Node("Target") { LocalPosition = game.Place + Vector3.UnitX });
        var icon =
            game.Icons.GetIcon_GameObject(IconType.Push, game.Icons.ShowIcon_Follow(IconType.Push, target, 0.5f, -1));
        game.Player.Hold(Key.D, 0.4f);

        // Camera 0 shows the world and camera 1 the interface. Both points are taken to viewport
        // fractions, and the gap is scaled to interface pixels, with 1.5 allowed. The 0.5 upwards
        // repeats the height given to ShowIcon_Follow.
        var wanted = game.Manager.go_Camera[0].WorldToViewport(target.Position + Vector3.UnitY * 0.5f);
        var seen = game.Manager.go_Camera[1].WorldToViewport(icon.Position);
        Assert.InRange(((wanted - seen).AsVector2() * InterfaceRoot.Size).Length(), 0, 1.5f);

        target.DestroyNow();
        game.Play(0.15f);
        Assert.False(icon.Active);
    }

    [Fact]
    public void A_pin_is_drawn_only_while_its_place_is_on_the_screen()
    {
        using var game = new ArmedStage();
        var target = World.Add(new Node("Target") { LocalPosition = game.Place + Vector3.UnitX });
        var icon =
            game.Icons.GetIcon_GameObject(IconType.Push, game.Icons.ShowIcon_Follow(IconType.Push, target, 0.5f, -1));
        var drawn = icon.Find("On screen")!;
        game.Play(0.1f);
        Assert.True(drawn.ActiveInTree);

        // Far off the screen only the child is hidden. The icon itself stays active, and so it can
        // be drawn again once the target is back.
        target.LocalPosition += Vector3.UnitX * 40;
        game.Play(0.1f);
        Assert.True(icon.Active);
        Assert.False(drawn.ActiveInTree);

        target.LocalPosition -= Vector3.UnitX * 40;
        game.Play(0.1f);
        Assert.True(drawn.ActiveInTree);
    }

    [Fact]
    public void Damage_numbers_take_over_the_first_slot_and_then_free_themselves()
    {
        using var game = new ArmedStage();
        // These are 21 numbers, 0 to 20, and the last has to land in slot 0 again.
        for (var hit = 0; hit <= 20; hit++)
            game.Icons.ShowIconDamage(IconType.Damage_WeakPoint, game.Place, $"{hit}", x2: true);
        var first = game.Icons.DamageLabel_List[0];
        Assert.Equal("20", first.Label_Damage[6].Text);
        // The reused slot must show this look alone, with none left from an earlier number.
        Assert.Equal([first.go_Type[6]], first.go_Type.Where(look => look.ActiveInTree));

        game.Play(1);
        Assert.DoesNotContain(game.Icons.DamageLabel_List, damage => damage.Node.Active);
    }

    [Fact]
    public void A_thing_shows_only_the_icon_of_its_first_key_that_is_set()
    {
        using var game = new ArmedStage();
        var thing = new Node("Door") { LocalPosition = game.Place };
        // Keys and icons pair by position: key 5 shows Door_On and key 6 Door_Off. With both set,
        // key 5 wins because it comes first, and clearing it brings Door_Off back.
        IconType[] icons = [IconType.Door_On, IconType.Door_Off];
        thing.Add(new Obj_AttachUi { Key = [5, 6], IconType = icons, tm_Ui_IconPos = thing })
            .Type = Obj_AttachUi.TYPE.EventKeyChange;
        World.Add(thing);

        (int, int, string)[] changes = [(6, 1, "Door_Off"), (5, 1, "Door_On"), (5, 0, "Door_Off"), (6, 0, "")];
        foreach (var (key, value, expected) in changes)
        {
            game.Manager.SetEventKey(key, value);
            game.Step(2);
            Assert.Equal(expected, string.Join(' ', icons.Where(icon => game.Shows($"{icon}"))));
        }
    }

    [Fact]
    public void The_use_key_presses_the_button_that_ends_the_stage()
    {
        using var game = new ArmedStage();
        game.Manager.ui_ShowStageEndBtn(game.Hero.Node, 1);
        game.Play(0.3f);
        game.Player.Press(Key.F);
        Assert.False(game.Manager.isGamePlay());
    }
}
