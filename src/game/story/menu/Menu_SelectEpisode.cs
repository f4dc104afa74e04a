namespace Kavrin.Game.Orv;

/// <summary>The list of episodes, over a button that starts from where the story stands.</summary>
public sealed class Menu_SelectEpisode : Component
{
    private Episodes.EpisodeState _state;

    public required Sheet Window { get; init; }

    public required Label _startButtonText { get; init; }

    /// <summary>In display form, with "*" for the episode's name.</summary>
    public required string newEpisodeText { get; init; }

    /// <inheritdoc cref="newEpisodeText"/>
    public required string contuneEpisodeText { get; init; }

    public required string freePlayText { get; init; }

    /// <summary>One for each episode, in order.</summary>
    public required Menu_SelectEpisode_Button[] _buttons { get; init; }

    public void Active()
    {
        Window.Open();
        _state = Episodes.Instance.GetCurrentEpisode();
        string text = _state.IsNew ? newEpisodeText : contuneEpisodeText;
        _startButtonText.Text = _state.IsLastEpisode ? freePlayText : text.Replace("*", _state.FarsiName);

        // An episode that is done, or that the story has reached, has been played: it stays open even where a damaged save has
        // lost the mark of the one before.
        var table = Episodes.Instance;
        var episodes = table.GameEpisodes;
        for (int i = 0; i < _buttons.Length; i++)
        {
            bool isPlayed = episodes[i].IsDone || table.HasReached(episodes[i]);
            _buttons[i].Active(i, isLock: i > 0 && !episodes[i - 1].IsDone && !isPlayed, episodes[i].IsDone);
        }
    }

    public void Deactive() => Window.Close();

    public void OnClickContune()
    {
        if (_state.IsNew)
            Episodes.Instance.StartNewEpisode(_state.episodeIndex);
        else
            Episodes.Instance.OnContuneGameClick();
    }
}
