namespace Kavrin.Game.Foundation;

/// <summary>The first screen: a taxi drives under the logo while the managers load.</summary>
public static class BootScreen
{
    private const float Seconds = 1.8f;

    /// <summary>The load takes a long frame, so it waits until the logo has landed.</summary>
    private const float LoadAt = 0.45f;

    private const string Taxi = "boot/taxi";
    private const string Street = "boot/street";
    private const string Sabzeh = "sabzeh";

    /// <summary>
    /// Has the pictures of the screen's first frame read <see cref="Ahead"/> before other work: call it before the window opens,
    /// which gives the time for it, so that the first frame finds them read.
    /// </summary>
    public static void ReadAhead() => SvgPicture.ReadAhead(() =>
        [.. ((string[])[Kit.LogoPicture, Taxi, Street, Kit.IconPicture(Sabzeh)]).Select(SvgPicture.Named)]);

    public static Node Build()
    {
        var firstLoading = new FirstLoading();
        var logo = Kit.Logo(560).Anchored(Anchor.Centre, y: 150);
        var taxi = Kit.Art(Taxi).Sized(220, 116).Anchored(Anchor.Bottom, y: 66);
        var progress = Kit.Row(
            new Node(
                "sabzeh",
                Kit.Icon(Sabzeh, 56).Tinted(Palette.Ink.WithAlpha(0.35f)),
                Kit.Icon(Sabzeh, 56).Holding(out Image sabzeh)).Sized(56),
            Kit.Bar("progress").Holding(out BarView bar).Wide(460));
        sabzeh.FillFrom = FillFrom.Bottom;
        sabzeh.FillAmount = 0;

        var loading = new LoadingThings { fm = firstLoading, LoadngSlider = bar, SabzeImage = sabzeh };
        var animation = new Clip(Seconds)
            .Keys(logo, Channel.Scale, (0, 0), (0.18f, 1.12f), (0.27f, 0.96f), (0.35f, 1))
            .Keys(taxi, Channel.X, (0, 1000), (LoadAt, 0), (0.7f, 0), (1, -1000))
            .Keys(taxi, Channel.Roll, (0.3f, 0), (0.42f, 3), (0.55f, 0), (0.7f, 0), (0.8f, -3))
            .Event(LoadAt, loading.GoLoad)
            .AtEnd(loading.CanDelete);

        return new Node(
            "boot",
            new Canvas(SortOrder.Scene),
            firstLoading,
            loading,
            Animators.Playing(animation),
            new Node("street", new Image(Street) { Cover = true }).Stretched(),
            logo,
            taxi,
            progress.Anchored(Anchor.Bottom, y: 8));
    }
}
