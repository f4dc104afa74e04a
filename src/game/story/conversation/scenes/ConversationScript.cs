/*
 * Turns the string arrays of one conversation into ConversationData, and refuses what it cannot
 * stage with the file and the conversation in the error. The constructor lists the speakers; Read
 * then takes off an opening sound, makes one avatar factory per speaker and runs each line through
 * ReadLine. An AvatarIndex is a position in _speakers, so Avatars must keep the order of that
 * list.
 */
namespace Kavrin.Game.Conversation;

/// <summary>Stages the written lines of one conversation: gives each its portrait, side, colour and voice.</summary>
public sealed class ConversationScript
{
    private const string Narrator = "narrator";
    private const string OpeningSound = "sound";
    private const int NoSpeaker = -1;

    /// <summary>What the two lines of a bubble hold.</summary>
    private const int LongestText = 110;

    private static readonly Dictionary<string, SoundClip> OpeningSounds = new()
    {
        ["knock"] = Sounds.Knock,
        ["door"] = Sounds.HouseDoor,
        ["phone"] = Sounds.PhoneRing,
        ["dig"] = Sounds.Dig,
        ["crumble"] = Sounds.Crumble,
        ["fizzle"] = Sounds.Fizzle,
        ["clock"] = Sounds.OldTime,
        ["sparkle"] = Sounds.Sparkle,
    };

    private readonly string _file;
    private readonly string _name;

    /// <summary>The first stands on the right and all others on the left.</summary>
    private readonly List<string> _speakers;

    private ConversationScript(string file, string name, string[][] lines)
    {
        _file = file;
        _name = name;
        // Narrator and sound lines have two entries, so only spoken lines count here. The sort is
        // stable and puts true first: when Yavar speaks before the hero, the hero still gets index
        // 0, and the others keep the order in which they first speak.
        _speakers = [.. lines.Where(line => line.Length > 2).Select(line => line[0]).Distinct().OrderByDescending(IsHero)];
    }

    public static ConversationData Read(string file, string name, string[][] lines) =>
        new ConversationScript(file, name, lines).Read(lines);

    private ConversationData Read(string[][] lines)
    {
        SoundClip? sound = null;
        // Only a first line of exactly two entries is taken as the sound. It is cut off before the
        // check below, so a conversation of nothing but a sound is refused.
        if (lines is [[OpeningSound, var soundName], .. var rest])
        {
            Require(OpeningSounds.TryGetValue(soundName, out sound), $"opens with the unknown sound \"{soundName}\"");
            lines = rest;
        }

        Require(lines.Length > 0, "has no line");
        return new ConversationData
        {
            Avatars = [.. _speakers.Select(CharacterOf).Select(AvatarOf)],
            StartSound = sound,
            Dialogues = [.. lines.Select(ReadLine)],
        };
    }

    /// <summary>
    /// Directions are applied from left to right, and a later one overrides what it shares with an
    /// earlier one: Thought and then Shout keeps IsAudible false but ends in the colour of Shout.
    /// </summary>
    private ConversationData.Dialogue ReadLine(string[] line) => line switch
    {
        [Narrator, var text] => new()
        {
            DialogueID = Checked(text),
            AvatarIndex = NoSpeaker,
            WithoutAvatar = true,
            TextColor = Palette.Lapis,
        },
        [var speaker, var face, var text, .. var directions] => directions.Aggregate(Spoken(speaker, face, Checked(text)), Directed),
        _ => throw new ContentException(_file, _name, $"has a line that is not [speaker, face, text]: {string.Join(", ", line)}"),
    };

    private ConversationData.Dialogue Spoken(string speaker, string face, string text)
    {
        // TryParse also accepts numbers, so IsDefined is needed to refuse one that names no mood.
        Require(Enum.TryParse(face, out Mood mood) && Enum.IsDefined(mood), $"has the unknown face \"{face}\"");
        int index = _speakers.IndexOf(speaker);
        return new()
        {
            DialogueID = text,
            AvatarIndex = index,
            FaceModeAnim = face,
            Vision = index == 0 ? VisionAlign.Right : VisionAlign.Left,
            AudioClip = Speech.For(text, CharacterOf(speaker).Voice, IntonationOf(mood, text)),
        };
    }

    private ConversationData.Dialogue Directed(ConversationData.Dialogue line, string direction) => direction switch
    {
        "Left" => line with { Vision = VisionAlign.Left },
        "Right" => line with { Vision = VisionAlign.Right },
        "Thought" => line with { IsAudible = false, isCustomColor = true, TextColor = Kit.FadedInk },
        "Shout" => line with { isCustomColor = true, TextColor = Palette.Pomegranate },
        _ => throw new ContentException(_file, _name, $"has the unknown direction \"{direction}\""),
    };

    /// <summary>
    /// The first match wins: an angry question is Angry, a smiling one Asking, and a smiling
    /// exclamation Happy. The text must not be empty, which Checked sees to before Spoken is
    /// called.
    /// </summary>
    private static Intonation IntonationOf(Mood mood, string text) => (mood, text[^1]) switch
    {
        (Mood.Angry, _) => Intonation.Angry,
        (Mood.Sad, _) => Intonation.Sad,
        (Mood.Fear, _) => Intonation.Scared,
        (_, '؟') => Intonation.Asking,
        (Mood.Smile, _) => Intonation.Happy,
        (_, '!') => Intonation.Surprised,
        _ => Intonation.Plain,
    };

    /// <summary>In any of his costumes.</summary>
    private static bool IsHero(string speaker) => StoryCast.Find(speaker)?.Name == StoryCast.Nader.Name;

    /// <summary>
    /// Returns a factory, so reading the conversations builds no portrait nodes.
    /// </summary>
    private static Func<ConversationAvatar> AvatarOf(Character who) => () => ConversationPanel.Avatar(who);

    private Character CharacterOf(string speaker) =>
        StoryCast.Find(speaker) ?? throw new ContentException(_file, _name, $"has the unknown speaker \"{speaker}\"");

    private string Checked(string text)
    {
        // At the shortest length that ConversationPanel sets, 60, GetLines breaks a text of 110
        // letters once, on counting to 60, and would break again only at 120.
        Require(text.Length is > 0 and <= LongestText, $"has a line that is empty or longer than {LongestText} letters: {text}");
        return text;
    }

    private void Require(bool holds, string problem) => Content.Require(holds, _file, _name, problem);
}
