namespace Kavrin.Game.Rewards;

/// <summary>Announces each finished quest for a while; those that finish meanwhile wait their turn.</summary>
public abstract class QueuedNotice : Component
{
    private readonly Queue<string> _queue = new();

    /// <summary>What is shown and hidden. It lies below this component's node, which stays active.</summary>
    public required Node Display { get; init; }

    /// <summary>Has the trigger "goout", whose clip must end in <see cref="Deactivate"/>.</summary>
    public required Animator myAnimator { get; init; }

    public required Label descText { get; init; }

    /// <summary>In seconds.</summary>
    public required float stayTime { get; init; }

    public bool IsActive => Display.Active;

    public void Activate(string text)
    {
        bool isNext = _queue.Count == 0;
        _queue.Enqueue(text);
        if (isNext)
            _CheckQueue();
    }

    public void Deactivate()
    {
        Display.Active = false;
        AfterHiding();
    }

    protected override void OnStart() =>
        QuestManager.Instance.OnQuestDone.Subscribe(this, quest => Activate(quest.GetDescriptionText()));

    /// <summary>Leads to <see cref="_CheckQueue"/>, at once or after a pause.</summary>
    protected abstract void AfterHiding();

    protected void _CheckQueue()
    {
        if (IsActive || !_queue.TryDequeue(out string? text))
            return;

        descText.Text = text;
        Display.Active = true;
        Delay(stayTime, () => myAnimator.SetTrigger("goout"));
    }
}
