using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>The window, and the drawing of the running game into it. There is one in a process at a time.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Kavrin";

    /// <summary>A camera picture may show other camera pictures; this many levels of them are right in their first frame.</summary>
    private const int MostRedraws = 2;

    private readonly TextureCache _textures;
    private readonly CameraRenderer _cameras;
    private readonly InterfaceRenderer _interface;
    private string _sceneName = "";

    /// <summary>Where no window can be opened, the process ends with one line that says so.</summary>
    public GameWindow(int width, int height)
    {
        NativeLog.Attach();
        NativeHeap.KeepFreedMemory();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        FillAhead.ChooseForRenderer();
        _textures = new TextureCache();
        _cameras = new CameraRenderer(_textures);
        _interface = new InterfaceRenderer(_textures);
    }

    /// <summary>The draws and triangles that the world's meshes, sprites and layers have sent since the process began.</summary>
    public static (long Draws, long Triangles) Sent => (VertexBuffer.DrawsSent, VertexBuffer.TrianglesSent);

    /// <summary>Draws the game as it stands and shows it. It never waits for the next frame's turn.</summary>
    public void Draw()
    {
        Render();
        Present();
    }

    /// <summary>Draws the game as it stands and saves it as a PNG file.</summary>
    public void SaveShot(string path)
    {
        Render();
        var shot = Raylib.LoadImageFromScreen();
        Present();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        bool isSaved = Raylib.ExportImage(shot, path);
        Raylib.UnloadImage(shot);
        if (!isSaved)
            throw new IOException($"{path} cannot be written.");
    }

    /// <summary>Shows a frame that only clears: the least that a frame can cost on this machine.</summary>
    public void DrawEmpty()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        _interface.Dispose();
        _cameras.Dispose();
        _textures.Dispose();
        Raylib.CloseWindow();
    }

    private void Render()
    {
        Raylib.BeginDrawing();
        _textures.SendAhead();
        if (_sceneName != Stage.SceneName)
            _interface.StartScene();

        // Camera pictures are drawn only when something shows them, which is known from the last frame. When one turns up
        // unannounced, the frame is drawn again rather than shown with a hole in it.
        for (int redraws = 0; redraws == 0 || (redraws <= MostRedraws && _cameras.HasMissedPictures()); redraws++)
        {
            _cameras.DrawWantedPictures();
            _cameras.DrawScreen();
            _interface.Draw();
        }
    }

    private void Present()
    {
        Raylib.EndDrawing();
        _cameras.EndFrame();
        _textures.EndFrame();
        if (_sceneName == Stage.SceneName)
            return;

        _sceneName = Stage.SceneName;
        _cameras.Trim();
        _textures.Trim();
    }
}
