namespace Kavrin.Game.Driving;

/// <summary>Praises the driver for passing a speed bump through its gap.</summary>
public sealed class BumpNotfication : Singleton<BumpNotfication>
{
    public required SoundSource MyAudioSource { get; init; }

    /// <summary>The notice; its own animation hides it again.</summary>
    public required Node D { get; init; }

    public void Show()
    {
        D.Active = true;
        MyAudioSource.Play();
    }
}
