namespace Kavrin.Game.Orv;

/// <summary>Owns the fade page that the taxi game and the story share.</summary>
public sealed class Core : SceneController
{
    private const int FramesPerSecond = 30;

    public static Core Instance => InstanceSlot<Core>.Required;

    public static Core? Existing => InstanceSlot<Core>.Existing;

    public required BlackPage BlackPageRefrence { get; init; }

    protected override void OnCreate() => InstanceSlot<Core>.Record(this);

    protected override void OnStart()
    {
        Log.Info($"Start: {BlackPageRefrence}");
        Quality.VSync = false;
        Quality.TargetFrameRate = FramesPerSecond;
    }
}
