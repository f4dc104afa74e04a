/*
 * Turns a camera's view of a node tree into draw calls, in two passes over one list: solid meshes
 * with blending off, then see-through draws, in the list's order, with blending on. Draw fills the
 * list and gives every shader the camera and light before the first draw is sent. DrawMesh and
 * DrawLooseTriangles then fetch textures from the shared cache and pick a shader by texture, mask
 * and haze. Meshes are uploaded when first drawn and held in a cache of this class, while the
 * texture cache belongs to the caller and is not disposed here.
 */
using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>Draws what one camera sees into whatever is bound.</summary>
internal sealed class WorldRenderer(TextureCache textures) : IDisposable
{
    private const int KeptMeshFrames = 1800;
    private const int CullCounterClockwise = 0;
    private const int CullClockwise = 1;

    /// <summary>How far short of the haze a mesh must end to be drawn without it, so that no rounding brings in a trace.</summary>
    private const float HazeMargin = 0.01f;

    /// <summary>OpenGL's depth runs from -1 to 1, the camera's from 0 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly CameraDrawList _list = new();
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(KeptMeshFrames);
    /// <summary>
    /// Masked without haze has no entry, and looking it up would throw. It is never asked for:
    /// DrawMesh passes no mask, and DrawLooseTriangles leaves fogged at true.
    /// </summary>
    private readonly Dictionary<(bool Textured, bool Masked, bool Fogged), WorldShader> _shaders = new()
    {
        [(false, false, true)] = new(textured: false, masked: false, fogged: true),
        [(true, false, true)] = new(textured: true, masked: false, fogged: true),
        [(false, true, true)] = new(textured: false, masked: true, fogged: true),
        [(true, true, true)] = new(textured: true, masked: true, fogged: true),
        [(false, false, false)] = new(textured: false, masked: false, fogged: false),
        [(true, false, false)] = new(textured: true, masked: false, fogged: false),
    };

    private VertexBuffer _looseTriangles = new(new Vertex[1024]);
    private bool _isUpsideDown;
    private float _hazeStart;

    /// <summary>OpenGL fills a texture from its bottom row, so a picture for one is drawn upside down.</summary>
    public void Draw(Camera camera, Node root, float pixelHeight, bool intoTexture)
    {
        _list.Fill(camera, root, pixelHeight);
        _isUpsideDown = intoTexture;

        // The left-handed projection is the one place where the world is mirrored into OpenGL's.
        var worldToClip = camera.View * camera.Projection * ToGlDepth * Matrix4x4.CreateScale(1, intoTexture ? -1 : 1, 1);
        var lighting = Lighting.For(camera, root);
        // If the haze does not end beyond its start there is none, and infinity makes DrawMesh's
        // test fail for every finite depth.
        _hazeStart = lighting.FogEnd > lighting.FogStart ? lighting.FogStart : float.PositiveInfinity;
        // Uniform values belong to a single program, so each one needs the camera, whichever the
        // draws turn out to use.
        foreach (var shader in _shaders.Values)
            shader.SetCamera(camera, worldToClip, lighting);

        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        foreach (ref readonly var draw in _list.Solid)
            DrawMesh(draw);
        Rlgl.EnableColorBlend();
        DrawSeeThrough();

        // The see-through pass may end with depth writes off, and OpenGL would then ignore a later
        // clear of the depth buffer.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        FillAhead.HandOver();
    }

    public void EndFrame() => _meshes.EndFrame();

    /// <inheritdoc cref="GpuCache{TKey, TValue}.Trim"/>
    public void Trim() => _meshes.Trim();

    public void Dispose()
    {
        _meshes.Dispose();
        foreach (var shader in _shaders.Values)
            shader.Dispose();
        _looseTriangles.Dispose();
    }

    private void DrawSeeThrough()
    {
        // Growing to twice the need keeps this rare: 1,500 vertices replace the first 1,024 with
        // room for 3,000. The old contents can go, since Write fills the buffer afresh.
        if (_list.Vertices.Length > _looseTriangles.Capacity)
        {
            _looseTriangles.Dispose();
            _looseTriangles = new VertexBuffer(new Vertex[_list.Vertices.Length * 2]);
        }

        _looseTriangles.Write(_list.Vertices);
        foreach (ref readonly var draw in _list.SeeThrough)
        {
            // A solid thing that is fading still hides its own far side.
            if (draw.View?.Material.Blend == Blend.Opaque)
                Rlgl.EnableDepthMask();
            else
                Rlgl.DisableDepthMask();

            if (draw.View != null)
                DrawMesh(draw);
            else
                DrawLooseTriangles(draw);
        }
    }

    private void DrawMesh(in CameraDraw draw)
    {
        var view = draw.View!;
        var (material, pose) = (view.Material, view.Node.WorldMatrix);
        var mesh = _meshes.Find(draw.Mesh!) ?? _meshes.Add(draw.Mesh!, new GpuMesh(draw.Mesh!));
        // An offset moves texture coordinates past the picture's edge, so the texture has to wrap
        // even if the mesh itself never repeats it.
        bool repeats = mesh.RepeatsTexture || material.TextureOffset != Vector2.Zero;
        var texture = material.Texture == null ? (Texture2D?)null : textures.GetSurface(material.Texture, repeats);
        // With haze from 50, a mesh whose farthest point is at 49.98 is drawn without it, and one
        // at 49.995 with it.
        bool hazed = material.Fogged && draw.FarthestDepth > _hazeStart - HazeMargin;
        UseShader(texture, fogged: hazed).SetMesh(pose, material, draw.Opacity);
        if (material.TwoSided)
        {
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            bool isMirrored = pose.GetDeterminant() < 0;
            Rlgl.EnableBackfaceCulling();
            // A mirrored pose reverses the winding of triangles, and so does drawing upside down.
            // Both together cancel out, so only one of them alone changes which side is culled.
            Rlgl.SetCullFace(isMirrored == _isUpsideDown ? CullCounterClockwise : CullClockwise);
        }

        mesh.Draw(pose, _list);
    }

    private void DrawLooseTriangles(in CameraDraw draw)
    {
        // A zero PicturePixels gives no size to be sharp at, so the surface texture is taken,
        // which suits any size.
        Texture2D? texture = draw.Picture switch
        {
            null => null,
            _ when draw.PicturePixels == Vector2.Zero => textures.GetSurface(draw.Picture, repeats: false),
            _ => textures.Get(draw.Picture, draw.PicturePixels),
        };
        UseShader(texture, masked: draw.Mask != null).SetLooseTriangles(draw);
        Rlgl.DisableBackfaceCulling();
        _looseTriangles.Draw(draw.FirstVertex, draw.VertexCount);
    }

    private WorldShader UseShader(Texture2D? texture, bool masked = false, bool fogged = true)
    {
        var shader = _shaders[(texture != null, masked, fogged)];
        shader.Use();
        // With no texture, the one bound before stays bound; the shader chosen then is compiled
        // without TEXTURED and does not sample it.
        if (texture is { Id: var id })
            Rlgl.EnableTexture(id);
        return shader;
    }
}
