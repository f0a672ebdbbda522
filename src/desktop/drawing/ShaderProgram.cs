/*
 * Compiles and links a program, throwing with GL's log if either step fails, then points its
 * samplers at their texture units and looks up the locations that painters write to.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>A linked pair of shaders. A uniform that it lacks has the location -1, which GL ignores.</summary>
internal sealed class ShaderProgram
{
    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        Handle = gl.CreateProgram();
        Attach(gl, ShaderType.VertexShader, vertexSource);
        Attach(gl, ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(Handle)}");

        // Uniform1 writes to the program in use, so this must come first. The units stay with the
        // program and need setting only once.
        gl.UseProgram(Handle);
        // The enum's value is the unit: NormalMap sets "normalMap" to 1. Renaming a member breaks
        // the match with GLSL silently.
        foreach (var sampler in Enum.GetValues<Sampler>())
            gl.Uniform1(gl.GetUniformLocation(Handle, JsonNamingPolicy.CamelCase.ConvertName(sampler.ToString())), (int)sampler);
        ToWorld = gl.GetUniformLocation(Handle, "toWorld");
        Material = gl.GetUniformLocation(Handle, "material");
        WindowSize = gl.GetUniformLocation(Handle, "windowSize");
    }

    public uint Handle { get; }
    public int ToWorld { get; }
    public int Material { get; }
    public int WindowSize { get; }

    private void Attach(GL gl, ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        // GL only marks an attached shader for deletion, so linking still works.
        gl.DeleteShader(shader);
    }
}
