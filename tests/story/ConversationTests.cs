/*
 * Plays conversations through the player's two speech bubbles and checks typing, turn-taking,
 * refusal, layout and script reading. Talk turns raw lines into a script and starts it, with _ends
 * recording what the end callback reports: true for a finished conversation, false for a refused
 * one. ReadOn waits for a bubble to be fully typed and then presses Enter, so a test steps through
 * the lines in order. The constructor boots the scene and spawns the panel before a test reaches
 * for the player, which is a singleton.
 */
using Kavrin.Game.Conversation;
using Kavrin.Game.Story;

namespace Kavrin.Tests.Story;

public sealed class ConversationTests : GameTest
{
    private const string Hello = "سلام، امروز ساعت 12 میام دم نونوایی";

    private readonly List<bool> _ends = [];

    public ConversationTests()
    {
        Boot("scene Story_Menu", "wait 1");
        Stage.Spawn(ConversationPanel.Build());
    }

    private static ConversationSystem Player => ConversationSystem.Instance;

    /// <summary>
    /// The limit is 5. A text without spaces is cut after each fifth letter, while bcdefg stays
    /// whole at six, and a text of just five is followed by an empty line.
    /// </summary>
    [Theory]
    [InlineData("abc def ghi", "abc|def|ghi")]
    [InlineData("abcdefghijkl", "abcde|fghij|kl")]
    [InlineData("a bcdefg h", "a|bcdefg|h")]
    [InlineData("abcde", "abcde|")]
    public void Lines_break_at_the_last_space_or_else_in_the_word(string text, string lines) =>
        Assert.Equal(lines.Split('|'), ConversationVision.GetLines(text, 5));

    [Fact]
    public void One_tap_finishes_a_line_and_the_next_goes_on_in_place_or_on_the_other_side()
    {
        var (right, left) = (Player.RightVision, Player.LeftVision);
        Talk(["yavar", "Smile", Hello], ["yavar", "Sad", "نه"], ["nader", "Normal", "باشه"], ["narrator", "و رفت."]);
        // Waits for a few letters so that the tap falls in the middle of typing and has a line to
        // complete.
        RunUntil(() => left.MyText.Text.Length > 3);
        Assert.True(left.isTyping && left.AudioPlayer.IsPlaying);
        Assert.Equal(Mixer.SilentDecibels, Mixer.GetVolume(SoundGroup.Car));

        Play("tap next-line");
        Assert.Equal(Persian.Fa(Hello), left.MyText.Text);

        Play("key Enter");
        Assert.True(left.isTyping);
        Assert.Equal("spoken", left.BaseAnimator.CurrentState);
        Assert.Equal(Mood.Sad, left.AvatarPlaceRect.FindAllBelow<TalkingPortrait>().Single().Mood);

        ReadOn(left);
        RunUntil(() => right.Node.Active);
        Assert.False(left.Node.Active);

        ReadOn(right);
        RunUntil(() => right.MyText.Text == Persian.Fa("و رفت."));
        // A narrator's line has no speaker, so no portrait may stay in view although the bubble is
        // the one nader used.
        Assert.DoesNotContain(Player.Node.FindAllBelow<ConversationAvatar>(), avatar => avatar.Node.IsShown);
        Assert.Empty(_ends);

        ReadOn(right);
        Run(0.5f);
        Assert.Equal([true], _ends);
        Assert.Empty(Player.Node.FindAllBelow<ConversationAvatar>());
        Assert.Equal(0, Mixer.GetVolume(SoundGroup.Car));
    }

    [Fact]
    public void A_request_is_refused_during_a_conversation_but_not_at_its_end()
    {
        // The callback starts another conversation, which works only if the player counts itself
        // free before it calls back.
        Player.PlayConversation(Script(["bibi", "Normal", "یک"]), _ => Talk(["bibi", "Normal", "سه"]));
        Talk(["yavar", "Normal", "دو"]);
        Assert.Equal([false], _ends);

        ReadOn(Player.RightVision);
        RunUntil(() => Player.RightVision.MyText.Text == Persian.Fa("سه"));
        ReadOn(Player.RightVision);
        RunUntil(() => !Player.IsPlaying);
        Assert.Equal([false, true], _ends);
    }

