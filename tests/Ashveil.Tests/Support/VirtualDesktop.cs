using System.Buffers.Binary;
using System.Diagnostics;

namespace Ashveil.Tests;

/// <summary>A virtual X screen on which the real programs run as processes and get real mouse and key events.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private const int Width = 1280, Height = 720;

    // Generous, since software drawing shares the machine with the other tests.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly List<Process> processes = [];
    private readonly string display;

    public VirtualDesktop()
    {
        var server = Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", Folder);
        display = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>A scratch folder that ends with the desktop.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("ashveil-").FullName;

    /// <summary>Variables for the programs started from now on.</summary>
    public Dictionary<string, string> Variables { get; } = [];

    /// <summary>Starts the program that a type belongs to.</summary>
    public Process Launch(Type program, params string[] arguments) => Start("dotnet", [program.Assembly.Location, .. arguments]);

    /// <summary>Waits for a program to end, and returns its exit code and what it complained of.</summary>
    public static (int ExitCode, string Complaint) Outcome(Process process)
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return (process.ExitCode, process.StandardError.ReadToEnd().Trim());
    }

    /// <summary>Asks a program to end, as a system shutdown does.</summary>
    public (int ExitCode, string Complaint) Terminate(Process process)
    {
        Outcome(Start("sh", "-c", $"kill {process.Id}"));
        return Outcome(process);
    }

    /// <summary>A click as short as a touchpad's tap.</summary>
    public void Click(int x, int y) => Outcome(Start("xdotool", "mousemove", $"{x}", $"{y}", "click", "1"));

    public void Press(string key) => Outcome(Start("xdotool", "key", key));

    public Colour Pixel(int x, int y)
    {
        // The server keeps its screen in this file, with the pixels last and blue first.
        using var file = File.OpenHandle(Path.Combine(Folder, "Xvfb_screen0"), share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[4];
        RandomAccess.Read(file, pixel, RandomAccess.GetLength(file) - 4 * (Width * (Height - y) - x));
        return Colour.Hex(BinaryPrimitives.ReadInt32LittleEndian(pixel));
    }

    public static void WaitUntil(Func<bool> condition, string what) => Assert.True(
        SpinWait.SpinUntil(() =>
        {
            Thread.Sleep(50);
            return condition();
        }, Patience),
        $"Waited in vain until {what}.");

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(processes))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(Folder, recursive: true);
    }

    private Process Start(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["DISPLAY"] = display;
        foreach (var (name, value) in Variables)
            info.Environment[name] = value;
        processes.Add(Process.Start(info)!);
        return processes[^1];
    }
}
