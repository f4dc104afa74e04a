namespace Kavrin.Desktop;

/// <summary>
/// Hands what has been sent so far on to be drawn while the rest of the frame is sent. A software renderer works out the
/// vertices of everything sent on the thread that sends it, and fills the pixels on threads of its own only once it is told to
/// go ahead: told only at the end of the frame, those threads sit idle while the vertices are worked out, and the main thread
/// then waits while they fill. Told every few thousand triangles, they fill one part while the next is sent. The picture is the
/// same, since each part is drawn after the one before. A graphics card gains nothing from it, and one that draws in tiles
/// would write every tile out and read it back again at each handover, so only that renderer is told.
/// </summary>
internal static unsafe class FillAhead
{
    /// <summary>About a seventh of a drive's frame: each handover costs the main thread about a tenth of a millisecond.</summary>
    private const int TrianglesAPart = 2000;

    /// <summary>Mesa's renderer on the processor, whatever its version: the one whose gain has been measured.</summary>
    private const string SoftwareRenderer = "llvmpipe";

    private static bool _isWanted;
    private static int _sinceHandover;

    /// <summary>Call it once the window is open, so that the driver can say what draws.</summary>
    public static void ChooseForRenderer() =>
        _isWanted = OpenGl.Flush != null && OpenGl.Renderer().Contains(SoftwareRenderer, StringComparison.Ordinal);

    /// <summary>Call it for each draw, with the triangles that it sent.</summary>
    public static void Sent(int triangles)
    {
        _sinceHandover += triangles;
        if (_sinceHandover >= TrianglesAPart)
            HandOver();
    }

    /// <summary>Hands over whatever has been sent since the last handover.</summary>
    public static void HandOver()
    {
        if (_sinceHandover == 0)
            return;

        _sinceHandover = 0;
        if (_isWanted)
            OpenGl.Flush();
    }
}
