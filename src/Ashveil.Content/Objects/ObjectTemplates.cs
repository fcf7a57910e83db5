/*
 * Builds the node trees for loot boxes, the mine, the grenade and the ladder, and sets up the
 * stars. Register gives each resource path a factory instead of a finished node. A factory makes a
 * root, hangs the visible parts under it and adds the game component to the root; where that
 * component refers to a part, the part is made first. AddTo works apart from this and puts its
 * stars straight into the kept root.
 */
namespace Ashveil.Content;

/// <summary>
/// The objects that come out of the pools: boxes of loot, explosives, the companion's ladder and stars.
/// </summary>
public static class ObjectTemplates
{
    /// <summary>
    /// Mine and Grenade both name this effect, so changing it alters both explosions.
    /// </summary>
    private const string Blast = "fx_Boom_0";
    /// <summary>How high the companion's ladder stands.</summary>
    public const float LadderHeight = Staging.Storey + Terrain.LadderOverhang;

    public static void Register()
    {
        Resources.Register("Prefab/ItemCube_00", () => ItemCube("ItemCube_00", Item_Cube.TYPE.Move_Player));
        Resources.Register("Prefab/ItemCube_00_Down", () => ItemCube("ItemCube_00_Down", Item_Cube.TYPE.Down));
        Resources.Register("Prefab/BulletCube_00", BulletCube);
        Resources.Register("Prefab/Create_ladder_00", LadderTree);
        Resources.Register("Prefab/Item/Item_Mine_0", Mine);
        Resources.Register("Prefab/Item/Item_Boom_1", Grenade);
    }

    /// <summary>
    /// The star in go_SpawnStar is a single node marked as riding on a zombie; the other goes to
    /// Pool with StageStarCount and has that mark off.
    /// </summary>
    public static void AddTo(KeptRoot kept)
    {
        kept.Pools.go_SpawnStar = Pickups.CarriedStar("Carried star", onZombie: true);
        kept.Pool(Pickups.CarriedStar("Bg_Star_0", onZombie: false), Info.StageStarCount);
    }

    private static Node ItemCube(string name, Item_Cube.TYPE type)
    {
        var node = new Node(name);
        // Only the looks of a Down box are raised by 0.16; the root that carries Item_Cube stays
        // where it is.
        var holder = node.AddChild("Holder", new Vector3(0, type == Item_Cube.TYPE.Down ? 0.16f : 0, 0));
        // The + 1 makes the range include Epic, so a look's index in go_Img equals its grade.
        node.Add(new Item_Cube
        {
            Type = type,
            MoveDirX_Random = new Vector2(-0.4f, 0.4f),
            MovePower_Random = new Vector2(0, 0.3f),
            MoveTime = 0.7f,
            go_Img = [.. Enumerable.Range(0, ItemGrade.Epic + 1).Select(grade => CubeLook(holder, grade))],
            sc_ShowPlay = node.Staged("appear"),
            Show_Death = Prop.Show("item-taken"),
        });
        return node;
    }

    private static Node CubeLook(Node holder, int grade)
    {
        var (look, paint) = (holder.AddChild($"Grade {grade}"), (Paint)UiColours.OfGrade(grade));
        // The model's name carries the grade because shapes are shared by name and the paint
        // differs from grade to grade.
        look.Part(Prop.Body, $"Item cube {grade}", () => PickupModels.ItemCube(paint));
        // The light widens by 0.06 a grade: 0.26 at grade 0, 0.32 at grade 1, 0.38 at grade 2.
        look.Aura(0.26f + 0.06f * grade, paint);
        look.Animated("tumble");
        if (grade >= ItemGrade.Rare)
            look.AddChild(EffectLibrary.Build("fx_Twinkle"));
        // All looks hang at the same spot, so just one starts active; a change of grade has to
        // switch the old one off as well.
        look.Active = grade == ItemGrade.Normal;
        return look;
    }

