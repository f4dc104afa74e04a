/*
 * Builds the phone's node tree together with the Phone component that drives it. The buttons are
 * made before that component exists, so their handlers look it up through FetchGifts.Instance at
 * the moment of the click; the hub must have its phone by then. Clicked keys and typed characters
 * both end in Phone.KeypadButton_Click, so they share its length limit and its tone. The friend
 * button appears only when the caller asks for it.
 */
using Kavrin.Game.VentelGames;

namespace Kavrin.Game.Rewards;

/// <summary>A chunky old mobile phone, with a note beside it that says what to dial.</summary>
public static class DialPad
{
    /// <summary>
    /// The order is the layout, since DialKey places each key by its index. Typing also uses the
    /// string as its list of accepted characters.
    /// </summary>
    private const string Characters = "123456789*0#";
    private const int Columns = 3;
    private const float SlideSeconds = 0.3f;

    // The phone and its note stand together in the middle, the note on the right, where a reader begins; the phone keeps its
    // close button clear of the coin counter, which stays on top.
    private const float PhoneX = -120;
    private const float NoteX = 295;

    private static readonly Vector2 KeySize = new(104, 60);
    private static readonly Vector2 KeyPitch = new(112, 65);
    private static readonly Color ScreenInk = Color.Hex(0x24401C);

    private static Phone Pad => FetchGifts.Instance.phone;

    public static Node Build(GiftsWindow gifts, bool callsFriends, out Phone phone)
    {
        // Built apart from the handset because Phone needs the node too, to show it after a long
        // press and hide it after a paste.
        var paste = Kit.SmallButton("paste", Fa("بچسبون"), () => Pad.PasteButton_Click(), Tone.Main, icon: "download")
            .At(0, 262).Popping().Hidden();
        var body = new Node(
            "handset",
            new Image("season/phone"),
            Screen(out var screenText).At(0, 196),
            Kit.Row(
                Keyed(Kit.SmallButton("erase", Fa("پاک کن"), () => Pad.BackSpaceButton_Click(), Tone.Calm), Key.Backspace).Wide(160),
                Kit.SmallButton("reset", Fa("از اول"), () => Pad.ResetButton_Click(), Tone.Calm).Wide(160)).Spaced(8).At(0, 76),
            new Node("keys", new Typing()).With(Characters.Select(DialKey)).At(0, 12),
            CallButtons(callsFriends).At(0, -260),
            paste,
            Kit.IconButton("close", "close", () => Pad.CloseButton_Click(), Tone.Stop, Key.Escape).Sized(64).At(-206, 300))
            .Sized(420, 700).At(PhoneX, 0);
        var note = Note(callsFriends).Wide(350).At(NoteX, 20);
        var dim = Kit.Dim(0.72f);
        // The slide ends at Y 0, the height at which the handset is placed above; if one changes,
        // the other must follow.
        var entrance = new Clip(SlideSeconds)
            .Tween(dim, Channel.Opacity, 0, 1)
            .Tween(note, Channel.Opacity, 0, 1)
            .Tween(body, Channel.Y, -700, 0, Ease.Out);

        phone = new Phone
        {
            screenText = screenText,
            dialButtonSoundEffect = new SoundSource(Sounds.DialTone),
            giftsWindow = gifts,
            PasteButton = paste,
        };
        // Phone sits on the outer node, so its Node.Active shows or hides the dimming, the note
        // and the handset together.
        return new Node("phone", new Canvas(SortOrder.Windows), new Blocker(), phone.dialButtonSoundEffect, phone)
            .With(Animators.Playing(entrance), dim, note, body).Stretched();
    }

    /// <summary>
    /// Press and release feed the long-press timing in Phone. The empty heading is handed out
    /// because it becomes the store of the dialled code.
    /// </summary>
    private static Node Screen(out Label text) => new Node(
        "screen",
        new Button { Pressed = () => Pad.ScreenText_Touched(), Released = () => Pad.ScreenText_Detouched() },
        Kit.Caption(Fa("کاورین‌سل")).Tinted(ScreenInk).Anchored(Anchor.Top, y: -6),
        Kit.Heading("", 48).Tinted(ScreenInk).Sized(296, 76).At(0, -14).Holding(out text)).Sized(320, 136);

    private static Node DialKey(char character, int index)
    {
        var legend = Kit.Heading(character.ToString(), 36).Tinted(Palette.Ink).At(0, character == '*' ? -2 : 3);
        var face = new Node("face", new Image("season/phone-key"), legend);

        // The phone sounds its own tone.
        var key = Kit.Touchable(KeyName(character), face, () => Pad.KeypadButton_Click(character)).Sized(KeySize).Silent();
        // Subtracting 1 centres the three columns on X -112, 0 and 112. The key "0" has index 10,
        // so it gets column 0 and row 3: X 0, Y -195.
        return key.At((index % Columns - 1) * KeyPitch.X, -(index / Columns) * KeyPitch.Y);
    }

    /// <summary>
    /// Typing looks keys up by these names, so both uses must go through this method.
    /// </summary>
    private static string KeyName(char character) => character switch { '*' => "key-star", '#' => "key-hash", _ => $"key-{character}" };

    private static Node CallButtons(bool callsFriends)
    {
        var dial = Kit.Button("dial", Fa("هدیه"), () => Pad.DialButton_Click(), Tone.Go, Key.Enter, "call");
        // The single button is as wide as the pair it replaces: 160 + 8 + 160 = 328.
        if (!callsFriends)
            return dial.Wide(328);

        var friend = Kit.Button("call-friend", Fa("دوست"), FriendCallButton.OnClick, Tone.Main, icon: "friends").Wide(160);
        // The component shares the button's node and switches that Button on and off as the
        // dialled number changes.
        return Kit.Row(friend.With(new FriendCallButton { Button = friend.Get<Button>() }), dial.Wide(160)).Spaced(8);
    }

    private static Node Note(bool callsFriends) => Kit.Plaque(
        Kit.Icon("gift", 84),
        Kit.Heading(Fa("کد هدیه داری؟"), 28),
        Kit.Body(Fa("کد رو بگیر و دکمه‌ی سبز رو بزن.\nکپی کردی؟ صفحه رو نگه دار."), 21),
        callsFriends ? Kit.Divider() : null,
        callsFriends ? Kit.Body(Fa("شماره‌ی بازی دوستت رو بگیر و «دوست» رو بزن تا جایزه ببره."), 21) : null);

    /// <summary>Binds a key without the hint, which would only repeat the button's own legend.</summary>
    private static Node Keyed(Node button, Key key)
    {
        button.Get<Button>().Keys = [key];
        return button;
    }

    /// <summary>Dials by what is typed and not by a key's position, since the star and the hash share their keys with digits.</summary>
    private sealed class Typing : Component
    {
        protected override void OnUpdate()
        {
            foreach (char typed in Input.TypedText)
            {
                // Digits of other scripts become ASCII ones: a Persian ۵ has the numeric value 5
                // and is dialled as '5'.
                char character = char.IsDigit(typed) ? (char)('0' + char.GetNumericValue(typed)) : typed;
                // Typing counts only while the matching key can be found as a touchable, so it
                // follows what a finger could press.
                if (Characters.Contains(character) && Interface.FindTouchable(KeyName(character)) != null)
                    Pad.KeypadButton_Click(character);
            }
        }
    }
}
