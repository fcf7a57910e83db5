/*
 * Checks that BubbleLines.Below collects the numbers of the lines that speech bubbles can say
 * under given nodes, once for a real stage and once for a small tree built by hand. The second
 * tree hides one line behind each kind of link that the search has to follow.
 */
namespace Ashveil.Tests;

public sealed class BubbleLineTests
{
    /// <summary>
    /// The churchyard's lines come from a stage cue (the hero's), the survivor's own show and the show that he is
    /// handed once he is called; the hero's complaints come from code.
    /// </summary>
    [Fact]
    public void A_stage_knows_every_line_that_its_bubbles_can_say()
    {
        using var game = new RealGame();
        game.Player.OpenStage(SceneNames.Stage(9));

        var rows = BubbleLines.Below(World.Roots);

        // The stage may yield more lines than these, but none of these may be missing.
        Assert.Superset(new SortedSet<int> { 52, 59, 100, 430, 431, 434 }, rows);
        Assert.DoesNotContain(433, rows);
    }

    [Fact]
    public void Lines_are_found_through_assets_lists_and_shows_handed_on()
    {
        using var world = new TestWorld();
        var last = new Info_ShowInfo
        {
            ZombieEventKey = [new ShowData_ZombieEventKey { EventKey = SHOWZOMBIEEVENTKEY.Zombie_Speech, Value = 7 }],
        };
        var first = new Info_ShowInfo
        {
            NpcEventKey = [new ShowData_NpcEventKey { EventKey = SHOWNPCEVENTKEY.Npc_Speech, Value = 5 }],
            NextShow = [new ShowData_NextShow { Info_Show = last }],
        };
        // Closes a ring, as each show now hands on to the other; the search must visit both and
        // still come to an end.
        last.NextShow = [new ShowData_NextShow { Info_Show = first }];
        var attack = new EnemyAttackType
        {
            Show_Main = new Info_ShowInfo
            {
                EventKey = [new ShowData_EventKey { EventKey = SHOWEVENTKEY.Speech, Value1 = 3 }],
            },
        };
        // The root is switched off, so lines must be found under inactive nodes too.
        var root = World.Add(new Node("Stage") { Active = false });
        root.AddChild("Ready").Add(new Trigger_Ready { SpawnZombie_StartShow = [first] });
        root.AddChild("Holder").Add(new AttackHolder { Patterns = [attack] });
        root.AddChild("Speaker").Add(new Trigger_SpeechBubble { TalkNum = 11 });

        // 3, 5, 7 and 11 are set above; 52, 59 and 100 have no source in this tree and are
        // expected all the same.
        Assert.Equal([3, 5, 7, 11, 52, 59, 100], BubbleLines.Below([root]));
    }

    /// <summary>
    /// The search cannot know this private type, so it has to reach the attack through the
    /// component's public list.
    /// </summary>
    private sealed class AttackHolder : Component
    {
        public List<EnemyAttackType> Patterns = [];
    }
}
