/*
 * Renders depth from the sun's side into the layers of one texture array, a layer for each slice
 * of the camera's view. Draw cuts the shadow distance into slices, has Fit lay a sun projection
 * round each, and lets DrawCasters pick and draw the meshes that matter to it. Along the way it
 * writes the matrices and slice ends into the caller's frame and records the casters in the
 * painter's footprints, which later decide which surfaces need shadow lookups. It therefore has to
 * run before the features of lit surfaces are chosen.
 */
using Silk.NET.OpenGL;

namespace Orvantide.Desktop;

/// <summary>Draws the sun's view of the shadow casters into one depth map for each cascade.</summary>
internal sealed unsafe class ShadowPass(Gpu gpu, SurfacePainter painter)
{
    public const int TextureUnit = 1;

    /// <summary>How many texels a lookup may reach beyond its surface: the lift off it, the filter's taps and their blend.</summary>
    private const float LookupReach = 4;

    /// <summary>How far towards the sun a thing may stand and still throw its shadow into the picture.</summary>
    private const float CasterReach = 60;

    /// <summary>
    /// Clip coordinates run from -1 to 1 and texture coordinates from 0 to 1: -1 becomes -1 * 0.5 +
    /// 0.5 = 0, and 1 becomes 1.
    /// </summary>
    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    private readonly GL gl = gpu.Gl;
    private readonly uint framebuffer = gpu.Gl.GenFramebuffer();
    private readonly uint maps = gpu.Gl.GenTexture();
    private (int Size, int Count) shape;

    /// <summary>Fills the maps and their part of the uniforms. Returns the features that a surface needs to use them.</summary>
    public SurfaceFeatures Draw(in Viewpoint eye, Atmosphere air, Roster<View> views, ref FrameUniforms frame)
    {
        var distance = MathF.Min(Quality.ShadowDistance * air.ShadowReach, eye.Far);
        // The negated comparison also turns shadows off when the distance is not a number.
        if (Quality.Shadows == ShadowMode.Off || !air.HasShadows || !(distance > 0))
            return SurfaceFeatures.None;
        var count = Math.Clamp(Quality.ShadowCascades, 1, 4);
        Begin(Quality.ShadowMapSize, count);
        (frame.ShadowDistance, frame.ShadowTexel, frame.CascadeEnds) = (distance, 1f / shape.Size, new(float.MaxValue));
        // This clears the margin and the casters, so it must come before the Widen and Add calls
        // of the loop.
        painter.Footprints.Begin(air.ToSun);
        var near = 0f;
        for (var cascade = 0; cascade < count; cascade++)
        {
            // The power makes near slices short, where texels show largest. With a distance of 100
            // and four cascades the ends are about 9.5, 30.8, 61.3 and 100.
            var far = distance * MathF.Pow((cascade + 1f) / count, 1.7f);
            var (sunView, width) = Fit(eye, air, near, far);
            (frame.ToShadow[cascade], frame.CascadeTexels[cascade]) = (sunView * ClipToTexture, width / shape.Size);
            // The last cascade keeps float.MaxValue as its end, as do cascades that are not in
            // use.
            if (cascade < count - 1)
                frame.CascadeEnds[cascade] = far;
            painter.Footprints.Widen(frame.CascadeTexels[cascade] * LookupReach, air.ToSun.Normalized.Y);
            // The sun's matrix goes into a copy, so the caller's frame keeps the camera's own
            // ViewProjection.
            gpu.SetFrame(frame with { ViewProjection = sunView });
            gl.FramebufferTextureLayer(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.DepthAttachment,
                maps,
                0,
                cascade
            );
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(eye, air, views, new(sunView), far);
            near = far;
        }
        // Left on, the offset would also shift the depths of the picture that is drawn next.
        gl.Disable(EnableCap.PolygonOffsetFill);
        return SurfaceFeatures.Shadowed
            | (Quality.Shadows == ShadowMode.Soft ? SurfaceFeatures.Soft : 0)
            | (count > 1 ? SurfaceFeatures.Cascaded : 0);
    }

    private void DrawCasters(in Viewpoint eye, Atmosphere air, Roster<View> views, in Frustum lit, float far)
    {
        // The shift of a shadow for each unit of height. With ToSun at (0.6, 0.8, 0) it is (-0.75,
        // -1, 0), so a box 2 high is also tested 1.5 to the side and 2 down. The floor of 0.2
        // limits the sideways reach under a low sun.
        var fall = -air.ToSun / MathF.Max(air.ToSun.Y, 0.2f);
        foreach (var view in views)
        {
            if (
                view
                is not MeshView
                {
                    CastsShadows: true,
                    Mesh.TriangleCount: > 0,
                    Material.Blending: Blending.Opaque,
                } caster
            )
                continue;
            var bounds = caster.Bounds;
            var withShadow = bounds.Including(bounds with { Centre = bounds.Centre + fall * bounds.Size.Y });
            // There is no test against the slice's near end, because a caster in front of the
            // slice can still throw its shadow into it.
            var isNear =
                eye.DepthOf(withShadow.Centre) - withShadow.Extents.Length() < far
                && bounds.DistanceTo(eye.Position) <= caster.DrawDistance;
            // The camera is tested against the box with its shadow, so a thing out of sight still
            // casts into view; the sun's frustum is tested against the box alone.
            if (
                isNear
                && eye.Frustum.Touches(withShadow)
                && lit.Touches(bounds)
                && Layers.Holds(eye.Mask, caster.Object.Layer)
                && IsCastingLevel(caster, eye)
            )
            {
                painter.DrawDepth(caster);
                painter.Footprints.Add(caster);
            }
        }
    }

