namespace Kavrin.Game.Foundation;

/// <summary>
/// The shared shaper, for plain Persian composed at run time. <see cref="Persian.Fa(string)"/> also takes mixed text.
/// </summary>
public sealed class PersianLang : Singleton<PersianLang>
{
    private readonly PersianChar convertor = new();

    public string GetText(string? text) => convertor.DisplayPersianText(text);

    /// <summary>Turns the "$"-separated pieces of a reversed text into lines, in the order in which they are read.</summary>
    public string GetLines(string text) =>
        string.Concat(Enumerable.Reverse(text.Split('$')).Select(line => line + Environment.NewLine));
}
