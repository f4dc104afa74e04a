namespace Kavrin.Game.Story;

/// <summary>Switches a set between today and the past, which shows through a mask that grows.</summary>
public sealed class TimeMask : Component
{
    /// <summary>Has the bool "Big".</summary>
    public required Animator Animator { get; init; }

    /// <summary>Each title names where a switch leads, so this one shows in the future.</summary>
    public required Node PastTitle { get; init; }

    public required Node FutureTitle { get; init; }

    public required Node PastObjects { get; init; }

    public required Node FutureObjects { get; init; }

    public required SoundSource OldTimeSound { get; init; }

    public required SoundSource NewTimeSound { get; init; }

    public Signal<bool> OnChange { get; } = new();

    public bool IsPast { get; private set; }

    public void Switch()
    {
        IsPast = !IsPast;
        OnChange.Raise(IsPast);
        Log.Info($"Start time: {Time.Now}");
        Animator.SetBool("Big", IsPast);
        Refresh();
    }

    public void PlaySfx() => (IsPast ? NewTimeSound : OldTimeSound).Play();

    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        PastTitle.Active = FutureObjects.Active = !IsPast;
        FutureTitle.Active = PastObjects.Active = IsPast;
    }
}
