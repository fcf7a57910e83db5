/*
 * Binds the OpenGL functions to typed function pointers, so the renderer can call the driver
 * without marshalling. The static fields are filled once: the system's OpenGL library is loaded,
 * then Find looks up each function by name. OpenGL keeps its state in the current context, so most
 * calls act on whatever was bound or switched on before them. New, Free and Switch wrap the
 * commonest patterns. The constants are compile-time values and do not trigger the loading.
 */
using System.Runtime.InteropServices;

namespace Ashveil.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes. The window library's own wrapper has neither 32-bit indices nor
/// multisampled targets. First use needs a current context.
/// </summary>
internal static unsafe class Gl
{
    public const int Triangles = 4, Clockwise = 0x900, Anticlockwise = 0x901;
    /// <summary>
    /// Factors for BlendFunc. One with OneMinusSourceAlpha suits colours that already have alpha
    /// multiplied in; SourceAlpha suits those that do not.
    /// </summary>
    public const int One = 1, SourceAlpha = 0x302, OneMinusSourceAlpha = 0x303;
    /// <summary>
    /// The first four are capabilities for Switch; LessOrEqual is a comparison for DepthFunc.
    /// </summary>
    public const int CullFace = 0xB44, DepthTest = 0xB71, Blending = 0xBE2, ScissorTest = 0xC11, LessOrEqual = 0x203;
    /// <summary>
    /// The two bits can be joined with | to clear colour and depth in one call. CurrentViewport is
    /// a query for GetIntegerv, RendererName one for GetString.
    /// </summary>
    public const int ColourBit = 0x4000, DepthBit = 0x100, CurrentViewport = 0xBA2, RendererName = 0x1F01;
    public const int UnsignedByte = 0x1401, Int = 0x1404, UnsignedInt = 0x1405, Float = 0x1406;
    /// <summary>
    /// Uniform types, as GetActiveUniform reports them.
    /// </summary>
    public const int Vec2 = 0x8B50, Vec3 = 0x8B51, Vec4 = 0x8B52;
    /// <summary>
    /// Rgba8 and Depth24 say how the GPU stores values; Rgba says how the pixels handed over are
    /// laid out.
    /// </summary>
    public const int Texture2D = 0xDE1, Rgba = 0x1908, Rgba8 = 0x8058, Depth24 = 0x81A6;
    public const int Nearest = 0x2600, Linear = 0x2601, MagFilter = 0x2800, MinFilter = 0x2801;
    public const int WrapS = 0x2802, WrapT = 0x2803, ClampToEdge = 0x812F;
    /// <summary>
    /// The last two are hints on use: StreamDraw for data replaced often, such as the quads of each
    /// painting, and StaticDraw for data set once and drawn many times.
    /// </summary>
    public const int ArrayBuffer = 0x8892, IndexBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const int FragmentShader = 0x8B30, VertexShader = 0x8B31;
    public const int CompileStatus = 0x8B81, LinkStatus = 0x8B82, ActiveUniforms = 0x8B86;
    /// <summary>
    /// Binding to Framebuffer sets the target for both drawing and reading; ReadFramebuffer sets
    /// only the one read from, which a blit between two targets needs.
    /// </summary>
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, Renderbuffer = 0x8D41;
    public const int ColourAttachment = 0x8CE0, DepthAttachment = 0x8D00;

