namespace Kavrin.Game.Orv;

/// <summary>Tells the player what the current check point asks for.</summary>
public sealed class Story_TaskBoard : Component
{
    private string _nextText = "";

    /// <summary>What the text stands on; hidden when there is no task.</summary>
    public required Node GradiantObj { get; init; }

    /// <summary>Its "Dance" calls <see cref="ChangeText"/>.</summary>
    public required Animator BaseAnimator { get; init; }

    public required Label TaskText { get; init; }

    public void Refresh()
    {
        string task = StoryData.Instance.GetCurrentCheckpoint().InGameTask;
        if (task == _nextText)
            return;

        _nextText = task;
        BaseAnimator.SetTrigger("Dance");
    }

    public void ChangeText()
    {
        GradiantObj.Active = _nextText != "";
        TaskText.Text = Fa(_nextText);
    }

    protected override void OnStart()
    {
        StoryData.Instance.OnReachCheckPoint.Subscribe(this, (_, _) => Refresh());
        Refresh();
    }
}
