namespace Kavrin.Platform;

/// <summary>What a cloud function answered: each field of its result as text, numbers too, and the lines that it logged.</summary>
public sealed record FunctionResult(IReadOnlyDictionary<string, string> Fields, IReadOnlyList<string> Logs)
{
    /// <summary>Null when the field is missing or is no whole number.</summary>
    public int? GetInt(string field) => int.TryParse(Fields.GetValueOrDefault(field), out int value) ? value : null;
}
