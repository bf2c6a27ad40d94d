/*
 * Builds one OpenGL program from the embedded "Frame" source followed by a named one. The
 * constructor compiles that same text once for each stage through Attach, links the result and
 * ties its Frame block to the shared binding point. A failure to compile or link throws with the
 * driver's log. Uniforms can be located once the constructor has finished.
 */
using Silk.NET.OpenGL;

namespace Orvantide.Desktop;

/// <summary>A linked program from one embedded source, compiled once with VERTEX defined and once with FRAGMENT.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;

    public ShaderProgram(GL gl, string sourceName, params IEnumerable<string> defines)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        var body =
            string.Concat(defines.Select(define => $"#define {define}\n")) + Source("Frame") + Source(sourceName);
        // VARYING lets one declaration serve both stages: it is an output of the vertex shader and
        // an input of the fragment shader.
        Attach(ShaderType.VertexShader, $"#define VERTEX\n#define VARYING out\n{body}");
        Attach(ShaderType.FragmentShader, $"#define FRAGMENT\n#define VARYING in\n{body}");
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"The shader {sourceName} does not link: {gl.GetProgramInfoLog(Handle)}"
            );
        // OpenGL answers uint.MaxValue when the linked program has no such block, and then there
        // is nothing to bind.
        if (gl.GetUniformBlockIndex(Handle, "Frame") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(Handle, block, FrameUniforms.BindingPoint);
    }

    public uint Handle { get; }

    public int Locate(string uniform) => gl.GetUniformLocation(Handle, uniform);

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        // An attached shader is only marked for deletion here, so the program keeps it for
        // linking.
        gl.DeleteShader(shader);
    }
}
