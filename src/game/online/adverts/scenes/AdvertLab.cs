/*
 * Builds a scene for trying adverts by hand: one window with two columns, one driving the chooser
 * through SceneController, the other driving AdTest. The readouts are made along with the buttons,
 * then handed to these two components as the labels they write to.
 */
namespace Kavrin.Game.Online;

/// <summary>The scene of <see cref="SceneController"/> and <see cref="AdTest"/>. The development scene opens it.</summary>
public static class AdvertLab
{
    public const string SceneName = "AdvertLab";

    public static Node Build()
    {
        // Made before its contents, because the buttons' handlers look AdTest up on it at the
        // click, by when With has added it.
        var scene = new Node(SceneName);
        var chooser = Kit.Column(
            Kit.Button("check", Fa("بررسی"), () => SceneController.Instance.OnCheckClick(), icon: "search"),
            Readout("available", out var available),
            Kit.Button("show", Fa("نمایش"), () => SceneController.Instance.OnShowClick(), icon: "video"),
            Readout("result", out var result));
        var panel = Kit.Column(
            Kit.Button("watch", Fa("تماشا"), () => scene.Get<AdTest>().OnShowClick(), icon: "play"),
            Readout("state", out var state),
            Readout("log", out var log),
            Readout("diary", out var diary).Tall(90),
            Kit.Button("clear", Fa("پاک کن"), () => scene.Get<AdTest>().OnClearClick(), Tone.Stop, icon: "trash"));
        return scene.With(
            new SceneController { resultText = result, availableText = available },
            new AdTest { Log = log, Av = state, FocousTest = diary },
            Kit.Window("adverts", Fa("آزمایش آگهی"), Kit.Row(chooser, panel).Aligned(Anchor.Top)));
    }

    private static Node Readout(string name, out Label label)
    {
        // With PersianDigits off, figures such as the 12.5 of a time read as they were written.
        label = new Label("", 22) { Color = Palette.Ink, PersianDigits = false };
        return new Node(name, label).Sized(320, 36);
    }
}
