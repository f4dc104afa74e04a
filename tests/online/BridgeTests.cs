/*
 * Drives the Android bridge inside a booted scene and reads the outcome from the toast, the
 * clipboard, the opened links and the data folder. The constructor pins the clock to 10:00:00,
 * from which the saved picture's file name is foretold.
 */
namespace Kavrin.Tests.Online;

public sealed class BridgeTests : GameTest
{
    public BridgeTests() => Boot("scene DrawingLab", "now 2027-01-10T10:00:00", "wait 0.1");

    private static AndroidBridge Bridge => AndroidBridge.Instance;

    [Fact]
    public void A_share_that_failed_says_so_and_can_be_tried_again_and_one_that_worked_says_where_the_picture_is()
    {
        var share = Bridge.Node.Get<ShareButton>();
        string path = Path.Combine(DataFolder, "2027-01-10-100000.png");
        // A folder standing at the picture's own path makes the write fail; once it is deleted,
        // the same button succeeds.
        Directory.CreateDirectory(path);
        share.shareImage();
        Play("wait 0.3", "expect-text toast ذخیره نشد");

        Directory.Delete(path);
        share.shareImage();
        Step(2);

        Assert.NotNull(PictureCodec.Decode(File.ReadAllBytes(path)));
        Assert.Contains(share.shareText, Device.Clipboard);
        Assert.Contains(path, Bridge.ToastText.Text);
        Assert.False(Bridge.ToastText.PersianDigits);
    }

    [Fact]
    public void A_mail_cannot_smuggle_fields_and_only_an_alarm_that_stands_rings()
    {
        Assert.True(Bridge.SendEmail("a@kavrin.invalid", "x&bcc=y", "z"));
        Assert.Equal("?subject=x%26bcc%3Dy&body=z", Assert.Single(Playthrough.DeviceHost.OpenedLinks).Query);

        // By 1.5 seconds alarm 1 would have rung had it not been cancelled; by 2.5 seconds alarm 2
        // has.
        Bridge.SetAlarm(1, "cancelled", "", 1);
        Bridge.SetAlarm(2, "tea", "is ready", 2);
        Bridge.CancelAlarm(1);
        Run(1.5f);
        Assert.False(Bridge.Toast.Active);
        Run(1);
        Assert.Equal((true, "tea\nis ready"), (Bridge.Toast.Active, Bridge.ToastText.Text));
    }
}
