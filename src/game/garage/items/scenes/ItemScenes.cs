/*
 * Builds the node trees of the three tabs and connects their controls to the tab components.
 * Layout makes the part they share and hands back an ItemView; each public method then creates its
 * tab from that view and adds it to the root it returns. Padlock supplies the lock that
 * StoreItemTab shows on unpaid items and opens on a purchase.
 */
namespace Kavrin.Game.Garage;

/// <summary>The tabs of drivers, horns and tracks: the item in a tiled niche, and a panel to buy or choose it.</summary>
public static class ItemScenes
{
    /// <summary>
    /// Seconds at full volume; the fade in StoreSoundTab comes on top of them.
    /// </summary>
    private const float HornPreviewSeconds = 3;
    private const float TrackPreviewSeconds = 8;

    private static readonly Vector2 NicheSize = new(480, 560);

    public static Node Drivers()
    {
        var description = Kit.Body("").Holding(out Label descriptionText);
        var root = Layout("driver-tab", "راننده‌ی تاکسی", Kit.Well(description).Tall(150), out var view);

        // A portrait is cut off level, so it stands on the sill.
        view.AvatarIamge.Node.Sized(360).Anchored(Anchor.Bottom, y: 62);
        var tab = new StoreTabDriver { View = view, MyAudioSource = root.Get<SoundSource>(), DescriptionText = descriptionText };
        return root.With(tab);
    }

    public static Node Horns()
    {
        var listen = Kit.Button("listen", Fa("بوق بزن"), null, Tone.Calm, Key.H, "sound").Silent();
        var well = Kit.Well(Kit.Line(Fa("اول صداش رو بشنو!"), 22), listen).Tall(150).Spaced(8);
        var root = Layout("horn-tab", "بوق ماشین", well, out var view);
        var tab = new StoreTabHorn { View = view, MyAudioSource = root.Get<SoundSource>(), TimeMuteMusic = HornPreviewSeconds };
        // The button is part of the layout that yields the tab's view, so it exists before the tab
        // and gets its handler only here.
        listen.Get<Button>().Clicked = tab.OnPlayHornClick;
        // The bounce reads the source that the tab plays and fades, so the picture settles as the
        // preview dies away. At full volume it peaks at 1.04 times its size, seven times a second.
        return root.With(tab, new PreviewBounce(tab.MyAudioSource, view.AvatarIamge.Node) { BeatsPerSecond = 7 });
    }

    public static Node Musics()
    {
        var modes = Kit.Well(
            Kit.Toggle("play-all", Fa("پخش همه‌ی آهنگ‌ها"), null).Silent().StretchedX().Holding(out Toggle all),
            Kit.Toggle("play-one", Fa("فقط آهنگ انتخابی"), null).Silent().StretchedX().Holding(out Toggle one));
        var root = Layout("music-tab", "آهنگ ضبط ماشین", modes.Tall(150).Spaced(6), out var view);
        var tab = new StoreTabMusics
        {
            View = view,
            MyAudioSource = root.Get<SoundSource>(),
            TimeMuteMusic = TrackPreviewSeconds,
            MusicMode1 = all,
            MusicMode2 = one,
        };
        // The toggle's new value is ignored: ChangeToggle stores the mode and sets both toggles
        // from it. Pressing the one that is already on therefore leaves it on, and one of the two
        // is always lit.
        all.Changed = _ => tab.ChangeToggle(CarMusicMode.All);
        one.Changed = _ => tab.ChangeToggle(CarMusicMode.One);
        return root.With(tab, new PreviewBounce(tab.MyAudioSource, view.AvatarIamge.Node) { BeatsPerSecond = 2 });
    }

