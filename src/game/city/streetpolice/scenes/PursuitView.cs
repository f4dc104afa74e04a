namespace Kavrin.Game.City;

/// <summary>
/// The warning of a chase. The police car is behind the camera, so a small one on a strip shows how near it is. The banner
/// stands under whatever the passengers say beneath the mirror.
/// </summary>
internal sealed class PursuitView(Node pursuer, Node banner) : Component
{
    /// <summary>Between the lowest bubble and the banner.</summary>
    private const float BubbleGap = 16;

    /// <summary>The gap that the whole strip stands for.</summary>
    private const float FarthestMetres = 100;

    // Along the strip, from its middle. The chase runs from right to left.
    private const float TaxiX = -140;
    private const float CaughtX = -90;
    private const float FarthestX = 140;

    public static Node Create()
    {
        var pursuer = Kit.Icon("siren", 44).Pulsing(0.1f, 0.4f);
        var place = new Node("pursuer", pursuer);
        var dashes = Kit.Row([.. Enumerable.Range(0, 8).Select(_ => new Node("dash", Skin.Rounded(Palette.Cream, 2)).Sized(20, 4))]);
        var banner = Kit.Banner(Fa("پلیس دنبالته! گاز بده!"), "siren").Anchored(Anchor.Top, y: MirrorNodes.BubbleY).Pulsing(0.04f, 0.8f);
        var strip = new Node("gap", Skin.Track(), dashes.Spaced(16), Kit.Icon("taxi", 52).At(TaxiX, 4), place);
        return new Node("pursuit", new PursuitView(place, banner), banner, strip.Sized(340, 30).Anchored(Anchor.Bottom, y: 64)).Stretched();
    }

    protected override void OnLateUpdate()
    {
        int bubbles = CoreManager.Existing?.MyGamePlayHUD.MyMirror.SpeechCount ?? 0;
        float y = MirrorNodes.BubbleY - (bubbles == 0 ? 0 : bubbles * MirrorNodes.CallHeight + BubbleGap);
        banner.At(0, Maths.MoveTowards(banner.Rect.Position.Y, y, MirrorNodes.StepRate * Time.UnscaledDelta));

        if (EnvironmentAdmin.Instance.PoliceActiveObjectClass is not { } police)
            return;

        float gap = Maths.InverseLerp(police.Tuning.DistancePlayerGereftan, FarthestMetres, police.TaxiLead);
        pursuer.At(Maths.Lerp(CaughtX, FarthestX, gap), 4);
    }
}
