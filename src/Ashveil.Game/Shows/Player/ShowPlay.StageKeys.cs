/*
 * Turns a show's game keys into changes to the stage. ActOnStage picks the action by key, and the
 * methods below it read the step's plain integers, whose meaning differs from key to key; lengths
 * are stored in tenths. A key whose guard fails matches no case, so the step then does nothing.
 * Apart from the zombies' entry show, which runs on the zombie itself, the results are handed to
 * the manager and not tracked here.
 */
namespace Ashveil.Game;

// The game keys that change what a stage holds: zombies, blasts, rooms and loot.
public sealed partial class ShowPlay
{
    /// <summary>Item types of a cube that comes only with the lesser or the greater drop card.</summary>
    public const int CubeWithLesserCard = -2, CubeWithGreaterCard = -3;

    private const int MostZombies = 100;
    private const float StonesPerCoin = 0.2f;

    private void ActOnStage(SHOWEVENTKEY key, ShowData_EventKey step)
    {
        switch (key)
        {
            case SHOWEVENTKEY.ZombieSpawn: SpawnZombie(Info.GetZombieName(step.Value1), step); break;
            case SHOWEVENTKEY.GreenSpawn: SpawnZombie(Info.GetGreenName(step.Value1), step); break;
            case SHOWEVENTKEY.Boom: Blast(step); break;
            case SHOWEVENTKEY.BlockCombine: JoinOrDivideRooms(step); break;
            // The distance is tested first, so a far player does not cause a report about a
            // missing target.
            case SHOWEVENTKEY.ShowItemCube when IsNearPlayer && GetGo(step.TargetType) is { } target:
                DropCube(step, target.Position);
                break;
            case SHOWEVENTKEY.ShowItemCubeDown when GetGo(step.TargetType) is { } target:
                Manager.Instance.ShowItemCubeDown(
                    step.Value1, step.Value2, step.Value3, target.Position + step.v3_Value, 0);
                break;
            case SHOWEVENTKEY.SpawnMoney when GetTm(step.TargetType) is { } target:
                DropGoods(step, target);
                break;
            case SHOWEVENTKEY.ZombieSpawnObj_On when GetGo(step.TargetType) is { } target:
                Manager.Instance.OnZombieSpawnObj(target.Position, Tenths(step.Value1));
                break;
        }
    }

    private void SpawnZombie(string pool, ShowData_EventKey step)
    {
        // The entry show is checked before the pool is asked, so no zombie is brought out with
        // nothing to play.
        if (Manager.Instance.ZombieList.Count >= MostZombies || Required(step.Show, "entry show") is not { } entry)
            return;
        // A Value2 of 15 scatters the zombie up to 1.5 to either side in x.
        var scatter = Dice.Range(-Tenths(step.Value2), Tenths(step.Value2));
        var place = Node.Position + Vector3.UnitX * scatter + step.v3_Value;
        if (RequiredOn<UnitZombie>(PoolManager.Instance.Show_ObjectPool_Go(pool, place)) is not { } zombie)
            return;
        zombie.MainState = UNITACTION.sleep;
        // A run's progress is written into the State of the show's own steps, so zombies sharing
        // one asset would disturb each other's timing.
        zombie.OnShowPlay(entry.Duplicate(), 0);
    }

    private void Blast(ShowData_EventKey step)
    {
        var power = new Qn_BicInt(step.Value2);
        // A factor of zero counts as none and leaves the power at Value2, instead of wiping it
        // out.
        if (step.Value3 > 0)
            power.SetMul(step.Value3);
        Manager.Instance.OnBoom(Tm.Position + step.v3_Value, Tenths(step.Value1), power);
    }

    private void JoinOrDivideRooms(ShowData_EventKey step)
    {
        var (manager, x) = (Manager.Instance, Tm.Position.X);
        var floor = Info.GetFloorNum(Tm.Position.Y) + step.Value2;
        // Looks up the room on either side of the node: at x 10 with Value3 20, the samples lie at
        // 8 and 12. Equal numbers mean one undivided room, so a repeated divide or combine does
        // nothing.
        var left = manager.GetBlockNum(floor, x - Tenths(step.Value3));
        var right = manager.GetBlockNum(floor, x + Tenths(step.Value3));
        if (step.Value1 != 0 && left == right)
            manager.OnBlockDivide(floor, x);
        else if (step.Value1 == 0 && left != right)
            manager.OnBlockCombine(floor, left, right);
    }

    private static void DropCube(ShowData_EventKey step, Vector3 position)
    {
        var manager = Manager.Instance;
        if (step.Value1 is not (CubeWithLesserCard or CubeWithGreaterCard))
            manager.ShowItemCube(step.Value1, step.Value2, step.Value3, position);
        else if (manager.ItemDropMul == (step.Value1 == CubeWithLesserCard ? 2 : 4))
            manager.ShowItemCube(Manager.Drawn, step.Value2, step.Value3, position);
    }

    private static void DropGoods(ShowData_EventKey step, Node source)
    {
        var manager = Manager.Instance;
        switch (manager.GetGroupNum())
        {
            case StageGroup.Hell or StageGroup.HellMission:
                // The cast drops the fraction: a Value1 of 14 gives 2 stones, and anything below 5
                // gives none.
                for (var i = 0; i < (int)(step.Value1 * StonesPerCoin); i++)
                    manager.SpawnStoneRed(source, Vector3.Zero);
                break;
            case StageGroup.Normal or StageGroup.NormalMission or StageGroup.Impossible or StageGroup.ImpossibleMission:
                manager.SpawnMoney(step.Value1, Tenths(step.Value2), source, step.v3_Value);
                break;
        }
    }
}
