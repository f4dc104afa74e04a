/*
 * Registers the store's main scene and one scene for each tab, and builds the main one: workshop,
 * header, tab buttons and the StoreScene component that gets them all. The order of Tabs sets the
 * index a button reports, its place in MyStoreTabs and where it stands in the header. Register
 * only hands builders to the Stage; Build makes the nodes. Click handlers look up
 * StoreScene.Instance when pressed, because the shell does not exist yet while the buttons are
 * made.
 */
namespace Kavrin.Game.Garage;

/// <summary>The scene "Store": the workshop, and the header with the tab buttons. Each tab is a scene of its own on top.</summary>
public static class StoreShell
{
    private const float TabPitch = 142;
    private const float WiggleEverySeconds = 7;

    /// <summary>The tabs stand between the coin counter and the close button, so a little right of the middle.</summary>
    private const float TabsMiddleX = 84;

    private static readonly Vector2 TabSize = new(136, 92);

    private static readonly Tab[] Tabs =
    [
        new(StoreTabs.MyCars, "tab-garage", "گاراژ من", "garage", MyCarsScene.Build),
        new(StoreTabs.ShopCar, "tab-cars", "نمایشگاه", "car", CarShopScene.Build),
        new(StoreTabs.Driver, "tab-drivers", "راننده", "driver", ItemScenes.Drivers),
        new(StoreTabs.Decorations, "tab-decorations", "تزئینات", "decoration", DecorationsScene.Build),
        new(StoreTabs.Musics, "tab-music", "آهنگ", "music", ItemScenes.Musics),
        new(StoreTabs.Horns, "tab-horns", "بوق", "horn", ItemScenes.Horns),
    ];

    public static void Register()
    {
        Stage.Register(Scenes.Store.Name(), Build);
        // The scene name comes from the enum member's own name, and TabButton passes the same
        // string to StoreTabClass, so renaming a StoreTabs member changes both together.
        foreach (var tab in Tabs)
            Stage.Register(StoreScene.SceneNameOf(tab.Type.ToString()), tab.Build);
    }

    private static Node Build()
    {
        // ToArray makes each button just once: rows is read for the header and again for
        // MyStoreTabs, and a lazy query would build a second set of nodes.
        var rows = Tabs.Select(TabButton).ToArray();
        var highlight = new Node("highlight", Skin.Button(Tone.Main)).Sized(TabSize);
        var backKey = new Hotkey(() => StoreScene.Instance.OnBackKey(), Key.Escape);
        var header = new Node(
            "header",
            new Image("kit/header") { Tiled = true },
            new Node("tabs", [highlight, .. rows.Select(row => row.SelectedImage.Node)]).At(TabsMiddleX, 8),
            Kit.IconButton("leave", "back", () => StoreScene.Instance.OnCloseClick(), Tone.Main)
                .With(Kit.KeyCap(Key.Escape, backKey).Anchored(Anchor.BottomLeft, -30, -6))
                .Silent().Anchored(Anchor.TopRight, -Kit.Margin, -10));
        var canvas = new Node(
            "shell",
            new Canvas(SortOrder.HeadUp + 1),
            backKey,
            header.Tall(Kit.HeaderHeight).Anchored(Anchor.Top).StretchedX());
        var audio = new StoreAudioManager { MyAudioSource = new SoundSource(), TapClick = Sounds.Tab, ClickAudio = Sounds.Click };
        var workshop = Workshop.Build(out var camera);
        var shell = new StoreScene
        {
            MyCanvas = canvas,
            MyAudioManager = audio,
            MyStoreTabs = rows,
            MyActiveImageRect = highlight.Rect,
            WorkshopCamera = camera,
            RandomMoveTime = WiggleEverySeconds,
        };
        return new Node("store", shell, new IAmLoaded(), new InputManager(), audio, audio.MyAudioSource, workshop, canvas)
            .With(QuestNotices.ForStore());
    }

    private static StoreScene.StoreTabClass TabButton(Tab tab, int row)
    {
        var icon = Kit.Icon(tab.Icon, 50).At(0, 16);
        var glow = Kit.Glow(Palette.Cream.WithAlpha(0.75f), 84).At(0, 14);
        var face = new Node("face", glow, icon, Kit.Title(Fa(tab.Title), 21).At(0, -20));
        // Row 0 lands at (2.5 - 0) * 142 = 355 and row 5 at -355, so the tabs run from right to
        // left, centred on their parent.
        var button = Kit.Touchable(tab.Control, face, () => StoreScene.Instance.OnTabsClick(row))
            .Silent().Sized(TabSize).At(((Tabs.Length - 1) / 2f - row) * TabPitch, 0);
        // Only the icon moves, so title and glow stay put. Either trigger can cut into either
        // clip, because both transitions start from Any.
        var animator = new Animator { Unscaled = true, ReturnsToRest = true }.Trigger("Move", "Narm")
            .State("Idle")
            .State("SwitchMove", new Clip(0.45f).Keys(icon, Channel.Scale, (0, 1), (0.3f, 1.35f), (0.65f, 0.92f), (1, 1)))
            .State("Wiggle", new Clip(0.6f).Swing(icon, Channel.Roll, 12, cycles: 2))
            .GoOnTrigger(Animator.Any, "SwitchMove", "Move")
            .GoOnTrigger(Animator.Any, "Wiggle", "Narm")
            .GoAtEnd("SwitchMove", "Idle")
            .GoAtEnd("Wiggle", "Idle");
        return new StoreScene.StoreTabClass(tab.Type.ToString(), tab.Type, button.Add(animator), button.Rect);
    }

    private sealed record Tab(StoreTabs Type, string Control, string Title, string Icon, Func<Node> Build);
}
