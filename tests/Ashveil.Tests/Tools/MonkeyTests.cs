namespace Ashveil.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Random_play_from_a_new_and_an_advanced_save_finds_no_fault_and_always_comes_home(int seed, bool advanced)
    {
        using var monkey = new Monkey(new RunOptions { Seed = seed }, seed, advanced);

        var outcome = monkey.Play(4000);

        Assert.Null(outcome.Fault);
        Assert.True(outcome is { Steps: > 100, HomeTrips: > 0 }, $"{outcome}");
    }

    [Fact]
    public void The_monkey_finds_its_way_home_past_the_placeholder_advert()
    {
        using var monkey = new Monkey(new RunOptions(), 3, advanced: false);
        ServiceScreens.ShowAdvert(_ => { });

        var outcome = monkey.Play(1);

        Assert.Null(outcome.Fault);
        Assert.Empty(VirtualPlayer.Shown("SkipAdvert"));
    }

    [Fact]
    public void The_monkey_tells_goods_below_zero()
    {
        using var game = new RealGame();
        Assert.Empty(Monkey.NegativeGoods());
        Assert.True(Monkey.AtHome());

        Data_Manager.Instance.SetBaseInfo(BASEINFOTYPE.CashCount, -3, add: false);
        Assert.Equal(["CashCount is -3"], Monkey.NegativeGoods());
    }
}

/// <summary>
/// Measures the memory of the whole process, so it runs after the other tests and alone: their allocations would
/// otherwise count as its own.
/// </summary>
[Collection(nameof(Alone))]
public sealed class StageLoadMemoryTests
{
    [Fact]
    public void Memory_stays_flat_over_rounds_of_stage_loads()
    {
        var marks = StageLoadMemory.Measure(3 * StageCount());

        // The first round fills the caches; later rounds of the same stages hold no more.
        var (first, last) = (marks[1], marks[^1]);
        Assert.True(last.Managed < first.Managed + 4_000_000, $"{first}\n{last}");
    }

    private static int StageCount()
    {
        using var game = new RealGame(toMenu: false);
        return StageLibrary.Names.Count();
    }
}

/// <summary>The tests that must have the process to themselves.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
