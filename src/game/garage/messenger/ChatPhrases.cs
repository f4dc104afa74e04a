namespace Kavrin.Game.Garage;

/// <summary>What buyer and seller write to each other, in display form. The table describes each field.</summary>
public sealed class ChatPhrases
{
    private const string File = "tables/chat.json";

    [Fa]
    public required string[] CustomerFirstMessage { get; init; }

    [Fa]
    public required string[] CustomerBargainMessage { get; init; }

    [Fa]
    public required string[] CustomerAgreementMessege { get; init; }

    [Fa]
    public required string[] CustomerOppositionMesssage { get; init; }

    [Fa]
    public required string[] PlayerAgreementMessage { get; init; }

    [Fa]
    public required string[] PlayerOppositionMesssage { get; init; }

    [Fa]
    public required string[] PlayerBargainMessage { get; init; }

    public static ChatPhrases Load() => PhraseTable.Read<ChatPhrases>(File);
}
