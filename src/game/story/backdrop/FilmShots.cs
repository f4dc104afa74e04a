namespace Kavrin.Game.Story;

/// <summary>Acts a film out: while the video player plays <see cref="Clip"/>, the shot that is due shows.</summary>
public sealed class FilmShots : Component
{
    public required PictureClip Clip { get; init; }

    /// <summary>In order. Showing a shot's node starts its animation.</summary>
    public required IReadOnlyList<(Node Node, float Seconds)> Shots { get; init; }

    protected override void OnLateUpdate()
    {
        var player = VideoPlayerSystem.Existing?.MyPlayer;
        float seconds = player?.Playing == Clip ? player.Seconds : -1;
        for (int i = 0; i < Shots.Count; i++)
        {
            Shots[i].Node.Active = seconds >= 0 && seconds < Shots[i].Seconds;
            seconds -= Shots[i].Seconds;
        }
    }
}
