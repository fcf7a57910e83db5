using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ashveil.Desktop;

/// <summary>Keeps Raylib's chatter off the console, and turns its failure to open a window into one clear line.</summary>
internal static unsafe class NativeLog
{
    private const string NoGl = "65542", GlTooOld = "65543", NoPixelFormat = "65545";

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    // Raylib carries on after these warnings and crashes on the missing context, so the process must end here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var cause = Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ') switch
        {
            ["GLFW:", "Failed", "to", "initialize", "GLFW"] => "no display is available",
            ["GLFW:", "Error:", NoGl or GlTooOld or NoPixelFormat, ..] => "the graphics driver does not offer OpenGL 3.3",
            _ => null,
        };
        if (cause == null)
            return;
        Console.Error.WriteLine($"Ashveil cannot open its window: {cause}.");
        Environment.Exit(1);
    }
}
