/*
 * Exercises the clock, the network time query and the leaderboard without leaving the machine:
 * files are kept in memory, and a loopback UDP socket answers as time server, its address passed
 * to the game through the settings.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ashveil.Tests;

public sealed class LocalServiceTests
{
    [Fact]
    public void Setting_the_system_clock_back_does_not_move_the_unbiased_one_back()
    {
        var (files, noon) = (new MemoryFileStore(), new DateTime(2026, 5, 1, 12, 0, 0));
        // Stores noon plus one hour, 13:00. A start with an earlier system time resumes from
        // 13:00, while one a day ahead keeps its own time.
        new MonotonicClock(files, noon, () => TimeSpan.FromHours(1)).Store();

        Assert.Equal(noon.AddHours(1), new MonotonicClock(files, noon.AddDays(-3), () => TimeSpan.Zero).Now);
        Assert.Equal(noon.AddDays(1), new MonotonicClock(files, noon.AddDays(1), () => TimeSpan.Zero).Now);
    }

    [Theory]
    [InlineData(3976214400, 1, "2026-01-01T00:00:00.5")]
    [InlineData(63104, 1, "2036-02-08T00:00:00.5")]
    [InlineData(3976214400, 0, "1986-12-22")]
    public void The_time_query_reads_a_servers_receive_time_or_gives_its_marker(uint seconds, byte stratum, string expected)
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        // An NTP reply of version 4 in server mode. The receive time is at byte 32: seconds since
        // 1900, then a fraction whose top bit, 0x80, is half a second. The count wraps in February
        // 2036, so 63104 falls on the 8th of that month; stratum 0 yields the 1986 marker.
        var reply = new byte[48];
        (reply[0], reply[1], reply[36]) = (4 << 3 | 4, stratum, 0x80);
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(32), seconds);
        new Thread(() =>
        {
            IPEndPoint? client = null;
            server.Receive(ref client);
            server.Send(reply, client);
        }).Start();

        var files = new MemoryFileStore();
        files.Write(Settings.FileName, Encoding.UTF8.GetBytes($"[network]\ntime_server = {server.Client.LocalEndPoint}"));
        using var game = new TestGame(files);

        Assert.Equal(DateTime.Parse(expected), Manager.GetSNTP_Time());
    }

    [Fact]
    public void The_leaderboard_keeps_the_best_scores_that_may_be_reported()
    {
        using var game = new TestGame();
        var (platform, games) = (PlatformManager.Instance, (LocalGamesService)World.Service<IGamesService>());
        // Sent before login, so 7 must not appear in the list below.
        platform.SetLeaderboar_Score(7);
        platform.Init();
        platform.Login(null);
        game.PlayUntil(platform.isLogin);

        foreach (var score in new[] { 30, 999_999, 30, 1_000_000, 40 })
            platform.SetLeaderboar_Score(score);

        Assert.Equal([999_999, 40, 30], games.Scores(Settings.Get("games_service.leaderboard")).Select(entry => entry.Score));
    }
}
