/*
 * Spawns the effects of a show's effect steps, from a pool or from a template. OnFx chooses by
 * Bone and Type whether an effect goes beside a node, on a unit's bone or at a plain position, and
 * all three ways end in SpawnFx.
 */
namespace Ashveil.Game;

public sealed partial class ShowPlay
{
    /// <summary>Spawns and places the effect of an effect step.</summary>
    public void OnFx(int num)
    {
        var step = ShowData!.Fx[num];
        // Order matters: Pivot and Name are taken for every Type before the unit bones are tried.
        // What is left, World included, uses Pos as the position itself.
        switch (step.Bone)
        {
            case BIP.Pivot:
                SpawnBeside(step, GetTm(step.TargetType));
                break;
            case BIP.Name:
                SpawnBeside(step, RequiredBelow(GetTm(step.TargetType), step.SearchBoneName));
                break;
            case not BIP.World when step.Type is UNITTYPE.Player or UNITTYPE.Zombie or UNITTYPE.Npc:
                SpawnOnBone(step);
                break;
            default:
                SpawnFx(step, step.Pos);
                break;
        }
    }

    private static Quaternion RotationOf(ShowData_Fx step, Node reference) =>
        step.Axis == AXISTYPE.Local ? reference.Rotation : Quaternion.Identity;

    private Node? SpawnFx(ShowData_Fx step, Vector3 position) => step.SpawnType == ShowData_Fx.TYPE.ObjectPool
        ? PoolManager.Instance.Show_ObjectPool_Go(step.Fx, position)
        : Required(step.fx_pf, "effect template")?.Spawn(position, Quaternion.Identity);

    /// <summary>
    /// Pos is added without being turned by the reference: a node at (2, 0, 0) with Pos (0, 1, 0)
    /// gives (2, 1, 0) whichever way it faces. Without a reference nothing is spawned.
    /// </summary>
    private void SpawnBeside(ShowData_Fx step, Node? reference)
    {
        if (reference != null)
            SpawnFx(step, reference.Position + step.Pos)?.Rotation = RotationOf(step, reference);
    }

    private void SpawnOnBone(ShowData_Fx step)
    {
        // The unit and bone are found before the spawn, so that a failed search leaves no stray
        // effect.
        if (RequiredOn<UnitBase>(GetTm(step.TargetType)) is not { } unit
            || Required(unit.GetTm(step.Bone), "such bone") is not { } bone
            || SpawnFx(step, step.Pos) is not { } effect)
            return;
        // A linked effect becomes the bone's child; an unlinked one is only put where the bone is
        // now, which replaces Pos.
        if (step.Link == SWITCH.On)
            effect.SetParent(bone);
        else
            effect.Position = bone.Position;
        effect.Rotation = RotationOf(step, bone);
    }
}
