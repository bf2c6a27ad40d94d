/*
 * Turns a mesh part or a run of stream vertices into a draw call. Use picks the shader variant,
 * compiling it on first need, and sets blending state and material uniforms; Place then supplies
 * the model matrix or the bones, and the indices are drawn last. That order matters, because
 * uniforms go to the program in use. The current program and state are remembered to skip repeated
 * OpenGL calls, so ForgetState must follow any change made elsewhere. FeaturesOf relies on Shadows
 * and Footprints being up to date for the picture.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Orvantide.Desktop;

/// <summary>Issues the draw calls for meshes and streams, with the shader variant and state that each material needs.</summary>
internal sealed unsafe class SurfacePainter
{
    /// <summary>From this level of detail on, a thing is too small in the picture for highlights to be worth their cost.</summary>
    private const int CoarseLevel = 2;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly Dictionary<SurfaceFeatures, SurfaceProgram> programs = [];
    /// <summary>
    /// Three rows for each bone, reused by every skinned draw; a view with more than MostBones
    /// bones would overrun it.
    /// </summary>
    private readonly Vector4[] boneRows = new Vector4[SkinnedMeshView.MostBones * 3];
    private readonly uint streamArray;
    private readonly uint streamBuffer;
    private SurfaceProgram? program;
    /// <summary>
    /// Null means unknown, which equals no real state, so the next SetState sends everything.
    /// </summary>
    private (Blending, bool, bool)? state;

    public SurfacePainter(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        (streamArray, streamBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(streamArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, streamBuffer);
        // These offsets must match the layout of TriangleStream.Vertex: three floats from byte 0,
        // two floats from byte 12, then bytes from byte 20.
        gl.Floats(0, 3, sizeof(TriangleStream.Vertex), 0);
        gl.Floats(2, 2, sizeof(TriangleStream.Vertex), 12);
        gl.Bytes(3, normalised: true, sizeof(TriangleStream.Vertex), 20);
    }

    /// <summary>The shadow features that lit surfaces get where a shadow can fall on them.</summary>
    public SurfaceFeatures Shadows { get; set; }

    public ShadowFootprints Footprints { get; } = new();

    /// <summary>Call after other code has touched the OpenGL state.</summary>
    public void ForgetState() => (program, state) = (null, null);

    /// <summary>The variant of the shader that draws a part of a mesh, its texture aside.</summary>
    public SurfaceFeatures FeaturesOf(MeshView view, int part) =>
        SkinningOf(view)
        | view.Materials[part] switch
        {
            { Blending: Blending.Backdrop } => SurfaceFeatures.Backdrop,
            { Lit: false } => SurfaceFeatures.None,
            { Gloss: 0, Rim: 0 } => SurfaceFeatures.Lit | ShadowsOn(view),
            _ => SurfaceFeatures.Lit
                | ShadowsOn(view)
                | (Quality.Level >= 2 && view.DetailLevel < CoarseLevel ? SurfaceFeatures.PerPixel : 0),
        };

    /// <param name="features">What <see cref="FeaturesOf"/> gave for it in this picture.</param>
    public void Draw(MeshView view, int part, SurfaceFeatures features, in Viewpoint eye)
    {
        var (mesh, material) = (view.Mesh!, view.Materials[part]);
        Use(material, view.Tint, features);
        // A backdrop is shifted by the eye's position, so it travels with the camera and never
        // comes nearer.
        Place(view, material.Blending == Blending.Backdrop ? eye.Position : default);
        var parts = mesh.Data.Parts;
        // The parts lie one after another in the index buffer. With lengths 30, 12 and 6, part 2
        // starts at index 42.
        var first = 0;
        for (var earlier = 0; earlier < part; earlier++)
            first += parts[earlier].Length;
        DrawIndices(mesh, first, parts[part].Length);
    }

    public void DrawDepth(MeshView view)
    {
        // Skinning and bind poses still come from view.Mesh, so a ShadowMesh on a skinned view has
        // to follow the same bones in the same order.
        var mesh = view.ShadowMesh ?? view.Mesh!;
        Use(SurfaceFeatures.DepthOnly | SkinningOf(view));
        SetState(Blending.Opaque, view.Material.TwoSided, onTop: false);
        Place(view, default);
        // One call covers all parts, since depth needs no material of their own; sidedness comes
        // from view.Material alone.
        DrawIndices(mesh, 0, mesh.TriangleCount * 3);
    }

    public void UploadStream(TriangleStream stream)
    {
        // This replaces the whole contents of the buffer. The vertex array refers to the buffer
        // itself, so its attributes stay valid.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, streamBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, stream.Vertices, BufferUsageARB.StreamDraw);
    }

    public void DrawStream(Material material, int first, int count)
    {
        Use(material, Colour.White, SurfaceFeatures.None, twoSided: true);
        // The identity matrix means that stream vertices must already be in world space.
        SetModel(Matrix4x4.Identity);
        gl.BindVertexArray(streamArray);
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        gpu.CountDraw(count / 3);
    }

    /// <summary>Colours leave the shader multiplied by their alpha. The backdrop goes under what is already there.</summary>
    public void SetState(Blending blending, bool twoSided, bool onTop)
    {
        if (state == (blending, twoSided, onTop))
            return;
        state = (blending, twoSided, onTop);
        gl.Switch(EnableCap.Blend, blending != Blending.Opaque);
        gl.Switch(EnableCap.CullFace, !twoSided);
        gl.Switch(EnableCap.DepthTest, !onTop);
        // Only opaque surfaces write depth; blended ones are tested against it but do not hide
        // what is drawn after them.
        gl.DepthMask(blending == Blending.Opaque);
        // The backdrop is weighted by what the picture leaves uncovered: where the alpha is
        // already 0.25 it adds 75% of its colour, and where it is 1 nothing. The other modes take
        // the source whole, because its colour is already multiplied by alpha.
        if (blending == Blending.Backdrop)
            gl.BlendFunc(BlendingFactor.OneMinusDstAlpha, BlendingFactor.One);
        else
            gl.BlendFunc(
                BlendingFactor.One,
                blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha
            );
    }

    /// <summary>
    /// Shadows is checked first because the shadow pass leaves the footprints of an earlier picture
    /// in place when it draws nothing. A box that no shadow can reach gets the cheaper variant.
    /// </summary>
    private SurfaceFeatures ShadowsOn(View view) =>
        Shadows != SurfaceFeatures.None && Footprints.CanDarken(view.Bounds) ? Shadows : SurfaceFeatures.None;

    /// <summary>
    /// A skinned view whose mesh has no bind poses is drawn as a rigid one. Between the steps the
    /// lower variant is taken, so a setting of 3 gives two bones.
    /// </summary>
    private static SurfaceFeatures SkinningOf(MeshView view) =>
        view is not SkinnedMeshView || view.Mesh!.Data.BindPoses is null
            ? 0
            : Quality.BoneWeights switch
            {
                < 2 => SurfaceFeatures.Skinned,
                < 4 => SurfaceFeatures.Skinned | SurfaceFeatures.TwoBones,
                _ => SurfaceFeatures.Skinned | SurfaceFeatures.FourBones,
            };

    private void Use(Material material, Colour tint, SurfaceFeatures features, bool twoSided = false)
    {
        // FeaturesOf leaves the texture out, so its switch is added here, before the variant is
        // chosen.
        if (material.Texture is { } texture)
        {
            gpu.Textures.Bind(texture);
            features |= SurfaceFeatures.Textured;
        }
        Use(features);
        SetState(material.Blending, twoSided || material.TwoSided, material.OnTop);
        var given = (
            Tint: (material.Colour * tint).Rgba,
            UvOffset: material.TextureOffset,
            Surface: new Vector4(
                material.Gloss,
                material.Rim,
                material.Fogged ? 1 : 0,
                material.Blending == Blending.Opaque ? 1 + material.Glow : 0
            )
        );
        // A driver copies a program's uniforms anew for the next draw once any of them is set, even to what it held.
        if (program!.Given == given)
            return;
        // Uniforms belong to the program object and survive a switch to another, so the last
        // values are kept with each variant and ForgetState need not clear them.
        program.Given = given;
        gl.Uniform4(program.Tint, given.Tint);
        gl.Uniform2(program.UvOffset, given.UvOffset);
        gl.Uniform4(program.Surface, given.Surface);
    }

    private void Use(SurfaceFeatures features)
    {
        // The reference points into the dictionary, so creating the variant must not add to it. A
        // new variant never equals the current program, so it is always put in use.
        var wanted = CollectionsMarshal.GetValueRefOrAddDefault(programs, features, out _) ??= new(gl, features);
        if (wanted != program)
            gl.UseProgram((program = wanted).Handle);
    }

    private void Place(MeshView view, Vector3 offset)
    {
        if (SkinningOf(view) == 0)
        {
            SetModel(view.Object.WorldMatrix with { Translation = view.Object.Position + offset });
            return;
        }
        var (bones, bindPoses) = (((SkinnedMeshView)view).Bones, view.Mesh!.Data.BindPoses!);
        for (var i = 0; i < bones.Length; i++)
        {
            // Transposing moves the translation from the fourth row into the fourth column. The
            // last row is then constant, so three rows hold the whole bone: bone 2 fills rows 6 to
            // 8.
            var columns = Matrix4x4.Transpose(bindPoses[i] * bones[i].WorldMatrix);
            (boneRows[i * 3], boneRows[i * 3 + 1], boneRows[i * 3 + 2]) = (columns.X, columns.Y, columns.Z);
        }
        // The bones already lead to world space, so no model matrix is set on this path.
        fixed (Vector4* rows = boneRows)
            gl.Uniform4(program!.Bones, (uint)bones.Length * 3, (float*)rows);
    }

    private void SetModel(Matrix4x4 model)
    {
        if (program!.GivenModel == model)
            return;
        program.GivenModel = model;
        // The matrix is sent untransposed: OpenGL reads the rows as columns, which turns a
        // row-vector matrix into the column-vector form.
        gl.UniformMatrix4(program.Model, 1, false, (float*)&model);
    }

    private void DrawIndices(Mesh mesh, int first, int count)
    {
        gl.BindVertexArray(gpu.Meshes[mesh].Array);
        // OpenGL takes the start as a byte offset into the bound index buffer, so index 42 becomes
        // 168.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int))
        );
        gpu.CountDraw(count / 3);
    }
}
