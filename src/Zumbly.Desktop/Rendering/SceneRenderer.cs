/*
 * Turns a gathered draw list into pictures with OpenGL. The caller fills List, calls Begin, which
 * resets the graphics state and renders the shadow map, and then calls Draw for a view. Draw first
 * calls itself for the reflections in that view's mirrors, then draws solids, sky, translucent
 * things and particles into a cleared buffer. GPU copies sit in caches keyed by the engine's
 * objects, and the pass counter tells each shader when its shared uniforms are out of date. The GL
 * context must be current on the calling thread.
 */
using Silk.NET.OpenGL;
using Texture = Zumbly.Engine.Graphics.Texture;

namespace Zumbly.Desktop.Rendering;

/// <summary>Draws a draw list: the sun's shadow map, solid things, the sky, see-through things, particles.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private const int ShadowUnit = 1;
    private const int ReflectionUnit = 2;
    private const uint FlushEveryTriangles = 8000;

    private readonly GL gl;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    /// <summary>
    /// Keyed by renderer as well as mesh, because each renderer deforms its copy into its own pose;
    /// two characters sharing a mesh would otherwise overwrite each other.
    /// </summary>
    private readonly GpuCache<(SkinnedMeshRenderer Renderer, Mesh Mesh), GpuMesh> skins;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly GpuCache<RenderTarget, FrameBuffer> targets;
    private readonly Dictionary<Features, ShaderProgram> surfaces = [];
    private readonly ShaderProgram depthOnly;
    private readonly ShaderProgram sky;
    private readonly ParticleRenderer particles;
    private readonly FrameBuffer shadowMap;
    private readonly uint noVertices;
    private readonly Color[] marks = new Color[Mesh.MarkLayers];
    /// <summary>
    /// Filled by DrawReflections for the view about to be drawn; the area is in pixels of that
    /// view's buffer.
    /// </summary>
    private readonly Dictionary<Node, (Mirror Mirror, Vector4 Area)> reflections = [];
    private readonly bool isSoftware;
    private Lighting lighting = new();
    private Matrix4x4 toShadow;
    private float time;
    private long picture;
    /// <summary>
    /// Rises before each view is drawn, so it never equals the -1 of a freshly compiled program,
    /// whose shared uniforms are then set on first use.
    /// </summary>
    private long pass;
    private uint unflushed;

    public SceneRenderer(GL gl, bool isSoftware)
    {
        (this.gl, this.isSoftware) = (gl, isSoftware);
        meshes = new(mesh => new(gl, mesh));
        skins = new(skin => new(gl, skin.Mesh));
        textures = new(texture => GpuTexture.Painted(gl, texture));
        targets = new(target => FrameBuffer.Picture(gl, target.Width, target.Height));
        (depthOnly, sky, particles) = (new(gl, "Depth"), new(gl, "Sky"), new(gl));
        shadowMap = FrameBuffer.ShadowMap(gl, isSoftware ? 1024 : 2048);
        noVertices = gl.GenVertexArray();
    }

    /// <summary>
    /// Single bits, so that a combination can key the compiled programs. Compile passes the names
    /// to the shader as defines, so renaming a member changes what the shader sees.
    /// </summary>
    [Flags]
    private enum Features
    {
        Marked = 1,
        Textured = 2,
        Unlit = 4,
        Glossy = 8,
        Reflecting = 16,
        Clipped = 32,
    }

    public DrawList List { get; } = new();

    public FrameBuffer BufferOf(RenderTarget target) => targets[target];

    /// <summary>Begins a picture of what is in <see cref="List"/>: takes back the state that Skia changed, and casts the shadows.</summary>
    public void Begin(Lighting light, float seconds)
    {
        (lighting, time) = (light, seconds);
        picture++;
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.BindSampler(0, 0);
        gl.BindSampler(ShadowUnit, 0);
        gl.BindSampler(ReflectionUnit, 0);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Colours are blended as premultiplied: a source alpha of 1 covers what is beneath, and 0
        // adds to it.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        CastShadows();
    }

    public void Draw(in View view, FrameBuffer buffer)
    {
        // A view in a mirror draws no further reflections, which ends the recursion. The nested
        // draws bind other buffers, raise pass and cull List anew, so they come before this view's
        // own setup.
        if (view.Glass is null)
        {
            DrawReflections(view, buffer);
        }

        pass++;
        buffer.Bind();
        // Depth writing has to be on before the clear, which obeys the depth mask; the previous
        // view ended with it off.
        SetSolid(true);
        gl.FrontFace(view.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        shadowMap.Texture!.Bind(ShadowUnit);
        List.Cull(view.ViewProjection, view.Eye, view.Layers);
        foreach (var item in List.Opaque)
        {
            Draw(item.Renderer, view);
        }

        // The sky comes after the solids, so that their depth can hide it, and before the
        // translucent things, which must blend over it.
        if (view.HasSky)
        {
            DrawSky(view);
        }

        // Translucent things are still hidden by solids but write no depth, so they do not cut one
        // another out.
        SetSolid(false);
        foreach (var item in List.Translucent)
        {
            Draw(item.Renderer, view);
        }

        gl.Disable(EnableCap.CullFace);
        foreach (var system in List.Particles)
        {
            if (view.Layers.Contains(system.Node.Layer))
            {
                textures[system.Style.Texture].Bind(0);
                particles.Draw(system, view);
            }
        }
    }

    /// <summary>Runs the shader in use over the whole viewport.</summary>
    public void FillViewport()
    {
        gl.Disable(EnableCap.CullFace);
        // The three vertices carry no data, so the shader must work out their positions itself;
        // the core profile still demands a bound vertex array.
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        skins.EndFrame();
        textures.EndFrame();
        targets.EndFrame();
    }

    /// <summary>Frees what the last scene used and this one has not drawn.</summary>
    public void Sweep()
    {
        meshes.Sweep();
        skins.Sweep();
        textures.Sweep();
        targets.Sweep();
    }

    public void Dispose()
    {
        meshes.Dispose();
        skins.Dispose();
        textures.Dispose();
        targets.Dispose();
        shadowMap.Dispose();
    }

    /// <summary>Squaring stands in for the sRGB curve, here and in the shaders.</summary>
    private static Vector3 Linear(Color color) => (color.Vector * color.Vector).AsVector3();

    /// <summary>
    /// The centre's distance from the plane plus the half size projected on the normal gives the
    /// farthest corner's distance: for a floor at height 0, a box centred at -1 and 3 high reaches
    /// 0.5, and passes while ClipOffset is below that. The box's nearest point must also lie within
    /// Reach, and the mirror's own node is left out.
    /// </summary>
    private static bool IsSeenIn(Mirror mirror, MeshRenderer renderer)
    {
        var (box, plane, at) = (renderer.WorldBounds, mirror.Plane, mirror.Node.Position);
        return renderer.Node != mirror.Node
            && Plane.DotCoordinate(plane, box.Centre) + Vector3.Dot(Vector3.Abs(plane.Normal), box.Size / 2) > mirror.ClipOffset
            && Vector3.Distance(at, Vector3.Clamp(at, box.Min, box.Max)) < mirror.Reach;
    }

    private void SetSolid(bool solid)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(solid);
        Switch(EnableCap.Blend, !solid);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    private void DrawReflections(in View view, FrameBuffer buffer)
    {
        reflections.Clear();
        foreach (var mirror in List.Mirrors)
        {
            if (mirror.Node.Get<MeshRenderer>() is { Enabled: true } surface && Plane.DotCoordinate(mirror.Plane, view.Eye) > 0
                && view.Coverage(surface.WorldBounds) is { Width: > 0, Height: > 0 } part)
            {
                // Points on the mirror's plane are unmoved by the reflection, so the mirror covers
                // the same part of both pictures; cropping to that part spends the whole target on
                // it.
                Draw(view.ReflectedIn(mirror).Cropped(part), targets[mirror.Texture]);
                // Part (0.25, 0.5, 0.5, 0.25) of an 800 by 600 buffer becomes the area (200, 300,
                // 400, 150).
                reflections[mirror.Node] = (mirror, new Vector4(part.X, part.Y, part.Width, part.Height) * new Vector4(buffer.Width, buffer.Height, buffer.Width, buffer.Height));
            }
        }
    }

    private void CastShadows()
    {
        var radius = lighting.ShadowRadius;
        if (radius <= 0)
        {
            // With no radius, this matrix sends every point to x = 2, outside the map's -1 to 1.
            toShadow = new() { M41 = 2, M44 = 1 };
            return;
        }

        // The map moves in whole texels, or the shadows' edges would crawl as it follows the focus.
        var sunView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, lighting.SunDirection.Normalized, new(0.01f, 1, 0.02f));
        var centre = Vector3.Transform(lighting.ShadowCentre + (lighting.ShadowFocus?.Position ?? default), sunView);
        var texel = 2 * radius / shadowMap.Width;
        // One radius either side of the centre fills -1 to 1 across the map, while depth reaches
        // four radii either way, which takes in casters farther towards the sun. With a radius of
        // 32 and a map 2048 wide, the centre is rounded to multiples of 0.03125 units.
        toShadow = sunView * Matrix4x4.CreateTranslation(-Vector3.Round(centre / texel) * texel) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 0.25f / radius);

        shadowMap.Bind();
        SetSolid(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.FrontFace(FrontFaceDirection.CW);
        // Pushes the stored depths away from the sun, more on steep slopes, to keep lit surfaces
        // from shadowing themselves.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2.5f, 8);
        depthOnly.Use();
        // Culled by the sun's box rather than the camera's, and with all layers, so that things
        // out of the picture can still cast shadows into it.
        List.Cull(toShadow, Vector3.Zero, LayerMask.All);
        foreach (var (renderer, _, _) in List.Opaque)
        {
            if (renderer.CastsShadow)
            {
                Switch(EnableCap.CullFace, !renderer.Material.TwoSided);
                depthOnly.Set("toClip", renderer.Node.World * toShadow);
                Submit(MeshOf(renderer));
            }
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>
    /// Draws a mesh. Software rendering sets triangles up on this thread and fills them in on others, which start only
    /// when the work is handed over: handing it over every few thousand triangles lets them fill in the first part of
    /// the picture while this thread sets up the rest, where they would otherwise wait for all of it.
    /// </summary>
    private void Submit(GpuMesh mesh)
    {
        mesh.Draw();
        unflushed += mesh.Triangles;
        // Meshes of 3000 triangles flush after the third, at 9000, and the count restarts from 0.
        if (isSoftware && unflushed >= FlushEveryTriangles)
        {
            gl.Flush();
            unflushed = 0;
        }
    }

    private GpuMesh MeshOf(MeshRenderer renderer)
    {
        if (renderer is not SkinnedMeshRenderer skinned)
        {
            return meshes[renderer.Mesh];
        }

        var mesh = skins[(skinned, skinned.Mesh)];
        mesh.Deform(skinned, picture);
        return mesh;
    }

    private void Draw(MeshRenderer renderer, in View view)
    {
        if (view.Glass is { } glass && !IsSeenIn(glass, renderer))
        {
            return;
        }

        var material = renderer.Material;
        // In a mirror's view this stays empty, so another mirror seen there draws without its
        // reflection.
        var reflection = view.Glass is null ? reflections.GetValueOrDefault(renderer.Node) : default;
        var isMarked = material.Marks is not null && renderer.Mesh.Marks is not null;
        var shader = Surface(
            (isMarked ? Features.Marked : 0)
            | (material.Texture is null ? 0 : Features.Textured)
            | (material.Unlit ? Features.Unlit : material.Gloss > 0 ? Features.Glossy : 0)
            | (reflection.Mirror is null ? 0 : Features.Reflecting)
            | (view.Glass is null ? 0 : Features.Clipped),
            view);
        var world = renderer.Node.World;
        // Normals need the inverse transpose to stay square to the surface under uneven scale:
        // stretching x by 2 must halve a normal's x.
        Matrix4x4.Invert(world, out var inverse);
        shader.Set("world", world);
        shader.Set("normalToWorld", Matrix4x4.Transpose(inverse));
        shader.Set("baseColor", material.Color.Vector);
        shader.Set("tint", renderer.Tint.Vector);
        shader.Set("emission", Linear(material.Emission) + Linear(renderer.Glow));
        shader.Set("surface", new Vector4(material.Gloss, material.Sway, material.Fogged ? 1 : 0, material.Blending == Blending.Additive ? 0 : 1));
        if (isMarked)
        {
            // A material may have fewer marks than the array holds, so the previous renderer's
            // colours are cleared first; more than MarkLayers would make CopyTo throw.
            Array.Clear(marks);
            material.Marks.AsSpan().CopyTo(marks);
            shader.Set("markColors", marks);
        }

        if (material.Texture is { } texture)
        {
            (texture is RenderTarget target ? targets[target].Texture! : textures[texture]).Bind(0);
            shader.Set("textureOffset", renderer.TextureOffset);
        }

        if (reflection.Mirror is { } mirror)
        {
            targets[mirror.Texture].Texture!.Bind(ReflectionUnit);
            shader.Set("reflection", ReflectionUnit);
            shader.Set("reflectionArea", reflection.Area);
            shader.Set("reflectionStrength", mirror.Strength);
        }

        Switch(EnableCap.CullFace, !material.TwoSided);
        Switch(EnableCap.ClipDistance0, view.Glass is not null);
        // A mirrored view and a world matrix of negative determinant each reverse the winding, and
        // together they cancel out: mirrored with -1 gives CW, mirrored with 1 gives Ccw.
        gl.FrontFace(view.IsMirrored != world.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Submit(MeshOf(renderer));
        gl.Disable(EnableCap.ClipDistance0);
    }

    private ShaderProgram Compile(Features features) =>
        new(gl, "Surface", [isSoftware ? "Software" : "Hardware", .. Enum.GetValues<Features>().Where(one => features.HasFlag(one)).Select(one => one.ToString())]);

    private ShaderProgram Surface(Features features, in View view)
    {
        if (!surfaces.TryGetValue(features, out var shader))
        {
            surfaces[features] = shader = Compile(features);
        }

        shader.Use();
        // Uniforms stay in a program between draws, so those shared by the whole view are set once
        // per pass; a value that varies by renderer belongs in Draw instead.
        if (shader.Pass != pass)
        {
            shader.Pass = pass;
            shader.Set("viewProjection", view.ViewProjection);
            shader.Set("eye", view.Eye);
            shader.Set("time", time);
            shader.Set("toSun", -lighting.SunDirection.Normalized);
            shader.Set("sun", Linear(lighting.Sun));
            shader.Set("skyAmbient", Linear(lighting.SkyAmbient));
            shader.Set("groundAmbient", Linear(lighting.GroundAmbient));
            shader.Set("fogColor", lighting.Horizon.Vector.AsVector3());
            shader.Set("fogRange", new Vector2(lighting.FogStart, 1 / (lighting.FogEnd - lighting.FogStart)));
            shader.Set("toShadow", toShadow);
            shader.Set("shadowTexel", new Vector2(1f / shadowMap.Width, 2 * lighting.ShadowRadius / shadowMap.Width));
            shader.Set("shadowMap", ShadowUnit);
            // Shifted so that the distance is 0 at ClipOffset, the same limit that IsSeenIn uses.
            shader.Set("clipPlane", view.Glass is { } glass ? new Vector4(glass.Plane.Normal, glass.Plane.D - glass.ClipOffset) : default);
        }

        return shader;
    }

    private void DrawSky(in View view)
    {
        // The inverse includes any crop or flip in the view, so the sky lines up with the things
        // drawn.
        Matrix4x4.Invert(view.ViewProjection, out var toWorld);
        sky.Use();
        sky.Set("toWorld", toWorld);
        sky.Set("eye", view.Eye);
        sky.Set("top", lighting.SkyTop.Vector);
        sky.Set("horizon", lighting.Horizon.Vector);
        FillViewport();
    }
}