    private static Node BulletCube()
    {
        var node = new Node("BulletCube_00");
        var holder = node.AddChild("Holder");
        holder.Show("Object/Bullet cube", PickupModels.BulletCube, Materials.Unlit).Aura(0.3f, PickupModels.Ammunition);
        // Bullets have no grades, so go_Img is left unset, and MovePower is a fixed 0.2 where the
        // item cube has a random range.
        node.Add(new Item_Cube
        {
            Type = Item_Cube.TYPE.Move_Bullet,
            AutoPlay = true,
            MoveDirX_Random = new Vector2(-0.3f, 0.3f),
            MovePower = 0.2f,
            MoveTime = 0.9f,
            sc_ShowPlay = node.Staged("appear"),
            Show_Death = Prop.Show("bullets-taken"),
        });
        return node;
    }

    private static Node Mine()
    {
        var node = new Node("Item_Mine_0");
        var body = node.Part(Prop.Body, "Mine", PickupModels.Mine);
        // The warning light hangs from the root and not from the body, so it does not turn when
        // the body spins.
        var armed = node.AddChild("Armed", new Vector3(0, 0.11f, -0.14f));
        armed.Aura(0.2f, Paint.Lit(0xFF4038));
        armed.Animated("blink");
        node.Add(new Item_Mine
        {
            // Deep enough to reach the feet of a zombie while the mine is still in the air.
            Coll_TriggerArea = node.AddArea(new Rect(-0.3f, -0.6f, 0.3f, 0.4f)),
            Fx_Boom = Blast,
            go_MeshUi = body,
            go_Fx = armed,
            sc_TweenRotation = Spin(body),
        });
        return node;
    }

    private static Node Grenade()
    {
        var node = new Node("Item_Boom_1");
        Spin(node.Part(Prop.Body, "Grenade", PickupModels.Grenade, new Vector3(0, 0.04f, 0)));
        node.Add(new Item_Boom { fx_Boom = Blast, DownSpeed = 1.5f });
        return node;
    }

    /// <summary>
    /// The tween is both added and returned: Mine passes it on to Item_Mine, while Grenade drops
    /// it. A turn of 360 degrees ends where it began, so the loop has no jump, and 0.4 seconds a
    /// turn makes 2.5 turns a second.
    /// </summary>
    private static RotationTween Spin(Node node) =>
        node.Add(new RotationTween { To = new Vector3(0, 0, 360), Duration = 0.4f, Style = TweenStyle.Loop });

    private static Node LadderTree()
    {
        var node = new Node("Create_ladder_00");
        node.Part(Prop.Body, "Makeshift ladder", () => PickupModels.MakeshiftLadder(LadderHeight), new(0, 0, 0.17f));
        var hold = node.AddChild("Hold");
        // The climbing area and the drawn model both take LadderHeight, so they stay equally tall
        // if it changes.
        StageSite.AddClimbFront(hold, new Rect(-0.2f, 0, 0.2f, LadderHeight));
        var splinters = EffectLibrary.Build("fx_LO#002#Damage01");
        // The effect must carry a Hide on its root, or this line throws. Unlike the ready effect,
        // the splinters are not made a child of the ladder here.
        splinters.Get<Hide>()!.bDestroy = true;
        // The break points stand at heights 0, 0.6 and 1.2, fixed numbers that do not follow
        // LadderHeight.
        node.Add(new CreateTree
        {
            Duration = 10,
            sc_Ani = node.Animated(),
            PlayAnimation = "build",
            go_Active = [hold],
            go_fx_Ready = node.AddChild(EffectLibrary.Build("fx_DoorOpen_01")),
            go_fx_Death = splinters,
            tm_DeathPoint =
                [.. Enumerable.Range(0, 3).Select(i => node.AddChild("Break", new Vector3(0, 0.6f * i, 0)))],
        });
        return node;
    }
}
