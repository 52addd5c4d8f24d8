/*
 * Builds an OpenGL program from two shader sources and sets its uniforms by name. The constructor
 * compiles, links and throws with the driver's log on failure. Afterwards the caller makes the
 * program current with Use and then calls Set or SetArray, which find the uniform through Location
 * and its cache. The order matters, because the uniform calls write to whichever program is
 * current, not to Handle.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Vexholt.Desktop.Rendering;

/// <summary>A linked vertex and fragment program with its uniform locations looked up once each.</summary>
sealed class GlProgram : IDisposable
{
    readonly GL gl;
    readonly Dictionary<string, int> locations = new(StringComparer.Ordinal);

    public GlProgram(GL gl, string name, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        // Assigned before compiling because Compile names the program in its error.
        Name = name;
        var vertex = Compile(ShaderType.VertexShader, vertexSource);
        var fragment = Compile(ShaderType.FragmentShader, fragmentSource);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vertex);
        gl.AttachShader(Handle, fragment);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        // A linked program no longer needs its shader objects. They are freed before the status is
        // tested, so a failed link releases them too.
        gl.DetachShader(Handle, vertex);
        gl.DetachShader(Handle, fragment);
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        if (linked == 0)
            throw new InvalidOperationException($"Program '{name}' did not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public string Name { get; }
    public uint Handle { get; }

    uint Compile(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0)
            throw new InvalidOperationException($"{type} of '{Name}' did not compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }

    public void Use() => gl.UseProgram(Handle);

    public int Location(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            // OpenGL returns -1 for a name that is not an active uniform, and that answer is
            // cached as well. Setting location -1 is silently ignored, so a misspelt name raises
            // no error.
            location = gl.GetUniformLocation(Handle, name);
            locations.Add(name, location);
        }
        return location;
    }

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    /// <summary>
    /// GLSL bool uniforms are set through the integer call, with 1 for true and 0 for false.
    /// </summary>
    public void Set(string name, bool value) => gl.Uniform1(Location(name), value ? 1 : 0);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public unsafe void Set(string name, in Matrix4x4 value)
    {
        // The matrix goes up untransposed: OpenGL reads the row-major floats as columns, which
        // turns System.Numerics' row-vector matrix into one the shader applies as matrix times
        // column vector.
        fixed (Matrix4x4* m = &value)
            gl.UniformMatrix4(Location(name), 1, false, (float*)m);
    }

    public unsafe void SetArray(string name, ReadOnlySpan<Vector3> values)
    {
        // An empty span leaves the uniform's earlier contents in place, so the shader needs a
        // separate count to ignore them.
        if (values.Length == 0)
            return;
        // The count is in vectors, not floats: four Vector3 values are passed as 4 and read as 12
        // tightly packed floats.
        fixed (Vector3* v = values)
            gl.Uniform3(Location(name), (uint)values.Length, (float*)v);
    }

    public unsafe void SetArray(string name, ReadOnlySpan<Vector4> values)
    {
        if (values.Length == 0)
            return;
        fixed (Vector4* v = values)
            gl.Uniform4(Location(name), (uint)values.Length, (float*)v);
    }

    public void Dispose() => gl.DeleteProgram(Handle);
}
