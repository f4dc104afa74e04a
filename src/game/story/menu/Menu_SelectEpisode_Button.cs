/*
 * Keeps the number and lock state that Menu_SelectEpisode hands over each time the list opens, and
 * acts on them when clicked. A locked episode only explains itself; an open one asks first, and
 * OnAnswer restarts the story on a yes.
 */
namespace Kavrin.Game.Orv;

/// <summary>An episode in the list. Once it is open, it offers to play the story again from there.</summary>
public sealed class Menu_SelectEpisode_Button : Component
{
    private int _index;
    private bool _isLock;

    public required Node _lockObj { get; init; }

    public required Node _tickObj { get; init; }

    public void Active(int index, bool isLock, bool isDone)
    {
        _index = index;
        _isLock = isLock;
        _lockObj.Active = isLock;
        _tickObj.Active = isDone;
    }

    public void OnClick()
    {
        if (_isLock)
        {
            MessageBox.Instance.ShowMessage("براى بازى كردن این قسمت", "باید قسمت قبلش رو تموم كنی...");
            return;
        }

        string question = Fa("میخواى كه داستان از ابتداى * شروع بشه؟").Replace("*", Episodes.Instance.GameEpisodes[_index].FarsiName);
        MessageBox.Instance.AskMeessage(question, "اینجورى همه پیشرفتت پاک میشه.", OnAnswer);
    }

    /// <summary>
    /// A yes for index 2 stores episode 2, check point 0, and starts playing; a no leaves the
    /// progress alone.
    /// </summary>
    private void OnAnswer(bool startsOver)
    {
        if (startsOver)
            Episodes.Instance.StartNewEpisode(_index);
    }
}
