using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ashveil.Desktop;

/// <summary>Keeps Raylib's chatter off the console, and turns its failure to open a window into one clear line.</summary>
internal static unsafe class NativeLog
{
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    // Raylib carries on after these warnings and crashes on the missing context, so the process must end here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var cause = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" => "no display is available",
            "GLFW: Failed to initialize Window" => "the graphics driver does not offer OpenGL 3.3",
            _ => null,
        };
        if (cause == null)
            return;
        Console.Error.WriteLine($"Ashveil cannot open its window: {cause}.");
        Environment.Exit(1);
    }
}
