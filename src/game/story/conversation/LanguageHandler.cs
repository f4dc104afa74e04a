namespace Kavrin.Game.Story;

/// <summary>The story's language. A text is its own id, so the language decides only how it is set.</summary>
public sealed class LanguageHandler : Singleton<LanguageHandler>
{
    private const string Key = "Languege";
    private const int NoChoice = -1;

    public enum Language { Persian, English, French, German, Spanish }

    /// <summary>As built, the language of a device that has no stored choice.</summary>
    public Language CurrentLanguage { get; set; } = Language.Persian;

    /// <summary>Whether the last read of <see cref="SavedLanguage"/> found no choice, or one that names no language.</summary>
    public bool FirstTimeInitLanguage { get; private set; }

    public Signal<Language> OnChangeLanguage { get; } = new();

    public int SavedLanguage
    {
        get
        {
            // A value that names no language counts as no choice, or Persian lines would be set unjoined and from the left.
            int stored = Prefs.GetInt(Key, NoChoice);
            FirstTimeInitLanguage = !Enum.IsDefined((Language)stored);
            return FirstTimeInitLanguage ? (int)CurrentLanguage : stored;
        }

        set => Prefs.SetInt(Key, value);
    }

    public void ChangeLangauge(Language l)
    {
        CurrentLanguage = l;
        Save();
        OnChangeLanguage.Raise(l);
    }

    public void Save() => SavedLanguage = (int)CurrentLanguage;

    public TranslatedText GetTranslatedText(string textID)
    {
        bool isPersian = CurrentLanguage == Language.Persian;
        return new TranslatedText(textID, isPersian, isPersian);
    }

    protected override void OnStart() => ChangeLangauge((Language)SavedLanguage);

    /// <param name="Text">In reading order.</param>
    /// <param name="RTLRequired">It must be turned into display form before a label shows it.</param>
    public sealed record TranslatedText(string Text, bool IsAlignRight, bool RTLRequired);
}
