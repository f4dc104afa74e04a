namespace Kavrin.Game.Foundation;

/// <summary>V plays a film that can be skipped.</summary>
public sealed class VideoTest : Component
{
    public required PictureClip Clip { get; init; }

    protected override void OnUpdate()
    {
        if (Input.WasDevKeyPressed(Key.V))
            VideoPlayerSystem.Instance.PlayVideo(Clip, skipable: true, end: null);
    }
}
