namespace Ashveil.Content;

/// <summary>The player and the other humans as units, and their share of the kept root.</summary>
public static class HumanTemplates
{
    /// <summary>What an <see cref="NpcPoint"/> asks for.</summary>
    public const int EscortNum = 0, GunmanNum = 1, DaughterNum = 2;

    private const int PooledCopies = 3;

    /// <summary>How many of the stage's strongest blows D survives: fewer than an escort, for she is a child and unarmed.</summary>
    private const int DaughterBlows = 30;

    /// <summary>Out of sight of every scene until one places them.</summary>
    private static readonly Vector3 Offstage = new(-50, 0, 0);

    /// <summary>The companion is put exactly where the hero stands, and so is her ladder.</summary>
    private static readonly Vector3 BesideLadder = new(-0.32f, 0, 0.1f);

    public static void AddTo(KeptRoot kept)
    {
        var characters = kept.Node.AddChild("Characters", Offstage);
        var (player, companion) = (Player(), Companion());
        characters.AddChild(player.Node);
        characters.AddChild(companion.Node);
        kept.Manager.sc_ChrList = characters.Add(new ChrList { sc_UnitPlayerList = [player] });
        (kept.Manager.sc_Player, kept.Manager.sc_D) = (player, companion);

        kept.Pool(Escort().Node, PooledCopies);
        kept.Pool(Gunman().Node, PooledCopies);
        kept.Pool(Daughter().Node, 1);
        StockCostumes(kept.Node.GetBelow<SpawnPfList>()!);
    }

    /// <summary>The hero, bare and unarmed until a stage dresses him, with the radio his daughter talks on.</summary>
    public static UnitPlayer Player()
    {
        var player = Assemble(
            new UnitPlayer { Type = UNITTYPE.Player }, "Hero", unit => Hero.AddRadio(Hero.AddBare(unit)), "hero");
        player.tm_Chr.Add(new Sound_Foot { SoundActive = true });
        return player;
    }

    /// <summary>The girl who comes for a moment to build a ladder; hidden until she is called.</summary>
    public static UnitNpc Companion()
    {
        var stats = new UnitNpcInfo { Jump = true, HpDef_PlayerCopy = true };
        var companion =
            Human("Companion", unit => HumanFigures.Companion(unit.AddChild("Figure", BesideLadder)), stats);
        (companion.SkillNpc, companion.MoveType, companion.FloorNum) = (true, DIR.None, -1);
        companion.LadderHeight = ObjectTemplates.LadderHeight;
        companion.Node.Active = false;
        return companion;
    }

    /// <summary>Follows the player with a pistol. His death loses the stage.</summary>
    public static UnitNpc Escort()
    {
        var escort = Human(PoolName(EscortNum), HumanFigures.Escort, Armed(gun: 0));
        (escort.MoveType, escort.AttackMove, escort.FollowDist) = (DIR.Follow, true, 0.7f);
        escort.MoveSpeed_Run = new Vector2(0.9f * HeroBuild.RunSpeed);
        escort.sc_UnitNpcInfo.HpDef_ZombiePowerMul = true;
        return escort;
    }

    /// <summary>
    /// The hero's daughter D in person, come through the dark city to meet him: she walks with him as an escort does,
    /// unarmed, and her death loses the stage as an escort's does.
    /// </summary>
    public static UnitNpc Daughter()
    {
        var stats = new UnitNpcInfo
        {
            Jump = true,
            AutoInit = true,
            HpDef_ZombiePowerMul = true,
            HpDef_ZombiePowerMulValue = DaughterBlows,
        };
        var daughter = Human(PoolName(DaughterNum), HumanFigures.Companion, stats);
        (daughter.MoveType, daughter.AttackMove, daughter.FollowDist) = (DIR.Follow, true, 0.7f);
        daughter.MoveSpeed_Run = new Vector2(0.9f * HeroBuild.RunSpeed);
        return daughter;
    }

    /// <summary>Closes in on the humans of his floor, and fires at the zombies that come between.</summary>
    public static UnitNpc Gunman()
    {
        var gunman = Human(PoolName(GunmanNum), HumanFigures.Gunman, Armed(Info.GUNNUM_SMG));
        (gunman.bEnemy, gunman.MoveType, gunman.AttackMove) = (true, DIR.None, false);
        gunman.MoveSpeed_Run = new Vector2(0.75f * HeroBuild.RunSpeed);
        return gunman;
    }

