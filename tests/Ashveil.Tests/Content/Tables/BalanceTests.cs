namespace Ashveil.Tests;

/// <summary>The shipped numbers, put through the game's own formulas.</summary>
public sealed class BalanceTests : IDisposable
{
    private const int Smg = Info.GUNNUM_SMG;
    private static readonly int[] GoodSteps = [1, 1, 1, 1, 1, 1];

    private static readonly Quest_Mission.TYPE[] GearMissions =
    [
        Quest_Mission.TYPE.GunEquip, Quest_Mission.TYPE.HammerEquip, Quest_Mission.TYPE.HatEquip,
        Quest_Mission.TYPE.BodyEquip, Quest_Mission.TYPE.PanthEquip,
    ];

    private readonly TestWorld world = new();
    private readonly DesignTables tables = DesignTables.Load(ContentFiles.Shipped);

    public BalanceTests() => World.Add(new Node("Data").Add(tables.Fill(new Data_Manager())).Node);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(2, 0, 0, 0, 1f)]
    [InlineData(11, 1, 0, 2, 1.2f)]
    [InlineData(35, 2, 1, 3, 1.6f)]
    [InlineData(75, 4, 2, 4, 2.2f)]
    [InlineData(99, 5, 2, 5, 2.6f)]
    public void A_scenes_gear_fells_its_zombies_in_a_few_shots(int scene, int lv, int grade, int steps, float bonus)
    {
        var power = ZItem.GetGunPower_Base(Smg, grade, lv, steps, GoodSteps) * bonus;
        var shot = (int)((power.X + power.Y) / 2);

        Assert.False(Fells(shot * 2, scene));
        Assert.True(Fells(shot * 6, scene));
    }

    /// <summary>
    /// The first hell scene is the exception: its zombies are tougher than those of scene 15, which asks for it, but it
    /// is a short lesson that the road wins with the gear of the first chapter.
    /// </summary>
    [Fact]
    public void Every_hell_requirement_is_easier_than_the_scene_that_asks_for_it()
    {
        for (var pair = 0; pair < 24; pair++)
        {
            Info.GetHellModeCompleteCheck_DataNum(pair, out var column, out var row);
            var scene = (int)Data_Manager.GetDataValue(row, column);
            var lastHellScene = (int)Data_Manager.GetDataValue(row + 1, column) - 1;
            if (lastHellScene < 1)
                continue;

            var hellHealth = Info.GetZombieLvHp(0, (int)StageGroup.Hell, lastHellScene / 2);
            Assert.True(Fells(hellHealth, Health(scene)), $"Scene {scene} asks for hell scene {lastHellScene}.");
        }
    }

    /// <summary>
    /// The node after the last scene only ends the map, so it bars nobody whom the last scene let through.
    /// </summary>
    [Fact]
    public void The_end_of_the_map_asks_for_no_hell_scene_beyond_what_the_last_scene_asks()
    {
        var last = Menu.CampaignScenes - 1;
        var asked = (int)Menu_HellModeComplete_Check.Unmet(last, 0).DefaultIfEmpty(0).Max();

        Assert.True(Menu.GetHellModeComplete_Check(last, asked));
        Assert.Empty(Menu_HellModeComplete_Check.Unmet(Menu.CampaignScenes, asked));
    }

    /// <summary>
    /// A mission that asks for a scene past the campaign's end, or for gear above what its last stage drops, would stop
    /// its slot for good.
    /// </summary>
    [Fact]
    public void Every_mission_of_the_chain_asks_only_for_what_the_campaign_gives()
    {
        var types = tables.StageTypes().Type;
        var lastStage = Enumerable.Range(0, types.Count)
            .Where(index => types[index] == Menu_MeshStageNum.TYPE.Stage).ElementAt(Menu.CampaignScenes - 1);
        var highestDropLevel = ZItem.GetItemLvRandomMax(lastStage) - 1;

        bool AsksBeyond(QuestMission_Data mission) => (Quest_Mission.TYPE)mission.Quest switch
        {
            Quest_Mission.TYPE.StageClear or Quest_Mission.TYPE.StageClear_Hell
                => mission.TargetCount > Menu.CampaignScenes,
            var kind when GearMissions.Contains(kind) => mission.TargetLv > highestDropLevel,
            _ => false,
        };

        Assert.Empty(Data_Manager.Instance.Info_QuestMission.Index()
            .Where(row => AsksBeyond(row.Item)).Select(row => $"mission {row.Index}"));
    }

    /// <summary>
    /// Impossible plays each scene ten levels on, with a hundred times the health and power. Its first scenes are for
    /// the gear of a player who has reached scene 80: a step up from that scene's dead, and not a wall.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_first_impossible_scenes_are_a_step_up_from_scene_80_and_not_a_wall(int scene)
    {
        var (health, power) = Zombie(StageGroup.Impossible, scene);
        var (lastHealth, lastPower) = Zombie(StageGroup.Normal, 80);

        Assert.InRange(health / lastHealth, 3, 6);
        Assert.InRange(power / lastPower, 2.5, 4);
    }

    /// <summary>
    /// From the keep's wall on the dead crowd in on the hero from every side, so each blow is small: the weakest hero that
    /// the road brings to the keep (about 11,000 health) or to the last chapter (about 17,000) stands a dozen of their
    /// hardest, and no scene's dead strike more than a fifth harder than the scene's before.
    /// </summary>
    [Theory]
    [InlineData(87, 11_000)]
    [InlineData(89, 11_000)]
    [InlineData(90, 17_000)]
    [InlineData(95, 17_000)]
    [InlineData(99, 17_000)]
    public void The_late_dead_strike_softly_and_rise_gently(int scene, int heroHealth)
    {
        var (_, power) = Zombie(StageGroup.Normal, scene);
        var (_, before) = Zombie(StageGroup.Normal, scene - 1);

        Assert.True(power * 12 < heroHealth, $"Scene {scene}'s dead strike for up to {power}.");
        Assert.InRange(power / before, 0.99, 1.2);
    }

    private static (double Health, double Power) Zombie(int group, int scene)
    {
        Info.GetZombieLvPower(0, group, scene / 2, out var maxPower, out _);
        return (Info.GetZombieLvHp(0, group, scene / 2).GetInt(), maxPower);
    }

    private static Qn_BicInt Health(int scene) => Info.GetZombieLvHp(0, (int)StageGroup.Normal, scene / 2);

    private static bool Fells(int damage, int scene) => Fells(Health(scene), new Qn_BicInt(damage));

    private static bool Fells(Qn_BicInt health, Qn_BicInt damage)
    {
        health.SubCount(damage);
        return health.Value.All(limb => limb == 0);
    }
}