    [Fact]
    public void An_opening_sound_holds_the_first_line_back_and_no_lines_end_at_once()
    {
        Player.PlayConversation(new ConversationData(), _ends.Add);
        // Checked without letting time pass, so the callback must come within the call itself.
        Assert.Equal([true], _ends);

        Talk(["sound", "phone"], ["bibi", "Normal", "الو؟"]);
        // The tap must not skip the sound: half a second before its end the bubble is still
        // hidden, and 0.1 seconds after it the bubble is shown.
        Play("tap next-line");
        Run(Sounds.PhoneRing.Length - 0.5f);
        Assert.False(Player.RightVision.Node.Active);
        Run(0.6f);
        Assert.True(Player.RightVision.Node.Active);
    }

    [Theory]
    [InlineData(1280, LanguageHandler.Language.Persian, 26)]
    [InlineData(960, LanguageHandler.Language.Persian, 26)]
    [InlineData(1280, LanguageHandler.Language.English, 23)]
    [InlineData(1280, LanguageHandler.Language.German, 21)]
    [InlineData(960, LanguageHandler.Language.German, 21)]
    public void The_type_follows_the_screen_and_the_language(int width, LanguageHandler.Language language, float fontSize)
    {
        Screen.Resize(width, 720);
        LanguageHandler.Instance.ChangeLangauge(language);
        string fourLines = string.Join(' ', Enumerable.Repeat("Wort", 42));
        Player.PlayConversation(new ConversationData { Dialogues = [new() { DialogueID = fourLines, WithoutAvatar = true }] });

        Assert.Equal(fontSize, Player.RightVision.MyText.FontSize);
        Assert.Equal(language == LanguageHandler.Language.Persian ? Anchor.TopRight : Anchor.TopLeft, Player.RightVision.MyText.Align);
        Assert.Equal((int)language, Prefs.GetInt("Languege", -1));
    }

    [Theory]
    [InlineData(3, LanguageHandler.Language.German, false)]
    [InlineData(-1, LanguageHandler.Language.Persian, true)]
    [InlineData(77, LanguageHandler.Language.Persian, true)]
    [InlineData(-5, LanguageHandler.Language.Persian, true)]
    public void A_stored_language_that_names_none_is_no_choice(int stored, LanguageHandler.Language expected, bool firstTime)
    {
        var handler = LanguageHandler.Instance;
        handler.ChangeLangauge(LanguageHandler.Language.Persian);
        // Written behind the handler's back; a number that names no language must end as Persian,
        // count as a first start and be overwritten in the store.
        Prefs.SetInt("Languege", stored);

        handler.ChangeLangauge((LanguageHandler.Language)handler.SavedLanguage);
        Assert.Equal((expected, firstTime, (int)expected), (handler.CurrentLanguage, handler.FirstTimeInitLanguage, Prefs.GetInt("Languege")));
    }

    [Fact]
    public void Every_line_of_the_story_fits_its_bubble_at_full_size()
    {
        var label = Player.RightVision.MyText;
        label.FontSize = 26;
        label.LineSpacing = 1.56f;
        foreach (var line in Conversations.Names.SelectMany(name => Conversations.Get(name).Dialogues))
        {
            int length = line.WithoutAvatar ? Player.PersianTextLineSize.WithoutAvatar : Player.PersianTextLineSize.WithAvatar;
            label.Text = Persian.Fa(ConversationVision.GetLiensAsString(ConversationVision.GetLines(line.DialogueID, length)));
            // The label shrinks text that doesn't fit, so a shown size still at the 26 set above
            // proves the fit.
            Assert.True(label.ShownFontSize == 26, line.DialogueID);
        }
    }

    /// <summary>
    /// The first value is the word the error must mention; the rest form the script line.
    /// </summary>
    [Theory]
    [InlineData("nobody", "nobody", "Normal", "سلام")]
    [InlineData("Smirk", "bibi", "Smirk", "سلام")]
    [InlineData("empty", "bibi", "Smile", "")]
    [InlineData("Up", "bibi", "Smile", "سلام", "Up")]
    public void A_faulty_line_is_refused_by_name(string culprit, params string[] line) =>
        Assert.Contains(culprit, Assert.Throws<ContentException>(() => Script(line)).Message);

    private static ConversationData Script(params string[][] lines) => ConversationScript.Read("test.json", "talk", lines);

    private void Talk(params string[][] lines) => Player.PlayConversation(Script(lines), _ends.Add);

    private void ReadOn(ConversationVision bubble)
    {
        // A tap during typing only finishes the line, so the key is held back until it can lead to
        // the next one.
        RunUntil(() => bubble.messageShowEnd);
        Play("key Enter");
    }
}
