/*
 * Plays one scene from start to end: the hero leads a friendly human along a street, a tripwire
 * opens a cellar door, and the human walks in before it shuts. The legend ties the tripwire and
 * the door together by the key named cellar. The test follows the human frame by frame, because
 * the point is that he is seen to walk and does not jump to the door or vanish in front of it.
 */
namespace Ashveil.Tests;

public sealed class CellarDoorTests
{
    private const string Street = "S.......................................h.................t.....Y...............................";

    private const string Legend =
        "h: {human: escort, show: \"humans on; human.face Left; human.wait-near 2\"}, " +
        "t: {tripwire: cellar}, Y: {cellar-door: cellar}";

    [Fact]
    public void The_friendly_human_is_seen_to_walk_to_the_cellar_door_and_go_down_before_it_shuts_behind_him()
    {
        using var game = Walkthrough.Street(Street, Legend);
        var door = game.All<CellarDoor>().Single();
        var leaf = door.Node.Find("Leaf")!;
        // The human is not there at the start, so the hero walks right until the search finds him;
        // only then can the node be kept.
        game.HoldUntil(Key.D, () => Escort() != null);
        var escort = Escort()!;
        game.WalkTo(escort.Node.Position.X + 3);
        Assert.False(door.HasOpened);

        // The key is set with him a few steps short of the door, and the leaf swings open.
        game.WalkTo(29.5f);
        game.PlayUntil(() => door.HasOpened, seconds: 1);
        game.Play(0.5f);
        Assert.NotEqual(Quaternion.Identity, leaf.LocalRotation);
        Assert.True(escort.Node.Active);

        // He is led to it and in, never snapped there, and only then is he gone and the door shut.
        var (nearest, stride, last) = (float.MaxValue, 0f, escort.Node.Position);
        // The values on the right are read before the assignment, so last is still the previous
        // frame's position when the stride is measured. The three together give his closest
        // approach, his longest step in a frame and the place where he vanished.
        game.PlayUntil(() =>
        {
            var now = escort.Node.Position;
            (nearest, stride, last) = (MathF.Min(nearest, MathF.Abs(now.X - door.Node.Position.X)),
                MathF.Max(stride, Vector3.Distance(now, last)), now);
            return !escort.Node.Active;
        }, seconds: 6);
        Assert.True(nearest < 0.05f, $"came within {nearest} of the door");
        Assert.True(stride < 0.1f, $"moved {stride} in one frame");
        // The street runs along x, so a greater z means that he went inward through the doorway
        // before he was switched off.
        Assert.True(last.Z > 0.5f, $"went no further in than {last.Z}");
        // Checked in the frame in which he vanishes, to fix the order: he is gone first, and the
        // leaf closes within the next second.
        Assert.False(door.HasShut);
        game.PlayUntil(() => door.HasShut, seconds: 1);
        Assert.Equal(Quaternion.Identity, leaf.LocalRotation);

        // Gives null until an active NPC node with this name prefix exists, which the loop above
        // waits for.
        static UnitNpc? Escort() => World.FindAll<UnitNpc>()
            .FirstOrDefault(npc => npc.Node.Active && npc.Node.Name.StartsWith("Npc_000", StringComparison.Ordinal));
    }
}
