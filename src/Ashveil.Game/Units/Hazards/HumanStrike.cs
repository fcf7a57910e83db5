namespace Ashveil.Game;

/// <summary>A blow at every active human of one kind inside a box.</summary>
internal static class HumanStrike
{
    /// <summary>Rolls the damage for each human and tells whether any was hit.</summary>
    /// <param name="dir">The direction of the blow; without one, each human's side of the box's centre.</param>
    public static bool Apply(Manager manager, NPCTYPE kind, Vector4 box, int powerMin, int powerMax, DIR? dir = null)
    {
        var hit = false;
        for (var i = 0; i < manager.GetNpcCount(kind); i++)
        {
            if (!manager.GetNpcActive(kind, i) || !Info.GetBoxColl(box, manager.GetNpcCollBoxSize(kind, i)))
                continue;
            var from = dir ?? Side(box, manager.GetNpcPosX(kind, i));
            manager.NpcDamage(kind, i, Dice.Range(powerMin, powerMax + 1), from);
            hit = true;
        }

        return hit;
    }

    public static DIR Side(Vector4 box, float x) => x > (box.X + box.Z) / 2 ? DIR.Right : DIR.Left;
}
