namespace Ashveil.Game;

/// <summary>A grenade: it flies until a wall or a floor stops it, and explodes a second after the throw.</summary>
public sealed class Item_Boom : Component
{
    private const float Fuse = 1;
    private const float Sight = 10;
    private const float OnFloor = 0.05f;

    public float MoveSpeed = 5;
    public float DownSpeed = 5;
    public string fx_Boom = "";
    public float AttackDist = 2;

    private readonly Qn_BicInt PowerMin = new();
    private readonly Qn_BicInt PowerMax = new();
    private DIR Dir = DIR.Right;
    private bool bMove = true;
    private bool CollBoom;
    private bool bDeath;
    private float BoomDelay;
    private float CollPosX;

    /// <summary>Throws it; with <paramref name="collBoom"/> it explodes as soon as it is stopped.</summary>
    public void ShowBoom(DIR dir, Qn_BicInt powerMin, Qn_BicInt powerMax, Vector3 pos, bool collBoom)
    {
        (Dir, CollBoom, bMove, bDeath, BoomDelay) = (dir, collBoom, true, false, 0);
        CollPosX = pos.X + 100 * Info.GetRayDirToInt(dir);
        Node.Position = pos;
        PowerMin.Set(powerMin);
        PowerMax.Set(powerMax);
    }

    /// <summary>Drops it straight down.</summary>
    public void ShowGrenade(Qn_BicInt powerMin, Qn_BicInt powerMax, Vector3 pos) =>
        ShowBoom(DIR.None, powerMin, powerMax, pos, false);

    public void OnBoom()
    {
        if (!bDeath)
            Blast.SetOff(Node, AttackDist, PowerMin, PowerMax, fx_Boom);
        bDeath = true;
        Node.Active = false;
    }

    protected override void Step()
    {
        if (bMove)
            bMove = Fly();
        BoomDelay += Clock.Delta;
        if (BoomDelay > Fuse || (CollBoom && !bMove))
            OnBoom();
    }

    /// <summary>Moves on, unless something is in the way.</summary>
    private bool Fly()
    {
        var (place, sign) = (Node.Position, Info.GetRayDirToInt(Dir));
        var drop = Rays.Cast(place, -Vector3.UnitY, Sight, Info.CollType_Bg)?.Distance ?? Sight;
        if (drop < OnFloor)
            return false;
        if (Rays.Cast(place, Vector3.UnitX * sign, Sight) is { } wall && sign * wall.Point.X < sign * CollPosX)
            CollPosX = wall.Point.X;
        if (sign * place.X > sign * CollPosX)
            return false;

        // A frame's fall is longer than the margin in which a floor is noticed, so it must end above the floor.
        Node.Position += new Vector3(
            sign * MoveSpeed * Clock.Delta, -Math.Min(DownSpeed * Clock.Delta, drop - OnFloor / 2), 0);
        return true;
    }
}
