namespace Ashveil.Game;

/// <summary>Bends a figure's pose so that its hands hold a gun and its body and head face a target.</summary>
public sealed class Qn_Aim : Component
{
    private const float TurnRate = 15;

    private Node? rightHand, leftHand, chest, head;

    public float Weight = 1, BodyWeight = 1, headWeight = 1;

    /// <summary>From 0, which leaves the turn free, to 1, which allows only a quarter turn.</summary>
    public float ClampWeight = 1;

    public Animator Anim = null!;
    public Node tm_Target = null!;
    public Node? tm_GunPivot, tm_Bone_R_Shoulder;
    public Node? rightHandTarget, rightElbowTarget, leftHandTarget, leftEblowTarget;
    public Vector3 lookPos, IK_lookPos;

    /// <summary>Turns the figure a little further toward the target, keeping it upright.</summary>
    public void HandleRotation()
    {
        var facing = Rotations.Facing((lookPos - Node.Position) with { Y = 0 }, Vector3.UnitY);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, facing, Mix.Clamp01(Clock.Delta * TurnRate));
    }

    protected override void WhenEnabled()
    {
        (rightHand, leftHand) = (Node.Find(BoneNames.RightHand), Node.Find(BoneNames.LeftHand));
        (chest, head) = (Node.Find(BoneNames.Chest), Node.Find(BoneNames.Head));
        Anim.Posed += Aim;
    }

    protected override void WhenDisabled() => Anim.Posed -= Aim;

    protected override void Step()
    {
        IK_lookPos = lookPos = tm_Target.Position;
        tm_GunPivot?.LookAt(lookPos);
        if (tm_Bone_R_Shoulder != null)
            tm_GunPivot?.Position = tm_Bone_R_Shoulder.Position;
    }

    private void Aim()
    {
        Look(chest, BodyWeight);
        Look(head, headWeight);
        Grip(rightHand, rightHandTarget, rightElbowTarget);
        Grip(leftHand, leftHandTarget, leftEblowTarget);
    }

    private void Look(Node? bone, float share)
    {
        if (bone != null)
            Anim.LookAt(bone, IK_lookPos, Weight * share, Mix.Lerp(180, 90, ClampWeight));
    }

    private void Grip(Node? hand, Node? goal, Node? elbow)
    {
        if (hand == null || goal == null)
            return;
        Anim.Reach(hand, goal.Position, elbow?.Position, Weight);
        Anim.Orient(hand, goal.Rotation, Weight);
    }
}
