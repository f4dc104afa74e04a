/*
 * Builds the picker's window and a small 3D studio, and ties both to one CarSelector. The window's
 * controls call the selector, which writes back into the labels, picture and buttons collected
 * while the window is built. The studio's camera draws the turntable into a CameraPicture that the
 * window shows as the chosen car. All of it hangs under one holder node.
 */
namespace Kavrin.Game.Story;

/// <summary>
/// The story's car picker: the car on show in a showcase, with its purchase and the drive in it, and beside it the chosen one on a
/// turntable.
/// </summary>
public static class CarPicker
{
    /// <summary>
    /// The turntable makes 30 degrees a second.
    /// </summary>
    private const float SecondsPerTurn = 12;

    /// <summary>Far from anything that the story's own camera sees.</summary>
    private static readonly Vector3 StudioPosition = new(0, -1000, 0);

    /// <summary>It starts closed.</summary>
    public static Node Build(out Orv.CarSelector selector)
    {
        var holder = new Node("car-picker");
        // The buttons exist before the selector does, so they look it up on the holder when
        // clicked. This works only once With has attached it, at the end of Build.
        Orv.CarSelector Picker() => holder.Get<Orv.CarSelector>();

        // The texts and the picture start blank and are filled by CarSelector.Refresh. Buy, select
        // and the "selected" mark share one 260 by 68 place, which works because Refresh never
        // activates two of them together.
        var showcase = Kit.Well(
            Kit.Heading("", 34).Holding(out Label name).Sized(360, 46),
            Kit.Row(
                Kit.ArrowButton("next-car", () => Picker().OnRightArrowClick(), Key.Right),
                new Node("car", Kit.Glow(Color.White, 330), Kit.Art(Picture.Empty).Holding(out Image picture).Stretched())
                    .Sized(375, 250),
                Kit.ArrowButton("previous-car", () => Picker().OnLeftArrowClick(), Key.Left)).Spaced(0),
            Kit.Row(
                new Node(
                    "offer",
                    Kit.Button("buy", "", () => Picker().OnBuyClick(), icon: "coin").Holding(out ButtonView buy),
                    Kit.Button("select", Fa("همینو می‌خوام"), () => Picker().OnSelectClick(), Tone.Calm, icon: "key").As(out var select),
                    Kit.Row(Kit.Icon("done"), Kit.Heading(Fa("انتخاب شده"), 28)).As(out var selected)).Sized(260, 68),
                Kit.Button("drive", Fa("بزن بریم"), () => Picker().OnPlayClick(), Tone.Go, Key.Enter, "steering-wheel")
                    .Holding(out Button play).Wide(220)).Spaced(14),
            Kit.Tag("", Tone.Calm).Holding(out Label counter).Pinned(Anchor.TopLeft, 52, -34)).Spaced(4);
        // One object with two users: the card below displays it, and the studio's camera renders
        // into it.
        var view = new CameraPicture(560, 400);
        var chosen = Kit.Column(
            Kit.Card("chosen", Kit.Heading(Fa("تاکسی من")), Kit.Art(view).Sized(280, 200)).Wide(320),
            Kit.Body(Fa("هرچی کرایه بگیری، خرج قصه می‌شه."), 20).Sized(320, 40));
        var window = Kit.Window(
            "taxis",
            Fa("ایستگاه تاکسی"),
            new SheetOptions { Close = () => Picker().DeactivePage() },
            Kit.Row(showcase.Tall(442), chosen).Spaced(22));

        // Lowered, so that its close button keeps clear of the coin counter.
        window.Get<Sheet>().Body.At(0, -26);

        // The turntable node is created here as the model's parent and passed on to Studio, so the
        // car that the selector adds turns with it.
        selector = new Orv.CarSelector
        {
            Page = window.Get<Sheet>(),
            _carImg = picture,
            _carNameText = name,
            _carPriceText = buy.Label,
            _counterText = counter,
            _selectButtonObj = select,
            _selectedButtonObj = selected,
            _buyButtonObj = buy.Node,
            PlayButton = play,
            _parentModel = new Node("turntable").As(out var turntable),
            _cars = StoryCarTable.Load(),
        };
        // Only the window is hidden; the holder, with the selector and the studio, is not.
        return holder.With(selector, window.Hidden(), Studio(turntable, view));
    }

    private static Node Studio(Node turntable, CameraPicture view)
    {
        // Linear easing keeps the speed even, so the jump from 360 back to 0 does not show when
        // the clip loops.
        turntable.Add(Animators.Playing(new Clip(SecondsPerTurn, loop: true).Tween(turntable, Channel.Yaw, 0, 360, Ease.Linear)));
        var camera = new Node(
            "camera",
            new Camera { FieldOfView = 28, Target = view, ClearColor = Palette.Sky.Lighter(0.6f) },
            CarPictures.StudioLight());
        // The camera's place is relative to the studio, so moving StudioPosition carries turntable
        // and camera together.
        return new Node("studio", turntable, camera.At(0, 2.7f, -7.6f).Turned(pitch: 15)).At(StudioPosition);
    }
}
