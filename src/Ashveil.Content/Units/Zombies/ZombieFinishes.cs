namespace Ashveil.Content;

/// <summary>Last touches to a zombie's template that a kind names as its <c>finish</c>, besides the shield.</summary>
public static class ZombieFinishes
{
    /// <summary>A wall inside the body, so that shots meet the body first, and too high to jump.</summary>
    public static void BarTheWay(UnitZombie zombie)
    {
        var wall = StageSite.AddSolid(zombie.Node, Prop.Over(0.6f * zombie.Size.X, Info.FloorHeight));
        wall.Size = wall.Size with { Z = 0.9f * zombie.Size.X };
    }
}