    /// <summary>
    /// The root that a <see cref="StoreItemTab"/> is to be added to; <paramref name="details"/> go under the name.
    /// </summary>
    private static Node Layout(string name, string kind, Node details, out ItemView view)
    {
        // The sound source is added here because the callers fetch it from the root to build their
        // tab.
        var root = new Node(name, new SoundSource(), StoreKit.Dimmer());
        var panel = StoreKit.SidePanel(
            Kit.Line(Fa(kind), 20).Tinted(Kit.FadedInk),
            Kit.Heading("", 38).Tall(52).StretchedX().Holding(out Label title),
            Kit.Divider(),
            details.StretchedX(),
            StoreKit.Price(out var price),
            Kit.Button("buy", Fa("خرید"), () => Tab().OnPurchasedClick(), Tone.Go, Key.Enter, "cart").As(out var buy),
            Kit.Button("use", "", () => Tab().OnUseClick(), Tone.Main, Key.Enter, "done").Holding(out ButtonView use)).Spaced(12);
        var niche = new Node(
            "niche",
            Kit.Art("store/niche").Sized(NicheSize),
            Kit.Rays(Color.White.WithAlpha(0.55f), 370).At(0, -28),
            Kit.Art(Picture.Empty).Sized(304).At(0, -30).Holding(out Image picture),
            Padlock(out var lockAnimator)).Sized(NicheSize);
        var showroom = StoreKit.Showroom(
            () => Tab().OnLeftArrowClick(), () => Tab().OnRightArrowClick(), out var left, out var right);
        // Both buttons start hidden until the first Show picks one: buy for a locked item, use for
        // any other. Since ShowButtons never leaves both active, they can share the Enter key. The
        // use button is made without text because ShowButtons writes its label, and its icon
        // serves as the tick of the chosen item.
        view = new ItemView
        {
            AvatarIamge = picture,
            NameText = title,
            Price = price,
            PurchawsedButon = buy.Silent().StretchedX().Hidden(),
            UseButton = use.Node.Silent().StretchedX().Hidden(),
            UseButtonText = use.Label,
            TickImage = use.Icon.Node,
            LockObj = lockAnimator.Node,
            LockAnimator = lockAnimator,
            RightArrowButton = right,
            LeftArrowButton = left,
        };
        return root.With(StoreKit.Page("items", StoreKit.OnFloor(showroom.With(niche), panel)));

        // Looks the tab up at the time of a click, because it does not exist yet while the buttons
        // are built. It is found only once the caller has added the tab to this root.
        StoreItemTab Tab() => root.Get<StoreItemTab>();
    }

    private static Node Padlock(out Animator animator)
    {
        var padlock = Kit.Icon("lock", 116).Holding(out Image image).Pinned(Anchor.BottomRight, -76, 84);
        // The two holds and the pose undo what the open clip leaves behind: a scale of 1.5, an
        // opacity of 0 and the unlock picture. Without them a lock shown after a purchase would
        // stay invisible.
        var shut = new Clip(0.5f)
            .Swing(padlock, Channel.Roll, 7, cycles: 2)
            .Hold(padlock, Channel.Scale, 1)
            .Hold(padlock, Channel.Opacity, 1)
            .Pose(_ => image.Picture = Picture.Load("icons/lock"));
        // The lock ends transparent but still active; StoreItemTab.Show turns it off when another
        // item comes on show.
        var open = new Clip(0.9f)
            .Keys(padlock, Channel.Scale, (0, 1), (0.3f, 1.3f), (1, 1.5f))
            .Keys(padlock, Channel.Opacity, (0.6f, 1), (1, 0))
            .AtStart(() => image.Picture = Picture.Load("icons/unlock"));
        // The trigger's name must match the one that StoreItemTab.TryBuy sets. No transition leads
        // back to "shut"; that is left to StoreItemTab.Show, which switches the node off and on
        // again.
        animator = new Animator { Unscaled = true }.Trigger("Open")
            .State("shut", shut)
            .State("open", open)
            .GoOnTrigger("shut", "open", "Open");
        return padlock.With(animator).Hidden();
    }
}
