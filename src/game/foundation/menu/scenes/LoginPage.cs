/*
 * Builds the login window: two gender cards, a name field and the sign-in button, inside a hidden
 * holder. Their clicks go to the LoginPageMenu that is attached at the end and also handed to the
 * caller. That page receives the field, both cards and the animator that shakes the field, so it
 * can read the entry and answer a missing name.
 */
namespace Kavrin.Game.Foundation;

/// <summary>The window that asks who is driving. It is built hidden; <see cref="LoginPageMenu.Show"/> opens it.</summary>
public static class LoginPage
{
    private const int LongestName = 16;

    /// <summary>A player who already has a name <paramref name="mayCancel"/>.</summary>
    public static Node Build(out LoginPageMenu page, bool mayCancel = false)
    {
        var holder = new Node("login-page").Hidden();
        // Resolved at click time, because the cards and the button are built before the page that
        // they call exists.
        LoginPageMenu Page() => holder.Get<LoginPageMenu>();

        // Without mayCancel the window gets no close action, so a new player has to sign in to get
        // past it.
        var window = Kit.Window(
            "login",
            Fa("راننده کیه؟"),
            new SheetOptions { Width = 600, Backdrop = mayCancel, Close = mayCancel ? () => holder.Hidden() : null },
            Kit.Row(
                GenderCard("man", "آقا", Cast.MalePlayer, () => Page().OnGenderClick(Gender.Man)).Holding(out Selectable man),
                GenderCard("woman", "خانم", Cast.FemalePlayer, () => Page().OnGenderClick(Gender.Women))
                    .Holding(out Selectable woman)),
            Kit.TextField("name", Fa("اسمت رو بنویس"), maxLength: LongestName).Holding(out TextField name),
            Kit.Button("sign-in", Fa("ورود"), () => Page().SignIn(), Tone.Go, Key.Enter, "key"));
        name.Node.Add(new PersianInputField { myTextBox = name, persianText = name.Label });
        // Submitting the field takes the same path as the sign-in button, so an empty name is
        // handled alike in both.
        name.Submitted = _ => Page().SignIn();

        // Signing in with no name shakes the field, so that the player sees what is missing.
        var nudge = new Animator { Unscaled = true }.Trigger("Nudge")
            .State("still")
            .State("nudge", new Clip(0.45f).Swing(name.Node, Channel.Roll, 2.5f, cycles: 3))
            .GoOnTrigger(Animator.Any, "nudge", "Nudge");

        var sheet = window.Get<Sheet>();
        // Gives the name field the focus as soon as the sheet opens, so the player can type
        // without clicking it first.
        sheet.Opened = name.Focus;
        page = new LoginPageMenu
        {
            MyAnimator = sheet.Follow(),
            InputName = name,
            ManImage = man,
            WomenImage = woman,
            NameNudge = nudge,
        };
        return holder.With(page, nudge, window);
    }

    /// <summary>
    /// The picture is the smiling badge portrait, the same that PlayerBadge shows later for the
    /// chosen gender.
    /// </summary>
    private static Node GenderCard(string name, string word, Character who, Action clicked) =>
        Kit.CardButton(name, clicked, Kit.Art(Portraits.Badge(who, Mood.Smile)).Sized(140), Kit.Heading(Fa(word))).Sized(204, 226);
}
