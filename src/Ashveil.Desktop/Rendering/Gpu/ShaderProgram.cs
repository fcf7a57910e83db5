/*
 * Builds one GL program from a single source text compiled twice, once for each stage, and
 * remembers the numbers last sent to its uniforms so that unchanged ones are not sent again. The
 * constructor attaches both stages, links, checks the result and then sorts the uniforms by name
 * into tunable and supplied ones. Use has to come before Set, because numbers go to whichever
 * program is running at that moment. A failed compile or link ends in a ContentException that
 * carries the driver's log.
 */
using System.Text;

namespace Ashveil.Desktop;

/// <summary>
/// A compiled shader. A uniform whose name starts with "_" takes the material's value, else the global one, else
/// the one it is declared with; the renderer sets the others.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const int TextRoom = 2048;

    private readonly int program = Gl.CreateProgram();
    private readonly Dictionary<string, Uniform> supplied = [];
    private readonly List<Uniform> tunable = [];

    /// <exception cref="ContentException">The driver rejects the shader.</exception>
    public ShaderProgram(ShaderSource source, string defines)
    {
        // The word "between" turns into out here and into in for the fragment stage, so one
        // declaration in the source serves both.
        Attach(Gl.VertexShader, source, $"#define VERTEX\n#define between out\n{defines}");
        Attach(Gl.FragmentShader, source, $"#define between in\n{defines}");
        Gl.LinkProgram(program);
        Check(program, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog, source);
        FindUniforms();
    }

    /// <summary>Makes this the running shader, with the values of a material.</summary>
    public void Use(ShaderValues? own = null)
    {
        Gl.UseProgram(program);
        // Without values the tunable uniforms keep what the last material gave them, so a caller
        // may set those first and call this again.
        if (own == null)
            return;
        foreach (var uniform in tunable)
        {
            // An empty result means that the value is not given. The declared one must then be
            // sent, or the previous material's would stay.
            var value = own.Get(uniform.Name);
            if (value.IsEmpty)
                value = ShaderValues.Global.Get(uniform.Name);
            uniform.Set(value.IsEmpty ? uniform.Declared : value);
        }
    }

    /// <summary>Sets one of the renderer's uniforms, if the running shader has it.</summary>
    public void Set(string name, params ReadOnlySpan<float> numbers) => supplied.GetValueOrDefault(name)?.Set(numbers);

    public void Dispose() => Gl.DeleteProgram(program);

    private static void Check(
        int name,
        int status,
        delegate* unmanaged<int, int, int*, void> ask,
        delegate* unmanaged<int, int, int*, byte*, void> readLog,
        ShaderSource source)
    {
        int passed, length;
        ask(name, status, &passed);
        if (passed != 0)
            return;
        var log = stackalloc byte[TextRoom];
        readLog(name, TextRoom, &length, log);
        throw new ContentException(source.Explain(Encoding.UTF8.GetString(log, length)));
    }

    private void Attach(int stage, ShaderSource source, string defines)
    {
        var shader = Gl.CreateShader(stage);
        // The version has to come first, so the defines follow it. The line directive restarts the
        // count, so the driver's messages match the source's own lines, and the zero byte ends the
        // text because no length is passed.
        fixed (byte* text = Encoding.UTF8.GetBytes($"#version 330 core\n{defines}\n#line 1\n{source.Text}\0"))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(program, shader);

        // It lives on for as long as the program does.
        Gl.DeleteShader(shader);
        // The shader is still attached, so its status and log can be read even after the call that
        // deletes it.
        Check(shader, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog, source);
    }

    private void FindUniforms()
    {
        int count, length, size, type;
        var text = stackalloc byte[TextRoom];
        Gl.GetProgramiv(program, Gl.ActiveUniforms, &count);
        for (var i = 0; i < count; i++)
        {
            Gl.GetActiveUniform(program, i, TextRoom, &length, &size, &type, text);
            if (type is not (Gl.Int or Gl.Float or Gl.Vec2 or Gl.Vec3 or Gl.Vec4))
                continue;
            // The driver reports an array as "name[0]", which is looked up here as "name".
            var name = Encoding.UTF8.GetString(text, length).Split('[')[0];
            var uniform = new Uniform(name, program, Gl.GetUniformLocation(program, text), type, size);
            if (name.StartsWith('_'))
                tunable.Add(uniform);
            else
                supplied[name] = uniform;
        }
    }

    private sealed class Uniform
    {
        private readonly int location;
        private readonly int type;
        private readonly int width;
        /// <summary>
        /// The numbers last sent, kept from one Use to the next because GL keeps a program's
        /// uniforms too.
        /// </summary>
        private readonly float[] held;

        public Uniform(string name, int program, int location, int type, int size)
        {
            (Name, this.location, this.type) = (name, location, type);
            // GL numbers the three vector types in a row, so Vec3 gives 1 + 2 = 3 floats, and a
            // scalar is 1 wide.
            width = type >= Gl.Vec2 ? type - Gl.Vec2 + 2 : 1;
            held = new float[width * size];
            fixed (float* first = held)
                Gl.GetUniformfv(program, location, first);
            Declared = [.. held];
        }

        public string Name { get; }

        public float[] Declared { get; }

        public void Set(ReadOnlySpan<float> numbers)
        {
            // Numbers beyond the uniform's size are dropped; if there are fewer, the rest of it
            // keeps what it held.
            numbers = numbers[..Math.Min(numbers.Length, held.Length)];
            if (held.AsSpan().StartsWith(numbers))
                return;
            numbers.CopyTo(held);
            // GL refuses float calls for an int uniform, so the number is cut to a whole one and
            // sent by itself.
            if (type == Gl.Int)
            {
                Gl.Uniform1i(location, (int)held[0]);
                return;
            }

            var send = type switch
            {
                Gl.Vec2 => Gl.Uniform2fv,
                Gl.Vec3 => Gl.Uniform3fv,
                Gl.Vec4 => Gl.Uniform4fv,
                _ => Gl.Uniform1fv,
            };
            // The count is in whole vectors, rounded up: 5 floats for a Vec2 array make (5 + 1) /
            // 2 = 3, the last one completed from what is held.
            fixed (float* data = held)
                send(location, (numbers.Length + width - 1) / width, data);
        }
    }
}
