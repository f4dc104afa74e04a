using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>Takes each camera's picture to where it belongs: the window, directly or through a layer, or a texture.</summary>
internal sealed class CameraRenderer(TextureCache textures) : IDisposable
{
    private const int KeptLayerFrames = 2;

    /// <summary>A screen that is taller than this has pixels fine enough to need no smoothing.</summary>
    private const int TallestSmoothedScreen = 1440;

    private readonly WorldRenderer _world = new(textures);
    private readonly GpuCache<(int Width, int Height), RenderTarget> _layers = new(KeptLayerFrames);
    private readonly LayerShader _copy = new(withEffect: false);
    private readonly LayerShader _effect = new(withEffect: true);
    private readonly VertexBuffer _coveringTriangle = new(new Vertex[3]);
    private readonly List<KeyValuePair<CameraPicture, RenderTarget>> _pictures = [];
    private readonly HashSet<RenderTarget> _drawnTargets = [];

    /// <summary>Snapshots drawn in real time, whose still copies are made over the next frames.</summary>
    private readonly List<RenderTarget> _unfinishedStills = [];
    private bool _hasDrawnSnapshot;

    /// <summary>Clears the window and draws the cameras that have no target.</summary>
    public void DrawScreen()
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        bool isCleared = false;
        foreach (var camera in Camera.InDrawingOrder())
        {
            if (camera.Target != null || camera.PixelSize.X < 1 || camera.PixelSize.Y < 1)
                continue;

            if (!isCleared && (camera.ClearColor is not { A: >= 1 } || camera.Viewport != Viewport.Whole))
                Clear(Color.Black);
            isCleared = true;
            DrawOnScreen(camera);
        }

