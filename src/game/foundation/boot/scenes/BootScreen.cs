namespace Kavrin.Game.Foundation;

/// <summary>The first screen: a taxi drives under the logo while the managers load.</summary>
public static class BootScreen
{
    private const float Seconds = 1.8f;

    /// <summary>The load takes a long frame, so it waits until the logo has landed.</summary>
    private const float LoadAt = 0.45f;

    public static Node Build()
    {
        var firstLoading = new FirstLoading();
        var logo = Kit.Logo(560).Anchored(Anchor.Centre, y: 150);
        var taxi = Kit.Art("boot/taxi").Sized(220, 116).Anchored(Anchor.Bottom, y: 66);
        var progress = Kit.Row(
            new Node(
                "sabzeh",
                Kit.Icon("sabzeh", 56).Tinted(Palette.Ink.WithAlpha(0.35f)),
                Kit.Icon("sabzeh", 56).Holding(out Image sabzeh)).Sized(56),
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
            new Node("street", new Image("boot/street") { Cover = true }).Stretched(),
            logo,
            taxi,
            progress.Anchored(Anchor.Bottom, y: 8));
    }
}
