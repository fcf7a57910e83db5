namespace Ashveil.Game;

/// <summary>
/// The ring that closes as the player nears its marker, and that judges a press anywhere on the screen.
/// </summary>
public sealed class MiniGame_Timing_Ui : Component
{
    /// <summary>Distances in x from the marker within which a press is judged, and is a hit.</summary>
    public const float JudgedWithin = 1, HitWithin = 0.3f;

    /// <summary>Where the effect of a miss appears.</summary>
    public Node tm_Img = null!;

    /// <summary>The centre that the ring closes on; it stays as it is.</summary>
    public Sprite? img_Circle;

    public Sprite img_Ring = null!;
    public Node tm_img_Ring = null!;

    /// <summary>One effect for each <see cref="MiniGame_Timing.REWARD"/>.</summary>
    public Node[] pf_fx_Complete = [];

    public Node pf_fx_Failed = null!;

    public MiniGame_Timing_Obj? Parent { get; private set; }

    // After the markers, which take their rings back when the game goes off.
    protected override int StepOrder => 1;

    public void Init(MiniGame_Timing_Obj obj) => Parent = obj;

    public void Complete()
    {
        Manager.Instance.sc_MiniGame_Timing.AddMiniGame_Timing_Complete();
        Close(pf_fx_Complete[(int)Parent!.Reward], Parent.tm_Ui_IconPos.Position);
    }

    public void Failed() => Close(pf_fx_Failed, tm_Img.Position);

    protected override void Step()
    {
        if (!Parent.Exists())
            return;
        var manager = Manager.Instance;
        var distance = Info.Distance(manager.sc_Player.GetTm_Pos(BIP.Pelvis).X, Parent.Node.Position.X);
        tm_img_Ring.LocalScale = new Vector3(Mix.Lerp(0.15f, 1.5f, distance * 0.7f));
        img_Ring.Tint = Colour.White.WithAlpha(1 - MathF.Min(distance * 0.5f, 0.9f));

        if (distance >= JudgedWithin || manager.ControllerType != CONTROLLERTYPE.TOUCH || !Input.PointerPressed)
            return;
        if (distance < HitWithin)
            Complete();
        else
            Failed();
    }

    private void Close(Node effect, Vector3 position)
    {
        effect.Spawn(position, Quaternion.Identity);
        Parent!.Use();
        Node.Active = false;
    }
}
