/*
 * Builds a zombie's whole node tree from its kind, as the factory that the registry keeps and as
 * the source of the pooled copies. Build makes the figure and the unit first, and the helpers then
 * fill that same unit with its attacks and its boxes. The figure has to exist before the boxes,
 * because a weak spot's growth hangs from one of its bones. The kind's own finish comes last.
 */
namespace Ashveil.Content;

/// <summary>Assembles the pooled unit of a <see cref="ZombieKind"/>.</summary>
public static class ZombieTemplate
{
    /// <summary>The node of the glowing growth that marks a weak spot.</summary>
    public const string WeakSpotGrowth = "Weak spot";

    // At size 1. A zombie climbs walls up to twice its height and 0.1, so the smallest just manages a floor.
    private const float Width = 0.24f, Height = 0.75f;

    /// <summary>
    /// The height of the weak spot's box, centred on the spot's own Height: a spot at 0.42 is hit
    /// from 0.32 to 0.52.
    /// </summary>
    private const float WeakSpotHeight = 0.2f;

    public static Node Build(ZombieKind kind)
    {
        var node = new Node(kind.Name);
        // Girth widens the body by its square root: at size 1, a girth of 1.44 gives a width of
        // 0.24 * 1.2 = 0.288, and the height stays 0.75.
        var size = kind.Look.Size * new Vector2(Width * MathF.Sqrt(kind.Look.Girth), Height);
        var zombie = node.Add(new UnitZombie
        {
            Type = UNITTYPE.Zombie,
            Size = size,
            MoveSpeed_Run = new Vector2(kind.Speed.Least, kind.Speed.Most),
            Curve_Array = [ShowLibrary.Curve($"{kind.Shows}/jump")],
            ZombieStrong = [.. kind.Modifiers],
            MoneyCount = kind.Coins,
            ItemDropPercent = kind.DropRarity,
            tm_Chr = ZombieBody.AddTo(node, kind.Look),

            // Just over the highest step that the rays ahead let it walk into.
            tm_Ray = [node.AddChild("Floor ray", new Vector3(0, size.Y / 4 + 0.055f, 0))],
        });
        // On the figure and not on the unit, so that only what is drawn leaves the line, while the
        // boxes below the unit's node stay on it.
        zombie.tm_Chr.Add<CrowdLane>();
        UnitShows.Give(zombie, kind.Shows, UNITTYPE.Zombie);
        AddAttacks(zombie, kind);
        AddTargets(zombie, kind);

        zombie.go_fx_Stun = node.AddChild(EffectLibrary.Build("fx_stun01"));
        (zombie.go_fx_Stun.LocalPosition, zombie.go_fx_Stun.Active) = (new Vector3(0, 0.6f * size.Y, 0), false);
        // Last, because a finish may read the size, the figure and the boxes set above.
        kind.Finish?.Invoke(zombie);
        return node;
    }

    private static void AddAttacks(UnitZombie zombie, ZombieKind kind)
    {
        // Kept in the kind's order, since the turn attack is found by index. The offset is the
        // box's centre: a swipe reaching from -0.05 to 0.36 at height 0.5 gets centre (0.155,
        // 0.25) and size (0.41, 0.5), so it stands on the floor.
        zombie.AttackType = [.. kind.Attacks.Select(attack => new EnemyAttackType
        {
            Name = attack.Show,
            Show_Main = ShowLibrary.Get($"{kind.Shows}/{attack.Show}"),
            Show_Sub = attack.AtWall == null ? null : ShowLibrary.Get($"{kind.Shows}/{attack.AtWall}"),
            AttackType = attack.Kind,
            ActionType = ENEMYACTION.TargetDist,
            Rank = attack.Rank,
            ActionPage = attack.Page,
            Dist = new Vector2(attack.Range.From, attack.Range.To),
            HitBoxOffset = new Vector2(attack.Reach.From + attack.Reach.To, attack.Height) / 2,
            HitBoxSize = new Vector2(attack.Reach.To - attack.Reach.From, attack.Height),
            Ignore_NoDamageCheck = attack.Undodgeable,
        })];
        // With no turn attack named, or a name that no attack has, the index is -1 and the flag
        // below stays false.
        zombie.TurnAttack_ShowNum = Array.FindIndex(kind.Attacks, attack => attack.Show == kind.TurnAttack);
        zombie.TurnAttack = zombie.TurnAttack_ShowNum >= 0;
    }

    private static void AddTargets(UnitZombie zombie, ZombieKind kind)
    {
        // Square, because an idle zombie stands at any angle.
        var body = new Vector3(zombie.Size, zombie.Size.X);
        var middle = new Vector3(0, body.Y / 2, 0);
        zombie.go_CollBox = [AddBox(zombie, Tags.Body, Layer.Zombie, middle, body)];

        // Inside the body, so that no shot meets it first; a hammer's low ray passes at the height of the middle.
        Node[] opening = kind.OpenToHammer ? [AddBox(zombie, "Hint", Layer.Hint, middle, body * 0.9f)] : [];
        // Without a weak spot the hammer's box stays out of the list below, and so does not depend
        // on a spot showing.
        if (kind.WeakSpot is not { } spot)
            return;
        var place = new Vector3(spot.Ahead, spot.Height, 0);
        var box = new Vector3(spot.Width, WeakSpotHeight, body.Z);
        zombie.tm_WeakPoint = AddBox(zombie, Tags.WeakPoint, Layer.Zombie, place, box);
        var growth = Skeleton.Bone(zombie.tm_Chr, spot.Bone).AddChild(WeakSpotGrowth, spot.OnBone);
        // The growth is modelled at radius 1, so its scale is its radius.
        growth.Show("Weak spot", Growth, Materials.Figure).LocalScale = new Vector3(spot.Radius);
        var light = zombie.Node.AddChild(ZombieEffects.WeakSpot(spot.Width).Build());
        light.LocalPosition = place;
        zombie.go_WeakPointList = [zombie.tm_WeakPoint, growth, light, .. opening];
    }

    /// <summary>
    /// Adds a tagged box below the unit and enters its collider in the unit's damage list.
    /// </summary>
    private static Node AddBox(UnitZombie zombie, string tag, int layer, Vector3 centre, Vector3 size)
    {
        var box = zombie.Node.AddChild(tag, centre);
        (box.Tag, box.Layer) = (tag, layer);
        zombie.DamageColl_List.Add(box.Add(new BoxCollider { Size = size }));
        return box;
    }

    private static Shape Growth() => new Shape()
        .Sphere(1, Paint.Lit(0xFFB02E)).Rough(0.08f).Fade(Paint.Lit(0xFFF3A6))
        .Sphere(0.45f, Paint.Lit(0xFF7A2E), 6).At(0.85f, 0, 0).Around(5).Lay();
}
