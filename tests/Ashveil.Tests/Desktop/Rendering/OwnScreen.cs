using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ashveil.Tests;

/// <summary>
/// The collection of tests that open a window in the test process itself, which can hold only one at a time. On Linux
/// they get a virtual screen.
/// </summary>
[CollectionDefinition(nameof(OwnScreen))]
public sealed class OwnScreen : ICollectionFixture<OwnScreen>, IDisposable
{
    private readonly Process? server;

    public OwnScreen()
    {
        if (!OperatingSystem.IsLinux())
            return;
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 640x360x24")
        {
            RedirectStandardOutput = true,
        })!;

        // The runtime keeps an environment of its own, which native libraries never see.
        Assert.Equal(0, SetNativeVariable("DISPLAY", $":{server.StandardOutput.ReadLine()}", overwrite: 1));
    }

    public void Dispose()
    {
        server?.Kill();
        server?.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
