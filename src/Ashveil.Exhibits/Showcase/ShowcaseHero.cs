/*
 * Plays an endless skirmish with two coroutines that meet in the aiming flag and the weight of the
 * upper-body layer. Skirmish moves the hero between RearX and FrontX and sets the flag. Step turns
 * the flag into a gradual weight and fades the light of the last shot. KeepFiring keeps its own
 * beat and fires only when the weapon is fully raised and Nearest finds a target in Horde.
 */
namespace Ashveil.Exhibits;

/// <summary>Runs up the street firing at the nearest zombie, stands, falls back and comes again.</summary>
internal sealed class ShowcaseHero : Component
{
    private const float RunSpeed = 1.75f, RearX = -2.5f, FrontX = -1.15f, FarthestTargetX = 2.6f;
    private const float ShotSeconds = 0.42f, RaiseSeconds = 0.12f, ShotHeight = 0.42f, BodyRadius = 0.1f;
    private const int ShotsPerStand = 7;

    private readonly Node flash = EffectLibrary.Build("fx_weapon0_cast");
    private readonly Node hit = EffectLibrary.Build("fx_damage01");
    private bool aiming;
    private float flare;

    public required Animator Animator { get; init; }

    public required Node Muzzle { get; init; }

    public required ShowcaseZombie[] Horde { get; init; }

    private float AimWeight => Animator.WeightOf(Animator.UpperBodyLayer);

    public static void AddTo(Node scene, ShowcaseZombie[] horde)
    {
        var unit = new Node(nameof(Hero)) { LocalPosition = new Vector3(RearX, 0, 0) };
        var model = Hero.AddDressed(unit, Outfit.Survivor);
        var hero = unit.Add(new ShowcaseHero
        {
            Animator = Skeleton.Animate(model, "hero"),
            Muzzle = Skeleton.Bone(model, Bones.Muzzle),
            Horde = horde,
        });
        // The effects belong to the scene and not to the unit, so a flash stays where it was
        // placed when the hero moves on. They are hidden until PlayAt blinks them.
        hero.flash.Active = hero.hit.Active = false;
        foreach (var node in new[] { unit, hero.flash, hero.hit })
            scene.AddChild(node);
    }

    protected override void WhenStarted()
    {
        Run(Skirmish());
        Run(KeepFiring());
    }

    protected override void Step()
    {
        // A full change from 0 to 1 takes RaiseSeconds, and a shot's flare fades at the same rate.
        // KeepFiring waits for a weight of exactly 1, so the weight has to stop there.
        var change = Clock.Delta / RaiseSeconds;
        Animator.SetWeight(Animator.UpperBodyLayer, AimWeight + (aiming ? change : -change));
        flare = MathF.Max(0, flare - change);
        FixedLights.SetPlayer(new LampPool(Muzzle.Position.X, ShotHeight, Reach: 1.2f, Power: 0.2f + 0.8f * flare));
    }

    private IEnumerator<Wait> Skirmish()
    {
        while (true)
        {
            Animator.Play("attack_gun00_idle", Animator.UpperBodyLayer);
            aiming = true;
            yield return Wait.For(RunTo(FrontX));
            // The stand lasts 7 * 0.42 = 2.94 seconds. It only leaves time for the shots;
            // KeepFiring times them, and may begin during the run.
            yield return ShotsPerStand * ShotSeconds;
            aiming = false;
            yield return 1.2f;
            yield return Wait.For(RunTo(RearX));
            // TurnToward makes one frame's share of a turn, so it is repeated for a second to face
            // him right again after the run back.
            for (var waited = 0f; waited < 1; waited += Clock.Delta)
            {
                Node.TurnToward(1);
                yield return Wait.NextFrame;
            }
        }
    }

    private IEnumerator<Wait> RunTo(float x)
    {
        Animator.CrossFade("run01", 0.25f);
        yield return Wait.For(Node.WalkTo(x, RunSpeed));
        Animator.CrossFade("idle01", 0.1f);
    }

    private IEnumerator<Wait> KeepFiring()
    {
        while (true)
        {
            yield return ShotSeconds;
            if (AimWeight == 1 && Nearest() is { } target)
                Fire(target);
        }
    }

    private ShowcaseZombie? Nearest()
    {
        // The limit shrinks to each nearer zombie. One exactly at 2.6 is out of reach, and of two
        // at the same distance the earlier in Horde wins.
        var (nearest, x) = ((ShowcaseZombie?)null, FarthestTargetX);
        foreach (var zombie in Horde)
        {
            if (zombie.IsStanding && zombie.Node.Position.X < x)
                (nearest, x) = (zombie, zombie.Node.Position.X);
        }

        return nearest;
    }

    private void Fire(ShowcaseZombie target)
    {
        var muzzle = Muzzle.Position;
        var wound = target.Node.Position + new Vector3(-BodyRadius, muzzle.Y, -BodyRadius);
        PlayAt(flash, muzzle);
        PlayAt(hit, wound);
        flare = 1;
        Animator.Play("attack_gun00", Animator.UpperBodyLayer);
        target.TakeHit();
    }

    private static void PlayAt(Node effect, Vector3 place)
    {
        effect.Position = place;
        effect.Blink();
    }
}
