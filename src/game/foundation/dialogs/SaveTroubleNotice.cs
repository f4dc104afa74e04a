/*
 * Reports save trouble through the message box, once at start and again at each later write
 * failure.
 */
namespace Kavrin.Game.Foundation;

/// <summary>Tells the player when the save file was damaged or cannot be written.</summary>
public sealed class SaveTroubleNotice : Component
{
    protected override void OnStart()
    {
        Prefs.WriteFailed.Subscribe(this, ReportFailedWrite);
        // A failure from before the subscription is caught by this check. It comes before the
        // damaged file because the message box holds one message at a time.
        if (Prefs.IsWriteFailing)
            ReportFailedWrite();
        else if (Prefs.DamagedFile is { } path)
            ReportDamagedFile(Path.GetFileName(path));
    }

    private static void ReportDamagedFile(string keptAs) => MessageBox.Instance.ShowMessage(
        "فایل ذخیره خراب بود و بازی از اول شروع شد.",
        Fa("فایل قبلی با نام {0} نگه داشته شد.", keptAs), persianFigures: false);

    private static void ReportFailedWrite() =>
        MessageBox.Instance.ShowMessage("پیشرفتت ذخیره نشد؛ بازی باز هم تلاش می‌کنه.", "ببین دیسک جای خالی داره یا نه.");
}
