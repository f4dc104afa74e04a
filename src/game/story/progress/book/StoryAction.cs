namespace Kavrin.Game.Story;

/// <summary>What a job or a trigger can <c>Do</c>. The stage offers the first five, and the episodes' scripts the rest.</summary>
public enum StoryAction
{
    Sky, Dig, StopDigging, Rain, StopRain,
    OpenDoor, PutDown, RunHint, EndEpisode1,
    BlowDoor, SoundHorn, Pistol, EndEpisode2,
    TakeLoaf, Homecoming,
}