    /// <summary>
    /// Must stay above the function pointers. Static fields are set in the order they are written,
    /// and Find needs this handle for each of them.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<int, void> Enable =
        (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable =
        (delegate* unmanaged<int, void>)Find("glDisable");
    /// <summary>
    /// Takes x, y, width and height in pixels, with y counted up from the bottom edge.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    /// <summary>
    /// Same order as Viewport. It has an effect only while ScissorTest is on, and then limits
    /// clears as well as draws.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    /// <summary>
    /// Obeys the scissor and the depth mask: while depth writing is off, DepthBit clears nothing.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear =
        (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc =
        (delegate* unmanaged<int, int, void>)Find("glBlendFunc");
    public static readonly delegate* unmanaged<int, void> DepthFunc =
        (delegate* unmanaged<int, void>)Find("glDepthFunc");
    /// <summary>
    /// Takes 1 to let draws write depth and 0 to stop them.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DepthMask =
        (delegate* unmanaged<int, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<int, void> FrontFace =
        (delegate* unmanaged<int, void>)Find("glFrontFace");
    /// <summary>
    /// Writes as many numbers as the query has, so CurrentViewport needs room for four.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv =
        (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");
    /// <summary>
    /// Returns a zero-terminated string that belongs to the driver and must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint> GetString =
        (delegate* unmanaged<int, nint>)Find("glGetString");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");
    /// <summary>
    /// With an index buffer bound, the last argument is an offset into it in bytes, not a pointer.
    /// Starting at index 18 of 32-bit indices means 72.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");

    public static readonly delegate* unmanaged<int, int*, void> GenBuffers =
        (delegate* unmanaged<int, int*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, int*, void> DeleteBuffers =
        (delegate* unmanaged<int, int*, void>)Find("glDeleteBuffers");
    /// <summary>
    /// The IndexBuffer binding is kept in the bound vertex array, while the ArrayBuffer binding is
    /// not. Binding an index buffer therefore changes whichever vertex array is current.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> BindBuffer =
        (delegate* unmanaged<int, int, void>)Find("glBindBuffer");
    /// <summary>
    /// The size is in bytes. The buffer's former contents are replaced as a whole, and a null
    /// pointer only reserves space.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, int*, void> GenVertexArrays =
        (delegate* unmanaged<int, int*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, int*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, int*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<int, void> BindVertexArray =
        (delegate* unmanaged<int, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// Takes index, component count, type, normalise flag, stride and byte offset. It remembers the
    /// buffer bound to ArrayBuffer at the time of the call, so that must be bound first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, int, int, nint, void>)Find("glVertexAttribPointer");

    public static readonly delegate* unmanaged<int, int*, void> GenTextures =
        (delegate* unmanaged<int, int*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, int*, void> DeleteTextures =
        (delegate* unmanaged<int, int*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, int, void> BindTexture =
        (delegate* unmanaged<int, int, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    /// <summary>
    /// Makes new storage for the bound texture; a null pointer leaves its contents undefined.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    /// <summary>
    /// Overwrites a rectangle of existing storage, which must lie wholly inside the texture.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");

    public static readonly delegate* unmanaged<int, int*, void> GenFramebuffers =
        (delegate* unmanaged<int, int*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, int*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, int*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, int, void> BindFramebuffer =
        (delegate* unmanaged<int, int, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, int, int, int, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, int, void>)Find("glFramebufferRenderbuffer");
    /// <summary>
    /// Takes two corners of the source, two of the destination, then the mask and filter. Copying
    /// depth allows only Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    public static readonly delegate* unmanaged<int, int*, void> GenRenderbuffers =
        (delegate* unmanaged<int, int*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, int*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, int*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, int, void> BindRenderbuffer =
        (delegate* unmanaged<int, int, void>)Find("glBindRenderbuffer");
    /// <summary>
    /// The second argument is the number of samples; 0 gives an ordinary buffer.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<int, int> CreateShader =
        (delegate* unmanaged<int, int>)Find("glCreateShader");
    public static readonly delegate* unmanaged<int, void> DeleteShader =
        (delegate* unmanaged<int, void>)Find("glDeleteShader");
    /// <summary>
    /// Takes the shader, the number of strings, the strings and their lengths. Null lengths mean
    /// that each string ends in a zero.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<int, int, byte**, int*, void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<int, void> CompileShader =
        (delegate* unmanaged<int, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<int, int, int*, void> GetShaderiv =
        (delegate* unmanaged<int, int, int*, void>)Find("glGetShaderiv");
    public static readonly delegate* unmanaged<int, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<int, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    public static readonly delegate* unmanaged<int> CreateProgram =
        (delegate* unmanaged<int>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<int, void> DeleteProgram =
        (delegate* unmanaged<int, void>)Find("glDeleteProgram");
    public static readonly delegate* unmanaged<int, int, void> AttachShader =
        (delegate* unmanaged<int, int, void>)Find("glAttachShader");
    public static readonly delegate* unmanaged<int, void> LinkProgram =
        (delegate* unmanaged<int, void>)Find("glLinkProgram");
    /// <summary>
    /// The Uniform calls below set values in the program chosen here, so it must come before them.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> UseProgram =
        (delegate* unmanaged<int, void>)Find("glUseProgram");
    public static readonly delegate* unmanaged<int, int, int*, void> GetProgramiv =
        (delegate* unmanaged<int, int, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<int, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<int, int, int*, byte*, void>)Find("glGetProgramInfoLog");
    /// <summary>
    /// Takes program, index and name buffer size, then writes the name's length, the array size,
    /// the type and the name.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int*, int*, int*, byte*, void> GetActiveUniform =
        (delegate* unmanaged<int, int, int, int*, int*, int*, byte*, void>)Find("glGetActiveUniform");
    /// <summary>
    /// Gives -1 for a name the linked program does not use; setting a uniform at -1 is silently
    /// ignored.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*, int> GetUniformLocation =
        (delegate* unmanaged<int, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<int, int, float*, void> GetUniformfv =
        (delegate* unmanaged<int, int, float*, void>)Find("glGetUniformfv");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    /// <summary>
    /// In this family the second argument counts array elements, not floats: 8 floats are 8
    /// elements here but 2 for Uniform4fv.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, float*, void> Uniform1fv =
        (delegate* unmanaged<int, int, float*, void>)Find("glUniform1fv");
    public static readonly delegate* unmanaged<int, int, float*, void> Uniform2fv =
        (delegate* unmanaged<int, int, float*, void>)Find("glUniform2fv");
    public static readonly delegate* unmanaged<int, int, float*, void> Uniform3fv =
        (delegate* unmanaged<int, int, float*, void>)Find("glUniform3fv");
    public static readonly delegate* unmanaged<int, int, float*, void> Uniform4fv =
        (delegate* unmanaged<int, int, float*, void>)Find("glUniform4fv");

    /// <summary>Makes one object with a call of the "Gen" family.</summary>
    public static int New(delegate* unmanaged<int, int*, void> generate)
    {
        // A local lives on the stack, so its address can be passed without pinning.
        int name;
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with a call of the "Delete" family; 0 stands for none.</summary>
    public static void Free(delegate* unmanaged<int, int*, void> delete, int name) => delete(1, &name);

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Both steps are needed. On Windows the library itself exports only the oldest functions, and
    /// wglGetProcAddress finds the newer ones but not those old ones.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        // GetExport throws if the library lacks the finder as well.
        var finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // GetBytes adds no terminator, and the driver expects a zero-terminated string, so one is
        // appended.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, finder))(text);
    }
}
