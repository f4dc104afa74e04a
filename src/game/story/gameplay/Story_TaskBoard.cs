namespace Kavrin.Game.Orv;

/// <summary>Tells the player what the current check point asks for.</summary>
public sealed class Story_TaskBoard : Component
{
    private string _nextText = "";

    /// <summary>What the text stands on; hidden when there is no task.</summary>
    public required Node _gradiantObj { get; init; }

    /// <summary>Its "Dance" calls <see cref="ChangeText"/>.</summary>
    public required Animator _baseAnimator { get; init; }

    public required Label _taskText { get; init; }

    public void Refresh()
    {
        string task = StoryData.Instance.GetCurrentCheckpoint().InGameTask;
        if (task == _nextText)
            return;

        _nextText = task;
        _baseAnimator.SetTrigger("Dance");
    }

    public void ChangeText()
    {
        _gradiantObj.Active = _nextText != "";
        _taskText.Text = Fa(_nextText);
    }

    protected override void OnStart()
    {
        StoryData.Instance.OnReachCheckPoint.Subscribe(this, (_, _) => Refresh());
        Refresh();
    }
}
