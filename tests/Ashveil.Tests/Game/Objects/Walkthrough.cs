namespace Ashveil.Tests;

/// <summary>A stage in which a test steers the hero, by keys alone.</summary>
internal sealed class Walkthrough(string stage) : StageGame(stage)
{
    public float X => Hero.GetPosition_X();

    public float Y => Hero.GetPosition_Y();

    /// <summary>One column of street, with the given row standing on it and no way out.</summary>
    public static Walkthrough Street(string row, string legend = "") =>
        new(Drawn($"{row}\n{new string('#', row.Length)}", $"exit: false\nlegend: {{{legend}}}"));

    /// <summary>Stands and fires both guns, each for as long as it has rounds.</summary>
    public static void ShootUntil(RealGame game, Func<bool> isDone)
    {
        var (hero, end) = (Manager.Instance.sc_Player, Clock.RealTime + 65);
        while (!isDone())
        {
            Assert.True(Clock.RealTime < end, $"Still shooting at {hero.GetPosition_X()}");
            var isCrowded = Manager.Instance.ZombieList.Exists(
                zombie => zombie.isLife() && zombie.GetDist(hero.GetPosition_X()) < 1.2f);
            game.Player.Hold(isCrowded && hero.CurrentBulletCount[hero.GunNum[1]] > 0 ? Key.I : Key.K, 0.3f);
        }
    }

    /// <summary>The stage's components of a type, from left to right.</summary>
    public T[] All<T>() where T : Component => [.. Stage.Node.GetAllBelow<T>().OrderBy(part => part.Node.Position.X)];

    public bool IsSet(string key) => Manager.GetEventKey(KeyNumber(key)) == 1;

    public void HoldUntil(Key key, Func<bool> condition, float seconds = 10)
    {
        Input.Feed.SetKey(key, true);
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < seconds * Clock.FramesPerSecond, $"Holding {key}: {Hero.MainState} at {X}, {Y}");
            Step();
        }

        Input.Feed.SetKey(key, false);
        Step();
    }

    public void WalkTo(float x)
    {
        var way = MathF.Sign(x - X);
        HoldUntil(way > 0 ? Key.D : Key.A, () => (X - x) * way >= 0, seconds: 20);
    }

    /// <summary>
    /// Walks onto a sweep's ground at x and waits, for a cycle at the most each, until it has thrown the hero and run
    /// that one of the dead down.
    /// </summary>
    public void AwaitThrowAndRunDown(float x, float cycle, UnitZombie zombie)
    {
        var whole = Hero.CurrentHp;
        WalkTo(x);
        PlayUntil(() => Hero.CurrentHp < whole, seconds: cycle + 1);
        Assert.True(Hero.bDamageFly || Hero.IsDazed);
        PlayUntil(() => !zombie.isLife(), seconds: cycle + 1);
    }

    /// <summary>Jumps to the right, until the hero stands or hangs again.</summary>
    public void Leap()
    {
        Input.Feed.SetKey(Key.D, true);
        Player.Press(Key.Space);
        HoldUntil(Key.D, () => Hero.MainState is not (UNITACTION.jump or UNITACTION.fall));
    }

    public void Strike()
    {
        PlayUntil(() => !Hero.bHammer);
        Player.Press(Key.L);
        Play(1.1f);
    }

    /// <summary>Walks up to a breakable and strikes until it opens. Answers how many blows that took.</summary>
    public int Break(LifeObj target)
    {
        WalkTo(target.GetPosX() - 0.5f);
        var blows = 0;
        for (; !target.isOpen() && blows < 10; blows++)
            Strike();
        return blows;
    }

    public void ShootAll() => ShootUntil(this, () => Manager.ZombieList.TrueForAll(IsOutOfFight));

    public void Finish() => HoldUntil(Key.D, () => Manager.GetMode() == MENU.StageComplete);

    public int RoomAt(float x) => Manager.GetBlockNum(Hero.FloorNum, x);

    private bool IsOutOfFight(UnitZombie zombie) =>
        zombie.MainState is UNITACTION.sleep or UNITACTION.death || zombie.GetDist(X) > 2.5f
            || zombie.BlockNum != Hero.BlockNum;

    public int KeyNumber(string name) =>
        StageBuilder.Build(Stage.Node.Get<StageMap>()!.Plan, new Node("Aside")).Keys[name];
}
