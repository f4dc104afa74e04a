/*
 * Builds the page where collected eggs are opened, and serves as the factory for its eggs. Build
 * gives the page component a row of places and the Egg method, which it calls once for each
 * painting collected. Each egg carries its own opening clip, whose events play the sounds, bring
 * the gift forward and finally let the page show the take button.
 */
namespace Kavrin.Game.Rewards;

/// <summary>The eggs of a drive, in a row on a bed of sprouted wheat.</summary>
public static class EggPage
{
    /// <summary>Eggs that lie on the road when the street stops placing them can still be collected.</summary>
    public const int MostEggs = EnvironmentAdmin.MostFoundEggs + EggNodes.PoolSize;

    private const float EggPitch = 170;
    private const float OpeningSeconds = 1.5f;

    /// <summary>Undoes the growth of the egg that the gift lies in.</summary>
    private const float ItemScale = 1 / EasterEggRewardUI.OpenScale;

    // Shares of the opening.
    private const float CracksAt = 0.4f;
    /// <summary>
    /// The share of the clip at which the gift comes before the shell: 0.52 of 1.5 s is 0.78 s,
    /// shortly after the crack at 0.6 s.
    /// </summary>
    private const float RevealsAt = 0.52f;

    private static readonly Vector2 EggSize = new(140, 175);

    public static Node Build(out EasterEggRewardUIBase eggPage)
    {
        var page = new Node("egg-page", new Canvas(SortOrder.Windows), new Blocker()).Stretched().Hidden();
        var eggs = new Node("eggs").Stretched();
        // Looks the component up when pressed, because it does not exist yet and a lambda cannot
        // capture an out parameter.
        var take = Kit.BigButton("take", "", () => page.Get<EasterEggRewardUIBase>().OnCorrectClick(), Tone.Go, Key.Enter, "check")
            .At(0, -270).Holding(out ButtonView takeView).Popping().Hidden();
        var dim = Kit.Dim(0.72f);
        var setting = new Node(
            "setting",
            Kit.Glow(Palette.TaxiYellow.WithAlpha(0.45f), 760),
            Kit.Ribbon(Fa("تخم‌مرغ‌های رنگی")).At(0, 230),
            Kit.Title(Fa("یکی رو بشکن، ببین توش چیه!"), 30).At(0, 156),
            Kit.Art("season/egg-tray").Sized(1120, 230).At(0, -110),
            eggs).Stretched().Popping();

        // The places run -85, 85, -255, 255 and so on. For an odd number the page subtracts the
        // first, which gives 0, 170, -170 and so puts one egg in the middle. There is one place
        // for each of MostEggs, and the page indexes them without a check.
        eggPage = new EasterEggRewardUIBase
        {
            ParentOfEggs = eggs,
            EggTemplate = Egg,
            Poses = [.. Enumerable.Range(0, MostEggs).Select(i => (i / 2 + 0.5f) * (int.IsEvenInteger(i) ? -EggPitch : EggPitch))],
            CorrectButtonObj = take,
            CorrectTextButton = takeView.Label,
        };
        return page.With(eggPage, new SoundSource(Sounds.Sparkle) { PlayOnEnable = true }, dim, setting, take);
    }

    private static EasterEggRewardUI Egg(int painting, Key? key)
    {
        var backdrop = new Node("backdrop", new Image(Palette.Ink)) { Opacity = 0 }.Sized(2000);
        // Starts at scale 0 and behind the shell, so nothing of the gift shows before the crack.
        var item = new Node(
            "item",
            Kit.Prize(Kit.Art(Picture.Empty).Sized(230).Holding(out Image picture), 320).At(0, 70),
            Kit.Title("", 52).At(0, -150).Holding(out Label text)).Scaled(0);
        // Paintings count from 0 and their pictures from 1: painting 0 uses "egg-1".
        var bottom = Kit.Art($"season/egg-{painting + 1}-bottom").Sized(EggSize);
        var top = Kit.Art($"season/egg-{painting + 1}-top").Sized(EggSize);
        var shell = new Node("shell", bottom, top);
        var face = new Node("face", backdrop, item, shell);

        var node = new Node("egg").Sized(EggSize);
        var button = Kit.Touchable("crack", face, () => node.Get<EasterEggRewardUI>().OnClick(), key).Stretched();
        // An egg without a key, beyond the ninth, gets no hint.
        var hint = key == null ? null : button.KeyCapAt(Anchor.Bottom, 0, -10).FindAllBelow<KeyCapView>().Single().Node;
        // The shaking grows with time up to a roll of 22 × 0.4 = 8.8, then stops as the top flies
        // off. The gift overshoots to 1.12 and settles at ItemScale, which is 1/3 and shows as
        // full size inside the egg's scale of 3.
        var opening = new Clip(OpeningSeconds)
            .Track(shell, Channel.Roll, time => time < CracksAt ? 22 * time * Maths.Sin(time / CracksAt * 1440) : 0)
            .Keys(top, Channel.Y, (CracksAt, 0), (0.65f, 44))
            .Keys(top, Channel.X, (CracksAt, 0), (0.65f, -78))
            .Keys(top, Channel.Roll, (CracksAt, 0), (0.65f, 40))
            .Keys(bottom, Channel.Y, (CracksAt, 0), (0.65f, -14))
            .Keys(item, Channel.Scale, (CracksAt, 0), (0.75f, 1.12f * ItemScale), (0.9f, ItemScale))
            .Keys(backdrop, Channel.Opacity, (RevealsAt, 0), (0.85f, 0.93f));
        var egg = new EasterEggRewardUI
        {
            ItemImage = picture,
            ItemText = text,
            MyButton = button.Get<Button>(),
            KeyHint = hint,
            MyAnimator = Animators.Playing(opening),
            CoinSprite = Picture.Load("icons/coins"),
            CoinText = "{0} سکه",
            NothingSprite = Picture.Load("season/fried-egg"),
            NothingText = Fa("پوچ! فقط نیمرو بود"),
        };
        // Has to sit on the face, because it reorders the backdrop and the gift among its own
        // node's children.
        var events = face.Add(new EasterEggRewardEventHandler { ui = egg, Item = item, BlackBACK = backdrop });
        // Added after the egg and its handler exist, since the events call both. The gift is
        // already known when they run, as Show sets it before the flight that enables the
        // animator.
        opening
            .Event(CracksAt, () => Sounds.EggCrack.Play())
            .Event(RevealsAt, events.Event)
            .Event(RevealsAt, () => (egg.MyGift?.Type == CoreManager.GiftBase.Nothing ? Sounds.Failure : Sounds.Reveal).Play())
            .AtEnd(events.OnEnd);
        // Otherwise the egg would start to open before it is tapped.
        egg.MyAnimator.Enabled = false;
        node.With(egg, egg.MyAnimator, button);
        return egg;
    }
}
