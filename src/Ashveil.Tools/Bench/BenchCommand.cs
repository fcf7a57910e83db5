/*
 * Builds the `bench` command, which runs the chosen scenarios one after another and turns their
 * figures into an exit code: 0 when all of them pass, 1 otherwise. A Scenario carries a function
 * that returns Measurements, and each Measurement knows whether it breaks its own bounds, so a
 * scenario only reports and does not judge. Passes hands the scenario a FaultList as its log sink,
 * prints the figures, and fails the scenario on a broken bound or a noted fault.
 */
using System.CommandLine;

namespace Ashveil.Tools;

/// <summary>One measured figure, and the most (or the least) that it may be.</summary>
internal sealed record Measurement(string Name, double Value, string Unit, double? Limit = null)
{
    public double? Least { get; init; }

    /// <summary>
    /// A comparison with null is false, so a figure without a Limit or Least cannot fail on that
    /// side. A value equal to its bound passes.
    /// </summary>
    public bool IsOverLimit => Value > Limit || Value < Least;

    public override string ToString() =>
        $"{Name,-24}{Value,10:0.###} {Unit}"
        + (Limit == null ? "" : $" ({(Value > Limit ? "OVER the " : "")}limit {Limit})")
        + (Least == null ? "" : $" ({(Value < Least ? "UNDER the " : "")}least {Least})");
}

/// <summary>Something to measure. It runs its own world, whose host logs to the given sink.</summary>
internal sealed record Scenario(string Name, string Description, Func<Action<LogEntry>, Measurement[]> Run)
{
    /// <summary>What it measures besides when it may open a window.</summary>
    public Func<Action<LogEntry>, Measurement[]>? RunInWindow { get; init; }
}

internal static class BenchCommand
{
    /// <summary>The scenarios, one line for each.</summary>
    private static readonly Scenario[] Scenarios =
    [
        CrowdScenario.Scenario,
        StageLoadScenario.Scenario,
        HordeScenario.Scenario,
        MenuScenario.Scenario,
        StartUpScenario.Scenario,
        CampaignScenario.Scenario,
        DrawingScenario.Scenario,
    ];

    public static Command Create()
    {
        var names = new Argument<string[]>("NAME") { Description = "The scenarios to run; all when left out." };
        names.AcceptOnlyFromAmong([.. Scenarios.Select(scenario => scenario.Name)]);
        var window = new Option<bool>("--window") { Description = "Also open a window and measure the drawing." };
        var from = new Option<int?>("--from")
        {
            Description = "With drawing: play the later stages only from this scene on, counted from 0; scene 0 always.",
        };
        var command = new Command("bench", "Measures cost and allocation, and fails on a figure over its limit.")
        {
            names,
            window,
            from,
        };
        command.SetAction(given =>
        {
            var asked = given.GetValue(names) ?? [];
            // Set before any scenario runs, because DrawingScenario reads it only when it
            // measures.
            if (given.GetValue(from) is { } first)
                DrawingScenario.FirstLaterScene = first;
            var chosen = Scenarios.Where(scenario => asked.Length == 0 || asked.Contains(scenario.Name));
            // Count, unlike All, goes on after a failure, so one run reports on each chosen
            // scenario. They run in the order of the table, not in the order asked for.
            return chosen.Count(scenario => !Passes(scenario, given.GetValue(window))) == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Passes(Scenario scenario, bool inWindow)
    {
        Console.WriteLine($"{scenario.Name}: {scenario.Description}");
        var faults = new FaultList();
        var measurements = scenario.Run(faults.Hear);
        // The window's figures join the others and are held to their limits in the same way.
        if (inWindow && scenario.RunInWindow is { } draw)
            measurements = [.. measurements, .. draw(faults.Hear)];
        foreach (var measurement in measurements)
            Console.WriteLine($"  {measurement}");
        foreach (var fault in faults.Messages)
            Console.Error.WriteLine($"  error: {fault}");
        return faults.Messages.Count == 0 && !measurements.Any(measurement => measurement.IsOverLimit);
    }
}
