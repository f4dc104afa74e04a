using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Kavrin.Services;

/// <summary>Ends a request that is at fault, undoing whatever it has changed. Its texts go to the caller.</summary>
internal sealed class Refusal(HttpStatusCode status, string message, string details = "") : Exception(message)
{
    public ServiceReply Reply => ServiceReply.Error(status, Message, details);

    public static void Unless([DoesNotReturnIf(false)] bool holds, HttpStatusCode status, string message, string details = "")
    {
        if (!holds)
            throw new Refusal(status, message, details);
    }
}
