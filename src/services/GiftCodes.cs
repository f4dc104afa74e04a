/*
 * Answers a form body whose "email" field holds the code: digits are normalised, the code is
 * looked up in the content table, its gifts are checked, the code is recorded in the database, and
 * the gifts go back as lines of text. An unknown or used code gets an ordinary one-word reply,
 * while a faulty table entry throws.
 */
using System.Net;
using System.Text;
using System.Web;

namespace Kavrin.Services;

/// <summary>
/// Exchanges a dialled code for its gifts. The request does not say who is asking, so a code is good once in all.
/// </summary>
internal sealed class GiftCodes(Database database, ContentLibrary content)
{
    private const string FileName = "gift-codes.json";
    private const string EndOfGift = "---";
    private const int MostGifts = 10;

    public Dictionary<string, Gift?[]> ReadCodes() => content.ReadTable<Gift?[]>(FileName);

    public ServiceReply Redeem(ServiceRequest request)
    {
        string? dialled = HttpUtility.ParseQueryString(Encoding.UTF8.GetString(request.Body))["email"];
        Refusal.Unless(dialled != null, HttpStatusCode.BadRequest, "the form needs the field \"email\"");

        string code = string.Concat(dialled.Select(ToAsciiDigit));
        if (!ReadCodes().TryGetValue(code, out var gifts))
            return ServiceReply.Text("unknown");
        if (gifts.Length > MostGifts || !gifts.All(IsSendable))
            throw new InvalidDataException(
                $"{FileName}: a code has over {MostGifts} gifts, or a reason line that is blank or starts with {EndOfGift}");
        // Comes after the check of the gifts, so a faulty entry throws without using up the code.
        // The insert is test and claim in one step.
        if (!database.Change("INSERT OR IGNORE INTO used_codes(code) VALUES($1)", code))
            return ServiceReply.Text("used");

        // A reason may span several lines, so the marker closes each gift; hence IsSendable bars
        // lines that start with it.
        var records = gifts.Select(gift => $"\n{gift!.Category}\n{gift.Item}\n{gift.Reason}\n{EndOfGift}");
        return ServiceReply.Text("done" + string.Concat(records));
    }

    /// <summary>A pasted code may be in Persian digits.</summary>
    private static char ToAsciiDigit(char character) =>
        char.IsDigit(character) ? (char)('0' + char.GetNumericValue(character)) : character;

    private static bool IsSendable(Gift? gift) => gift != null
        && gift.Reason.Split('\n')
            .All(line => !string.IsNullOrWhiteSpace(line) && !line.StartsWith(EndOfGift, StringComparison.Ordinal));

    internal sealed record Gift(int Category, int Item, string Reason);
}