    private static string PoolName(int num) => $"Npc_{num:000}";

    private static UnitNpcInfo Armed(int gun) =>
        new() { Attack = true, Jump = true, GunStat = [gun, 0], AutoInit = true };

    private static void StockCostumes(SpawnPfList catalogue)
    {
        foreach (var outfit in Outfits.All)
        {
            catalogue.go_Item_Hat.Add(outfit.Hat());
            catalogue.go_Item_Armor.Add(outfit.Body());
            catalogue.go_Item_Pants.Add(outfit.Pants());
        }
        catalogue.go_Item_Bag.AddRange(BackBags.All());
    }

    private static UnitNpc Human(string name, FigureBuilder figure, UnitNpcInfo stats)
    {
        var human = Assemble(new UnitNpc { Type = UNITTYPE.Npc, CtlType = CTLTYPE.None }, name, figure, "human");
        (human.sc_ItemAttach.Type, human.sc_ItemAttach.Equip) = (ItemAttach.TYPE.Dummy, EQUIPWEAPON.Gun_0);
        (human.sc_UnitNpcInfo, stats.sc_UnitNpc) = (human.Node.Add(stats), human);
        return human;
    }

    private static T Assemble<T>(T unit, string name, FigureBuilder figure, string shows) where T : UnitPlayer
    {
        var node = new Node(name);
        node.Add(unit);
        (unit.Dir, unit.Size) = (DIR.Right, new Vector2(HeroBuild.Width, HeroBuild.Height));
        (unit.MoveSpeed_Run, unit.MoveSpeed_Walk) = (new Vector2(HeroBuild.RunSpeed), HeroBuild.CrawlSpeed);
        unit.Curve_Array = [ShowLibrary.Curve($"{shows}/jump")];
        unit.DamageMoveCuve = ShowLibrary.Curve($"{shows}/flight");
        unit.tm_Ray = [FloorRay("Heel", -HeroBuild.Footing), FloorRay("Toe", HeroBuild.Footing)];
        unit.tm_Ray[0].Add(new Heel { Unit = unit });
        unit.go_CollBox = [AddBody(node)];
        unit.go_fx_Move = node.AddChild(RunDust());

        unit.tm_Chr = figure(node);
        unit.sc_ItemAttach = node.Add<ItemAttach>();
        UnitShows.Give(unit, shows, UNITTYPE.Player);
        unit.sc_LayerShowPlay = UnitShows.AddPlayer(unit);
        return unit;

        Node FloorRay(string rayName, float x) => node.AddChild(rayName, new Vector3(x, HeroBuild.FloorRayHeight, 0));
    }

    /// <summary>The box by which zombies see a human.</summary>
    private static Node AddBody(Node unit)
    {
        var body = unit.AddChild("Human", new Vector3(0, HeroBuild.Height / 2, 0));
        (body.Tag, body.Layer) = (Tags.Human, Layer.IgnoreRaycast);
        body.Add(new BoxCollider { Size = new Vector3(HeroBuild.Width, HeroBuild.Height, HeroBuild.Width) });
        return body;
    }

    private static Node RunDust()
    {
        var dust = new Node("Run dust") { Active = false, LocalPosition = new Vector3(-0.04f, 0.03f, 0.02f) };
        dust.Add<ParticleEmitter>().Style = new ParticleStyle
        {
            Loops = true,
            Duration = 0.22f,
            Bursts = [new(4)],
            WorldSpace = true,
            Shape = EmitterShape.Cone,
            Direction = new Vector3(-1, 0.55f, 0),
            Spread = 24,
            Speed = (0.25f, 0.7f),
            Drag = 4,
            Lifetime = (0.25f, 0.42f),
            Look = ParticleLook.Smoke,
            Size = (0.17f, 0.28f),
            SizeOverLife = Curve.Straight((0, 0.4f), (0.4f, 0.9f), (1, 1)),
            Angle = (0, 360),
            ColourOverLife = [Colour.Hex(0xC4CAD8, 0.7f), Colour.Hex(0x8892A8, 0)],
        };
        return dust;
    }
}
