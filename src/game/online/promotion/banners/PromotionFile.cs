/*
 * Turns the lines of a promotion list into one banner and a list of games, reading strictly from
 * top to bottom. Read takes whole banner records until the line after one starts with '*', keeping
 * just the last, and then takes game records until too few lines remain. The helpers share the
 * list's position, so the order of their ReadLine calls is the file format and can't be changed
 * freely. A short banner or a bad number throws, while a short remainder after the games is
 * ignored.
 */
using System.Globalization;

namespace Kavrin.Game.TovanPT;

/// <summary>What "eGames.xml" holds: banner records, of which the last counts, and then the games.</summary>
public sealed record PromotionFile(BannerInfo Banner, List<GameInfo> Games)
{
    /// <summary>
    /// The 15 lines that ReadBanner takes, and the one after them that Read tests for '*'.
    /// </summary>
    private const int BannerLines = 16;
    /// <summary>
    /// A game's eighth line, the button text, isn't counted: ReadRecordEnd may give null for it,
    /// which becomes an empty text.
    /// </summary>
    private const int LeadingGameLines = 7;

    /// <exception cref="InvalidDataException">The banner section is cut short or has a bad number.</exception>
    public static PromotionFile Read(ProductList list)
    {
        BannerInfo? banner = null;
        do
        {
            // A type line other than "0", "1" or "2" keeps the type of the record before: "2" and
            // then "x" give FreeCoin. The first record falls back to Promote.
            banner = ReadBanner(list, banner?.bannerType ?? BannerInfo.Type.Promote);
        }
        while (!list.ReadLine().StartsWith('*'));

        var games = new List<GameInfo>();
        while (list.LinesLeft >= LeadingGameLines)
            games.Add(ReadGame(list));
        return new PromotionFile(banner, games);
    }

    private static BannerInfo ReadBanner(ProductList list, BannerInfo.Type typeSoFar)
    {
        if (list.LinesLeft < BannerLines)
            throw new InvalidDataException("the banner is cut short");

        return new BannerInfo
        {
            bannerTitle = list.ReadLine(),
            bundle = list.ReadLine(),
            bannerType = list.ReadLine() switch
            {
                "0" => BannerInfo.Type.Promote,
                "1" => BannerInfo.Type.ComingSoon,
                "2" => BannerInfo.Type.FreeCoin,
                _ => typeSoFar,
            },
            repeat = ReadNumber(list),
            repeatTime = ReadNumber(list),
            bannerDesc = list.ReadLine(),
            buttonText = list.ReadLine(),
            imageUrl_landscape = list.ReadLine(),
            imageUrl_portrait = list.ReadLine(),
            imageUrl_topBanner = list.ReadLine(),
            cafeUrl = list.ReadLine(),
            myketUrl = list.ReadLine(),
            baseUrl = list.ReadLine(),
            rewardCoin = ServedReward.Limit(ReadNumber(list)),
            rewardID = list.ReadLine(),
        };
    }

    private static GameInfo ReadGame(ProductList list) => new(
        gameTitle: list.ReadLine(),
        id: list.ReadLine(),
        isNew: list.ReadLine() == "1",
        imageUrl: list.ReadLine(),
        cafeUrl: list.ReadLine(),
        myketUrl: list.ReadLine(),
        isAvailable: list.ReadLine() == "1",
        buttonText: list.ReadRecordEnd() ?? "");

    private static int ReadNumber(ProductList list) => int.TryParse(list.ReadLine(), CultureInfo.InvariantCulture, out int number)
        ? number
        : throw new InvalidDataException("the banner has a bad number");
}