        if (!isCleared)
            Clear(Color.Black);
        Finish();
    }

    /// <summary>Draws the camera pictures that were asked for and have not been drawn in this frame.</summary>
    public void DrawWantedPictures()
    {
        _pictures.Clear();
        foreach (var wanted in textures.Wanted)
        {
            if (_drawnTargets.Add(wanted.Value))
                _pictures.Add(wanted);
        }

        textures.Wanted.Clear();
        if (_pictures.Count == 0)
            return;

        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var (picture, target) in _pictures)
        {
            if (picture is Snapshot snapshot)
                DrawSnapshot(snapshot, target);
            else
                DrawLivePicture(picture, target);
        }

        Finish();
    }

    /// <summary>
    /// Whether a picture was shown in this frame before it had been drawn. A snapshot is not, but in lockstep: it waits for the
    /// start of the next frame, as the rest of its page does, since drawing the whole frame again for it would make every frame
    /// that fills in a page cost two.
    /// </summary>
    public bool HasMissedPictures()
    {
        foreach (var (picture, target) in textures.Wanted)
        {
            if (!_drawnTargets.Contains(target) && (picture is not Snapshot || Engine.Options.Lockstep))
                return true;
        }

        return false;
    }

    /// <summary>Call it once the frame has been shown.</summary>
    public void EndFrame()
    {
        FinishStills();
        _drawnTargets.Clear();
        _hasDrawnSnapshot = false;
        _world.EndFrame();
        _layers.EndFrame();
    }

    /// <inheritdoc cref="GpuCache{TKey, TValue}.Trim"/>
    public void Trim() => _world.Trim();

    public void Dispose()
    {
        _world.Dispose();
        _layers.Dispose();
        _copy.Dispose();
        _effect.Dispose();
        _coveringTriangle.Dispose();
    }

    private static void Clear(Color color)
    {
        var premultiplied = new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A).Packed;
        Rlgl.ClearColor((byte)premultiplied, (byte)(premultiplied >> 8), (byte)(premultiplied >> 16), (byte)(premultiplied >> 24));
        BufferClear.ColorAndDepth();
    }

    private static void BindWindow(Viewport viewport)
    {
        var (origin, size) = (Vector2.Round(viewport.Origin * Screen.Size), Vector2.Round(viewport.Size * Screen.Size));
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport((int)origin.X, (int)origin.Y, (int)size.X, (int)size.Y);
        Rlgl.Scissor((int)origin.X, (int)origin.Y, (int)size.X, (int)size.Y);
        if (viewport == Viewport.Whole)
            Rlgl.DisableScissorTest();
        else
            Rlgl.EnableScissorTest();
    }

    /// <summary>Leaves the window bound as the interface expects it.</summary>
    private static void Finish()
    {
        BindWindow(Viewport.Whole);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Raylib.EndBlendMode();
    }

    private static float ScaleOf(Camera camera)
    {
        if (camera.Orthographic)
            return 1;

        return Screen.Height > TallestSmoothedScreen ? MathF.Min(1, Quality.RenderScale) : Quality.RenderScale;
    }

    private void DrawOnScreen(Camera camera)
    {
        var effect = camera.Node.Find<ScreenEffect>() is { Enabled: true } found ? found : null;
        float scale = ScaleOf(camera);
        if (effect != null || scale != 1 || camera.ClearColor is { A: < 1 })
        {
            DrawThroughLayer(camera, scale, effect);
            return;
        }

        BindWindow(camera.Viewport);
        if (camera.ClearColor is { } color)
            Clear(color);
        else
            BufferClear.DepthOnly();
        _world.Draw(camera, Stage.Root, camera.PixelSize.Y, intoTexture: false);
    }

    private void DrawThroughLayer(Camera camera, float scale, ScreenEffect? effect)
    {
        var size = (Width: Maths.Round(camera.PixelSize.X * scale), Height: Maths.Round(camera.PixelSize.Y * scale));
        Rlgl.DisableScissorTest();
        var layer = _layers.Find(size) ?? _layers.Add(size, new RenderTarget(size.Width, size.Height));
        DrawInto(layer, camera, Stage.Root, size.Height);

        BindWindow(camera.Viewport);
        (effect == null ? _copy : _effect).Use();
        if (effect != null)
            _effect.SetEffect(effect);
        if (camera.ClearColor is { A: >= 1 })
            Rlgl.DisableColorBlend();
        Rlgl.EnableTexture(layer.Texture.Id);
        _coveringTriangle.Draw(0, 3);
        Rlgl.EnableColorBlend();
    }

    private void DrawLivePicture(CameraPicture picture, RenderTarget target)
    {
        foreach (var camera in Camera.InDrawingOrder())
        {
            if (camera.Target == picture)
                DrawInto(target, camera, Stage.Root, target.Texture.Height);
        }
    }

    private void DrawSnapshot(Snapshot snapshot, RenderTarget target)
    {
        // A page of thumbnails fills in over as many frames, rather than holding one up.
        if (_hasDrawnSnapshot && !Engine.Options.Lockstep)
            return;

        _hasDrawnSnapshot = target.IsFinished = true;
        try
        {
            var (root, camera) = snapshot.Compose();
            DrawInto(target, camera, root, target.Texture.Height);
            if (Engine.Options.Lockstep)
                target.MakeMipmaps();
            else
                _unfinishedStills.Add(target);
        }
        catch (Exception exception)
        {
            Log.Error($"A snapshot cannot be drawn: {exception}");
        }
    }

    /// <summary>One still a frame is sent, so that a page of thumbnails does not make one frame pay for them all.</summary>
    private void FinishStills()
    {
        bool maySend = true;
        for (int i = _unfinishedStills.Count - 1; i >= 0; i--)
        {
            var target = _unfinishedStills[i];
            bool isDone = target.IsDisposed;
            if (!isDone)
            {
                try
                {
                    isDone = target.TakeStillStep(maySend);
                    maySend &= !isDone;
                }
                catch (Exception exception)
                {
                    Log.Error($"A snapshot cannot be kept: {exception}");
                    isDone = true;
                }
            }

            if (isDone)
                _unfinishedStills.RemoveAt(i);
        }
    }

    private void DrawInto(RenderTarget target, Camera camera, Node root, int pixelHeight)
    {
        target.Bind();
        Clear(camera.ClearColor ?? Color.Clear);
        _world.Draw(camera, root, pixelHeight, intoTexture: true);
    }
}
