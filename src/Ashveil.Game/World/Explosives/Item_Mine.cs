/*
 * ShowMine launches the mine, and Step moves it by hand until Fly lands it at the height found at
 * launch. Step also looks for a zombie in the trigger area in flight, not just at rest, and the
 * first one found sets off the shared Blast. Launch and landing both go through MoveTo, so place,
 * area, spin and armed effect change together.
 */
namespace Ashveil.Game;

/// <summary>A mine: it pops up, drops to the floor and waits for a zombie, however long that takes.</summary>
public sealed class Item_Mine : TriggerBase
{
    private const float Lift = 0.5f;
    private const float Gravity = 4;
    private const float NoFloor = -1.5f;

    public float AttackDist = 1;
    public string Fx_Boom = "";

    /// <summary>The part that spins in flight.</summary>
    public Node go_MeshUi = null!;

    /// <summary>Shows that the mine is armed.</summary>
    public Node go_Fx = null!;

    public RotationTween sc_TweenRotation = null!;

    private readonly Qn_BicInt Damage_Min = new();
    private readonly Qn_BicInt Damage_Max = new();
    private bool bMove;
    private float MoveSpeed;
    private float FloorPosY;

    public void ShowMine(Qn_BicInt powerMin, Qn_BicInt powerMax, Vector3 startPos)
    {
        Damage_Min.Set(powerMin);
        Damage_Max.Set(powerMax);
        MoveTo(startPos + Vector3.UnitY * Lift, flying: true);
        MoveSpeed = 1;
        // The ray starts from the lifted place, so MoveTo has to come first. With no floor within
        // 10 units below, the mine lands at -1.5.
        FloorPosY = Rays.Cast(Node.Position, -Vector3.UnitY, 10, Info.CollType_Bg)?.Point.Y ?? NoFloor;
        Node.Active = true;
    }

    public void OnBoom() => Blast.SetOff(Node, AttackDist, Damage_Min, Damage_Max, Fx_Boom);

    protected override void Step()
    {
        if (bMove)
            Fly();
        foreach (var zombie in Manager.Instance.ZombieList)
        {
            if (!Holds(zombie))
                continue;
            OnBoom();
            return;
        }
    }

    private void Fly()
    {
        MoveSpeed -= Gravity * Clock.Delta;
        // Gravity uses up the starting speed of 1 after 1 / 4 = 0.25 seconds; before that the mine
        // cannot land, even at floor height.
        if (MoveSpeed >= 0 || Node.Position.Y > FloorPosY)
        {
            Node.Position += Vector3.UnitY * MoveSpeed * Clock.Delta;
            return;
        }

        MoveTo(new Vector3(Node.Position.X, FloorPosY, 0), flying: false);
        go_MeshUi.LocalRotation = Quaternion.Identity;
    }

    private void MoveTo(Vector3 place, bool flying)
    {
        Node.Position = place;
        TakeFloor();
        Area_Init();
        sc_TweenRotation.Enabled = bMove = flying;
        go_Fx.Active = !flying;
    }
}
