using System.Text.Json;
using Silk.NET.OpenGL;

namespace Orvantide.Desktop;

/// <summary>One variant of the surface shader, with the places of its uniforms.</summary>
internal sealed class SurfaceProgram
{
    public SurfaceProgram(GL gl, SurfaceFeatures features)
    {
        var defines = Enum.GetValues<SurfaceFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString()));
        var program = new ShaderProgram(gl, "Surface", defines);
        Handle = program.Handle;
        (Model, Tint, Surface, Bones) = (
            program.Locate("model"),
            program.Locate("tint"),
            program.Locate("surface"),
            program.Locate("bones")
        );
        UvOffset = program.Locate("uvOffset");
        gl.UseProgram(Handle);
        gl.Uniform1(program.Locate("shadowMaps"), ShadowPass.TextureUnit);
    }

    public uint Handle { get; }
    public int Model { get; }
    public int Tint { get; }
    public int Surface { get; }
    public int Bones { get; }
    public int UvOffset { get; }

    /// <summary>What its tint, texture offset and surface were last given, so as not to give the same again.</summary>
    public (Vector4 Tint, Vector2 UvOffset, Vector4 Surface)? Given { get; set; }

    /// <summary>What its model matrix was last given.</summary>
    public Matrix4x4? GivenModel { get; set; }
}
