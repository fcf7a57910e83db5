/*
 * Runs StartUpRehearsal on the shipped content and demands that it reach the first stage with no
 * fault logged, gathering faults in a queue that several threads may fill.
 */
using System.Collections.Concurrent;

namespace Ashveil.Tests;

public sealed class StartUpRehearsalTests
{
    [Fact]
    public async Task The_rehearsal_plays_into_the_first_stage_without_a_fault()
    {
        var faults = new ConcurrentQueue<LogEntry>();

        var reached = await StartUpRehearsal.Begin(ContentFiles.Shipped, entry =>
        {
            if (entry.IsFault)
                faults.Enqueue(entry);
        });

        Assert.True(reached, "the rehearsal stopped before the first stage");
        Assert.Empty(faults);
    }
}
