namespace Kavrin.Desktop;

/// <summary>
/// Hands what has been sent so far on to be drawn while the rest of the frame is sent. A software renderer works out the
/// vertices of everything sent on the thread that sends it, and fills the pixels on threads of its own only once it is told to
/// go ahead: told only at the end of the frame, those threads sit idle while the vertices are worked out, and the main thread
/// then waits while they fill. Told every few thousand triangles, they fill one part while the next is sent. The picture is the
/// same, since each part is drawn after the one before; a graphics card is told a few times more a frame than it would be.
/// </summary>
internal static unsafe class FillAhead
{
    /// <summary>About a seventh of a drive's frame: each handover costs the main thread about a tenth of a millisecond.</summary>
    private const int TrianglesAPart = 2000;

    private static int _sinceHandover;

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
        if (OpenGl.Flush != null)
            OpenGl.Flush();
    }
}
