using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>
/// Ties check points to events: passing one raises its name, and one that ends on an event is passed when that is raised. It also
/// changes the set when whoever passed the check point has not. The last two wait until the hero is free.
/// </summary>
public sealed class CheckPointWatcher : Component
{
    private StoryData.Episode.CheckPoint _current = null!;
    private bool _isSetUnchecked;

    protected override void OnStart()
    {
        _current = StoryData.Instance.GetCurrentCheckpoint();
        StoryData.Instance.OnReachCheckPoint.Subscribe(this, (_, _) => OnPassed());
    }

    protected override void OnUpdate()
    {
        if (!Story_GamePlay.Instance.IsIdle)
            return;

        if (_isSetUnchecked)
            CheckSet();
        else if (EventManager.Instance.IsExistEvent(_current.EndsOn))
            StoryData.Instance.ReachCheckPoint();
    }

    private void OnPassed()
    {
        var passed = _current;
        _current = StoryData.Instance.GetCurrentCheckpoint();
        _isSetUnchecked = true;
        if (passed != _current)
            EventManager.Instance.AddEventIfMissing(passed.Name);
    }

    private void CheckSet()
    {
        _isSetUnchecked = false;
        if (_current.EnvironmentIndex == Story_EnvManager.Instance.CurrentEnv)
            return;

        var game = Story_GamePlay.Instance;
        game.FreezeCharacter();
        game.RefreshEnvBehindCurtain(game.UnFreeze);
    }
}
