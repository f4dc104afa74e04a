namespace Kavrin.Game.Online;

/// <summary>
/// What a phone would do for the game, done the nearest way on a desktop. An operation that can fail says whether it worked.
/// </summary>
public sealed class AndroidBridge : Singleton<AndroidBridge>
{
    private const float ToastSeconds = 4;

    private readonly Dictionary<int, Routine> _alarms = [];
    private float _toastEnd;
    private float _timerSeconds;
    private bool _isTimerRunning;

    public required Node Toast { get; init; }

    public required Label ToastText { get; init; }

    /// <summary>A desktop has no installation package to hand on.</summary>
    public bool SendAPK(string package)
    {
        Log.Warning($"Sending {package} is not available on this device.");
        return false;
    }

    public bool Rate(string link) => Device.OpenLink(link);

    public bool SendEmail(string to, string subject, string text)
    {
        string recipient = Uri.EscapeDataString(to).Replace("%40", "@");
        return Device.OpenLink($"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(text)}");
    }

    /// <param name="persianFigures">False for a text whose digits must read as they stand, such as a file's path.</param>
    public void ShowToast(string str, bool persianFigures = true)
    {
        ToastText.PersianDigits = persianFigures;
        ToastText.Text = Fa(str);
        Toast.Active = true;
        _toastEnd = Time.UnscaledNow + ToastSeconds;
    }

    public void StartTimerService() => _isTimerRunning = true;

    public void StopTimerService() => _isTimerRunning = false;

    public void ResetTimer() => _timerSeconds = 0;

    /// <summary>The seconds for which the timer has run since it was reset.</summary>
    public float GetTimer() => _timerSeconds;

    /// <summary>Shows a toast after that many seconds if the game still runs. It replaces an alarm with the same id.</summary>
    public void SetAlarm(int id, string title, string body, int sec)
    {
        CancelAlarm(id);
        _alarms[id] = StartRoutine(Ring());

        IEnumerable<Wait> Ring()
        {
            yield return Wait.UnscaledSeconds(sec);
            ShowToast($"{Fa(title)}\n{Fa(body)}");
        }
    }

    public void CancelAlarm(int id)
    {
        if (_alarms.Remove(id, out var alarm))
            alarm.Stop();
    }

    protected override void OnUpdate()
    {
        if (_isTimerRunning)
            _timerSeconds += Time.UnscaledDelta;
        if (Toast.Active && Time.UnscaledNow >= _toastEnd)
            Toast.Active = false;
    }
}
