namespace Ashveil.Content;

/// <summary>The top left of the HUD: health, the guns' ammunition and the magazines.</summary>
internal static class HudBars
{
    private const int Magazines = 10, Sparks = 6;

    private const float SparkSeconds = 0.25f;

    /// <summary>How much of the shake of a shot reaches the eye.</summary>
    private const float RecoilShare = 0.1f;

    public static void AddTo(ui_InGameInfo hud, Box room)
    {
        AddHealth(hud, room.Top(48));

        var guns = room.Top(72, gap: 4).At(Pivots.Left, 240, 72).Damped(0.5f, out hud.tm_img_Gun);
        foreach (var row in guns.Rows(2, gap: 4))
            AddGun(hud, row);
        hud.tm_fx_BulletList = [.. Enumerable.Range(0, Sparks).Select(_ => Spark(guns))];

        var pips = room.Top(24).At(Pivots.Left, Magazines * 22, 24).Shift(8, 0).Columns(Magazines, gap: 0);
        hud.img_MagazineList = [.. pips.Select(cell => cell.Image(Icon.Ammo).Hidden())];
    }

    private static void AddHealth(ui_InGameInfo hud, Box room)
    {
        var plate = room.Damped(0.6f, out hud.tm_img_Hp).Plate("Health", padding: 6);
        plate.Left(36, gap: 4).Image(Icon.Heart);
        plate.Right(4, gap: 0);
        hud.img_Hp = Bar(plate.Inset(0, 4), ui_InGameInfo.HealthGauge);
        hud.Label_HpAmount = plate.Text("", TextStyle.Number with { Size = 18 });
    }

    // The whole row hangs on the count's node, so that it comes and goes with the gun.
    private static void AddGun(ui_InGameInfo hud, Box room)
    {
        var count = room.Damped(RecoilShare, out var shaken).Text("", TextStyle.Tag with { Size = 15 });
        count.Depth = 1;
        var plate = Box.Around(count.Node, room.Width, room.Height).Plate("Gun", padding: 5);
        plate.Left(28, gap: 4).Inset(-2).Image(Icon.Gun);
        plate.Right(4, gap: 0);
        var bar = Bar(plate.Inset(0, 1), ui_InGameInfo.AmmunitionGauge);
        var empty = bar.Node.Parent!.AddChild("Empty", bar.Node.LocalPosition);

        hud.Label_BulletAmount = [.. hud.Label_BulletAmount, count];
        hud.img_BulletEnergy = [.. hud.img_BulletEnergy, bar];
        hud.Shake_Bullet = [.. hud.Shake_Bullet, shaken.Add<ui_Shake>()];
        hud.tm_BulletFxPos = [.. hud.tm_BulletFxPos, empty, empty.AddChild("Full", Vector3.UnitX * bar.Width)];
    }

    /// <summary>A bar that shortens toward its left end as its node is scaled.</summary>
    private static Sprite Bar(Box room, string picture)
    {
        var well = room.Well("Bar", padding: 2);
        var leftEnd = well.Node.AddChild("Fill", -Vector3.UnitX * well.Width / 2);
        return leftEnd.Add(new Sprite { SpriteName = picture, Size = well.Size, Pivot = Pivots.Left });
    }

    private static Node Spark(Box guns)
    {
        // Its parts fade one by one rather than in a panel of their own, which would draw over the count.
        var spark = guns.Centre(44, 44).Group("Spark").Hidden();
        var glow = spark.Group("Glow");
        glow.Glow(UiColours.Amber);
        var line = spark.Centre(3, 22).Group("Line");
        line.Fill("", UiColours.Paper);
        foreach (var part in (Box[])[glow, line])
            part.Node.Add(new AlphaTween { To = 0, Duration = SparkSeconds });
        spark.Node.Add(Hide.After(SparkSeconds)).bRealTime = true;
        return spark.Node;
    }
}