    // Close up, a thing must shade itself with the shape it is drawn in; further off the coarsest will do.
    private static bool IsCastingLevel(View view, in Viewpoint eye)
    {
        if (view.Group is not { } group)
            return true;
        // Of three levels, level 0 casts while it is shown, and level 2 casts while 1 or 2 is
        // shown. A level of 3 or more means that the group shows nothing, so it casts nothing.
        var shown = group.LevelFor(eye);
        return shown < group.LevelCount && view.DetailLevel == (shown == 0 ? 0 : group.LevelCount - 1);
    }

    /// <summary>The sun's view and projection round one slice of the camera's view, and how wide it is.</summary>
    private (Matrix4x4 SunView, float Width) Fit(in Viewpoint eye, Atmosphere air, float near, float far)
    {
        var toSunSpace = SunSpace(air);
        Span<Vector3> corners = stackalloc Vector3[8];
        // The low bit of i picks the side, the next bit the height, and i from 4 on the far end:
        // corner 5 is far, right and low.
        for (var i = 0; i < corners.Length; i++)
        {
            var depth = i < 4 ? near : far;
            var across = eye.HalfSizeAt(depth) * new Vector2(i % 2 * 2 - 1, i / 2 % 2 * 2 - 1);
            corners[i] = toSunSpace * (eye.Position + eye.Rotation * new Vector3(across, depth));
        }
        var box = Bounds.Around(corners);
        if (Quality.ShadowFit == ShadowFit.Stable)
        {
            // The middle is the point on the view axis that is equally far from the near and far
            // corners, capped at the far end. With near 0, far 10 and squares 0 and 36 it is 5 +
            // 36 / 20 = 6.8, and the radius is also 6.8.
            var (nearSquare, farSquare) = (eye.HalfSizeAt(near).LengthSquared(), eye.HalfSizeAt(far).LengthSquared());
            var middle = MathF.Min(far, (near + far) / 2 + (farSquare - nearSquare) / (2 * (far - near)));
            var radius = MathF.Sqrt(farSquare + (far - middle) * (far - middle));
            var texel = 2 * radius / shape.Size;
            // A sphere keeps its size as the camera turns, and rounding its centre to whole texels
            // moves the map in whole texels, so shadow edges do not shimmer.
            box = new(Vector3.Round(toSunSpace * (eye.Position + eye.Forward * middle) / texel) * texel, new(radius));
        }
        // Depth grows away from the sun, so the near plane is pulled back to take in casters that
        // stand outside the slice.
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            box.Min.X,
            box.Max.X,
            box.Min.Y,
            box.Max.Y,
            box.Min.Z - CasterReach,
            box.Max.Z
        );
        return (
            Matrix4x4.CreateFromQuaternion(toSunSpace) * Viewpoint.ToFullDepthRange(projection),
            MathF.Max(box.Size.X, box.Size.Y)
        );
    }

    private static Quaternion SunSpace(Atmosphere air) => Quaternion.Look(-air.ToSun).Inverted;

    private void Begin(int size, int count)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The storage is made anew only when its size or count changes. The shape starts as (0,
        // 0), so the first call makes it.
        if (shape != (size, count))
        {
            shape = (size, count);
            const TextureTarget target = TextureTarget.Texture2DArray;
            gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
            gl.BindTexture(target, maps);
            gl.TexImage3D(
                target,
                0,
                InternalFormat.DepthComponent16,
                (uint)size,
                (uint)size,
                (uint)count,
                0,
                PixelFormat.DepthComponent,
                PixelType.UnsignedShort,
                null
            );
            gl.Sampling(target, GLEnum.Linear, GLEnum.ClampToEdge);
            // A lookup now returns the outcome of a depth comparison, which linear filtering
            // blends between texels, instead of the depth itself.
            gl.TexParameter(target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);
            // The framebuffer has no colour attachment, so its colour buffers are switched off to
            // keep it complete.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 4);
        // Opaque turns depth writing on; without that, clearing each layer would have no effect.
        painter.SetState(Blending.Opaque, twoSided: false, onTop: false);
    }
}
