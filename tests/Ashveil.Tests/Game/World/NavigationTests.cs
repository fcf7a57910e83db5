/*
 * Tests route finding over small hand-laid node graphs. Each test adds nodes with the directions
 * they offer, then Plan initialises the stage, places the walker and returns the route's cost. The
 * planned route stays in the walker, which GetTargetDir then follows.
 */
using static Ashveil.Game.EnumList.DIR;

namespace Ashveil.Tests;

public sealed class NavigationTests : TestGame
{
    private readonly MapCombineCheck stage = new() { tm_Navigation = new Node("Nodes") };
    private readonly Navi navi = new Node("Walker").Add<Navi>();

    /// <summary>
    /// Needs the constructor body: field initialisers run before the base constructor, which is
    /// what sets Manager.
    /// </summary>
    public NavigationTests() => Manager.sc_MapCombineCheck = stage;

    [Fact]
    public void A_route_leads_along_up_and_along_again_until_the_goal_is_reached()
    {
        Add(0, 0, Right);
        Add(5, 0, Left, Up);
        Add(5, 1.5f, Down, Right);
        Add(9, 1.5f, Left).Jump = true;

        var cost = Plan(from: new(1, 0), to: new(10, 1.5f));

        // 4 along to x = 5, 1.5 up, 4 along to x = 9 and 1 more to the goal.
        Assert.Equal(10.5f, cost);
        // The order matters, as the walker advances along its route between calls. The goal stands
        // twice because the first call there still gives Right and only the second None.
        Vector2[] way = [new(1, 0), new(5, 0), new(5, 1.5f), new(9, 1.5f), new(10, 1.5f), new(10, 1.5f)];
        Assert.Equal([Right, Up, RightUp, Right, Right, None], way.Select(DirectionAt));
    }

    [Fact]
    public void A_direction_without_a_neighbour_is_not_taken_for_the_way_to_the_first_node()
    {
        // Up comes first in the list but leads nowhere, and the goal is node 0, so a missing
        // neighbour read as index 0 would answer Up.
        Add(0, 0, Right);
        Add(5, 0, Up, Left);

        Plan(from: new(5, 0), to: new(0, 0));

        Assert.Equal(Left, navi.GetTargetDir());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void There_is_no_route_without_nodes_or_over_a_link_that_is_not_answered(int nodes)
    {
        for (var i = 0; i < nodes; i++)
            Add(10 * i, 0, Right);

        Assert.Equal((NaviObj.NoWay, None), (Plan(from: new(0, 0), to: new(10, 0)), navi.GetTargetDir()));
    }

    [Theory]
    [InlineData(51, true)]
    [InlineData(53, false)]
    public void The_search_gives_up_after_a_hundred_neighbours(int nodes, bool found)
    {
        // 51 nodes in a row have 50 links, or 100 neighbours counted from both ends; 53 nodes have
        // 104.
        for (var x = 0; x < nodes; x++)
            Add(x, 0, x == 0 ? [Right] : [Left, Right]);

        Assert.Equal(found, Plan(from: new(0, 0), to: new(nodes, 0)) < NaviObj.NoWay);
    }

    private NaviObj Add(float x, float y, params DIR[] ways) =>
        stage.tm_Navigation!.AddChild("Node", new Vector3(x, y, 0)).Add(new NaviObj { Dir_Array = ways });

    private float Plan(Vector2 from, Vector2 to)
    {
        stage.OnNaviObj_Init();
        navi.Node.Position = new Vector3(from, 0);
        return navi.NavigationCalculator(new Vector3(to, 0));
    }

    private DIR DirectionAt(Vector2 place)
    {
        navi.Node.Position = new Vector3(place, 0);
        return navi.GetTargetDir();
    }
}
