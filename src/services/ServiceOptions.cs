namespace Kavrin.Services;

/// <summary>What a host decides for the service. Not a record, so that printing it can never show its keys.</summary>
public sealed class ServiceOptions
{
    /// <summary>Where the database lives. With none, it is kept in memory.</summary>
    public required string? DataFolder { get; init; }

    /// <summary>Whether a damaged database is set aside and a new one begun. A server leaves that to whoever runs it.</summary>
    public bool ReplacesDamagedData { get; init; }

    /// <summary>A file is taken from the first of these that has it.</summary>
    public required IReadOnlyList<string> ContentFolders { get; init; }

    public required string TitleId { get; init; }

    public required string DirectoryApiKey { get; init; }

    public required string DirectorySecretKey { get; init; }

    public required string DirectoryPassword { get; init; }

    /// <summary>Draws player ids and game numbers, neither of which is a secret.</summary>
    public Random Random { get; init; } = new();

    /// <summary>Hears what went wrong on the service's own side. It is called from any thread.</summary>
    public required Action<string> ReportFault { get; init; }
}
