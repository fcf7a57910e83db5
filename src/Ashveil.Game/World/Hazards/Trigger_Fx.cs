/*
 * Each frame first checks the key that drains the water, then the player's entry or exit, then the
 * ripples. The player is followed through bPlayerIn and his last x; zombies are not followed one
 * by one, but by comparing the places found in this frame with those of the frame before. Ripples
 * are not spawned: the nodes in the two lists are moved and shown again.
 */
namespace Ashveil.Game;

/// <summary>Shallow water: splashes, ripples and wet footsteps.</summary>
public sealed class Trigger_Fx : Component, IEventKeyUser
{
    private const int ZombieRipples = 5;
    private const float SamePlace = 0.1f;
    private const float EntryInterval = 0.1f;
    private const float IdleInterval = 1;

    public bool Player = true;
    public bool Zombie = true;
    public BoxCollider Coll_DamageArea = null!;

    /// <summary>Whether entering and leaving splash and change the footsteps.</summary>
    public bool Fx_AreaIn;

    public string Fx_InName = "";

    /// <summary>Whether there are ripples.</summary>
    public bool Fx_AreaIng = true;

    // The first ripple of each list is the player's, the other five are for zombies.
    public Hide[] FxMoveList = [];
    public Hide[] FxIdleList = [];

    /// <summary>The key that drains the water.</summary>
    public int EventKeyNum;

    private List<float> ZombieOldPosX = [];
    private List<float> ZombiePosX = [];
    private Rect area;
    private int FloorNum;
    private float PlayerPosX;
    private float IngTime;
    private float InTime;
    private bool bPlayerIn;

    public bool UsesEventKey(int key) => EventKeyNum == key;

    protected override void WhenEnabled()
    {
        area = Coll_DamageArea.AreaAt(Node);
        (IngTime, InTime) = (1, 1);
        FloorNum = Info.GetFloorNum(Node.Position.Y);
    }

    protected override void Step()
    {
        InTime += Clock.Delta;
        IngTime += Clock.Delta;
        if (Manager.Instance.GetEventKey(EventKeyNum) > 0)
        {
            Node.Active = false;
            return;
        }

        var player = Manager.Instance.GetPlayerPos();
        if (Fx_AreaIn && Player && InTime > EntryInterval)
            CheckEntry(player);
        if (Fx_AreaIng && Player && area.Encloses(player))
            RipplePlayer(player);
        if (Fx_AreaIng && Zombie)
            RippleZombies();
    }

    /// <summary>
    /// The flag is cleared even when no manager is found, so the next time the water is enabled it
    /// starts with the player outside.
    /// </summary>
    protected override void WhenDisabled()
    {
        // Drained from under the player, the water would never see him leave.
        if (bPlayerIn)
            Singleton.Find<Manager>()?.SetFootSound(Sound.SOUNDMENU.run_Pc);
        bPlayerIn = false;
    }

    private static bool HasNear(List<float> places, float x)
    {
        foreach (var place in places)
        {
            if (Info.Distance(place, x) < SamePlace)
                return true;
        }

        return false;
    }

    private Vector3 OnSurface(Vector3 point) => point with { Y = Node.Position.Y };

    private void CheckEntry(Vector3 player)
    {
        InTime = 0;
        var inside = area.Encloses(player);
        // While the player is inside, the wet sound is set again at each check; the dry one is set
        // once, on leaving. A player who stays outside leaves the sound alone.
        if (inside || bPlayerIn)
            Manager.Instance.SetFootSound(inside ? Sound.SOUNDMENU.run_Pc_Water : Sound.SOUNDMENU.run_Pc);
        if (inside != bPlayerIn && Fx_InName != "")
            PoolManager.Instance.Show_ObjectPool(Fx_InName, OnSurface(player));
        bPlayerIn = inside;
    }

    private void RipplePlayer(Vector3 player)
    {
        // Any change of x counts as moving and ripples in every such frame, while standing still
        // ripples only after more than a second.
        if (player.X != PlayerPosX)
            Ripple(FxMoveList[0], player);
        else if (IngTime > IdleInterval)
            RippleIdle(0, player);
        PlayerPosX = player.X;
    }

    private void RippleZombies()
    {
        (ZombieOldPosX, ZombiePosX) = (ZombiePosX, ZombieOldPosX);
        // The swap has just made the last frame's places the old ones, so the list cleared here is
        // the older one, reused without a new allocation.
        ZombiePosX.Clear();
        foreach (var zombie in Manager.Instance.ZombieList)
        {
            var place = zombie.Node.Position;
            // Zombies less than 0.1 apart share one ripple, so a crowd does not use up the five.
            if (zombie.FloorNum == FloorNum && area.Encloses(place) && !HasNear(ZombiePosX, place.X))
                ZombiePosX.Add(place.X);
        }

        var (idle, moving) = (0, 0);
        // Both counters are raised before use, which keeps index 0 for the player. Zombies still,
        // moving, still take idle 1, moving 1 and idle 2; with five of a kind the last index is 5,
        // so each list needs six entries.
        for (var i = 0; i < Math.Min(ZombiePosX.Count, ZombieRipples); i++)
        {
            var place = Node.Position with { X = ZombiePosX[i] };
            // A place within 0.1 of any old one counts as standing still: from 2.00 to 2.05 is
            // idle, from 2.00 to 2.15 is moving.
            if (HasNear(ZombieOldPosX, place.X))
                RippleIdle(++idle, place);
            else
                Ripple(FxMoveList[++moving], place);
        }
    }

    private void RippleIdle(int index, Vector3 place)
    {
        Ripple(FxIdleList[index], place);
        // This clock is shared, so a zombie's idle ripple also restarts the player's wait.
        IngTime = 0;
    }

    private void Ripple(Hide ripple, Vector3 place)
    {
        ripple.Node.Position = OnSurface(place);
        ripple.Node.Active = true;
        ripple.currentTime = 0;
    }
}
