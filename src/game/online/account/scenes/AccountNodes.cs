/*
 * Builds the "account" node, which holds the UserManager, its helper components, the sharing
 * bridge and four windows that start hidden. The windows are built first, because the UserManager
 * is created with their page components in hand. Buttons inside the windows go the other way: when
 * clicked, they look their page up through UserManager.Instance. So the node must be in place
 * before any of them is used.
 */
namespace Kavrin.Game.Online;

/// <summary>The account's managers and windows, which live for the whole run.</summary>
public static class AccountNodes
{
    private const int NumbersToDial = 3;

    // From the bottom up: each of these can be opened from the one before.
    private const int DetailOrder = SortOrder.Windows + 40;
    private const int MessageOrder = DetailOrder + 1;
    private const int InformationOrder = DetailOrder + 2;
    /// <summary>
    /// Comes to SortOrder.Windows + 43, so the waiting cover lies over whichever of the three
    /// windows, at 40 to 42, is open.
    /// </summary>
    private const int LoadingOrder = DetailOrder + 3;

    public static Node Build()
    {
        // Comes first because the number window's share button is given the shareImage action of
        // the object handed out here.
        var bridge = BridgeNodes.Build(out var share);
        var detailPage = NumberWindow.Build(DetailOrder, share.shareImage, out var detail);
        // Needs the finished detail page: collecting a gift refreshes the three gift slots on it.
        var messagePage = GiftMessage(detail, out var message);
        var informationPage = Information(out var information);
        var loadingPage = Loading();
        var account = new UserManager
        {
            LoadingPage = loadingPage,
            MyDetailPage = detail,
            MyGiftMessagePage = message,
            MyInformationPage = information,
            MaxPhoneNumber = NumbersToDial,
        };
        // The windows are children of the manager's own node, so they stay with it. They start
        // hidden; the gift message and the player card turn their node on in Active.
        return new Node(
            "account",
            account,
            new PhoneNumberDictionary(),
            new WorldTime(),
            bridge,
            detailPage.Hidden(),
            messagePage.Hidden(),
            informationPage.Hidden(),
            loadingPage.Hidden());
    }

    /// <summary>
    /// Builds the window before its page, because the page needs the label and image that Holding
    /// hands out. The page component is then added to the window's own node, so its Node.Active
    /// shows and hides the whole window.
    /// </summary>
    private static Node GiftMessage(UserManagerPlayerDetailPage detail, out UserManagerGiftMessagePage page)
    {
        var window = Kit.Window(
            "friend-gift",
            Fa("جایزه داری!"),
            new SheetOptions { Width = NumberWindow.Width, SortOrder = MessageOrder, Close = () => Page().Close() },
            Kit.Prize(Kit.Art(Picture.Empty).Holding(out Image picture).Sized(230, 150), 190),
            Kit.Body("", 28).Holding(out Label description),
            Kit.Divider(),
            Kit.Row(
                Kit.Button("collect", Fa("گرفتن جایزه"), () => Page().GetGift(), Tone.Go, Key.Enter, "gift"),
                Kit.Button("show-friend", Fa("کی بود؟"), () => Page().ShowUser(), Tone.Calm, icon: "friends")));
        page = new UserManagerGiftMessagePage { DescriptionText = description, GiftImage = picture, UMPDP = detail };
        return window.With(page);

        // Finds the page at the moment of a click. The button lambdas are written before the page
        // exists, and C# does not let a lambda capture an out parameter.
        static UserManagerGiftMessagePage Page() => UserManager.Instance.MyGiftMessagePage;
    }

    /// <summary>
    /// The three rows hand out empty value labels, which the page fills each time a player's card
    /// is opened.
    /// </summary>
    private static Node Information(out UserManagerUserInformationPage page)
    {
        var window = Kit.Window(
            "player-card",
            Fa("کارت راننده"),
            new SheetOptions
            {
                Width = 620,
                SortOrder = InformationOrder,
                Close = () => UserManager.Instance.MyInformationPage.Close(),
            },
            Fact("driver", Fa("اسم"), out var name),
            Fact("medal", Fa("لقب"), out var level),
            Fact("friends", Fa("جنسیت"), out var gender));
        page = new UserManagerUserInformationPage { Name = name, Level = level, Gender = gender };
        return window.With(page);
    }

    private static Node Fact(string icon, string caption, out Label value) => Kit.ListRow(
        icon,
        Kit.Icon(icon, 56),
        Kit.Line(caption).Tinted(Kit.FadedInk),
        Kit.Spring(),
        Kit.Heading("", 30).Holding(out value).Sized(290, 52).Aligned(Anchor.Left));

    /// <summary>Covers the menus while the account service is asked; the player may stop waiting.</summary>
    private static Node Loading()
    {
        var page = new Node("waiting");
        // Created before the button, so its Close can be passed directly, without the lookup by
        // instance that the other windows use.
        var closer = new LoadingUserrMnager { Mine = page };
        return page.With(
            new Canvas(LoadingOrder),
            new Blocker(),
            closer,
            new Image(Palette.Ink.WithAlpha(0.5f)),
            Kit.Plaque(
                Kit.Spinner(),
                Kit.Heading(Fa("یه لحظه صبر کن...")),
                Kit.Button("cancel", Fa("بی‌خیال"), closer.Close, Tone.Stop, Key.Escape, "close"))
                .Wide(320).Popping()).Stretched();
    }
}
