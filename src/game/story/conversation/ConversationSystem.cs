namespace Kavrin.Game.Conversation;

/// <summary>Plays a conversation line by line in two bubbles. Meanwhile the hero is frozen and the cars are silent.</summary>
public sealed class ConversationSystem : Singleton<ConversationSystem>
{
    private ConversationData? _data;
    private Action<bool>? _onEndConversation;
    private ConversationAvatar[] _avatars = [];
    private ConversationVision? _currentVision;
    private int _counter;
    private int _lastAvatarIndex = -1;

    /// <summary>How long the opening sound has yet to sound before the first line; none when it is not sounding.</summary>
    private float? _openingSecondsLeft;

    public required Node Panel { get; init; }

    public required ConversationVision RightVision { get; init; }

    public required ConversationVision LeftVision { get; init; }

    /// <summary>Plays the opening sound.</summary>
    public required SoundSource AudioSource { get; init; }

    public required LineLengths PersianTextLineSize { get; init; }

    public required LineLengths EnglishTextLineSize { get; init; }

    public bool IsPlaying => _data != null;

    /// <summary>The name of whoever is in the middle of a line.</summary>
    public string? Speaker => _currentVision?.Speaker;

    /// <summary>Raised with the names of those who take part.</summary>
    public Signal<string[]> OnStartConversationEvent { get; } = new();

    public Signal OnEndConversationEvent { get; } = new();

    private ConversationData.Dialogue? NextLine => _data?.Dialogues.ElementAtOrDefault(_counter);

    /// <summary>Reports true at the end, or false at once while another conversation plays.</summary>
    public void PlayConversation(ConversationData data, Action<bool>? onEndConversation = null)
    {
        if (IsPlaying)
        {
            onEndConversation?.Invoke(false);
            return;
        }

        _data = data;
        _onEndConversation = onEndConversation;
        _counter = 0;
        _avatars = [.. data.Avatars.Select(MakeAvatar)];
        OnStartConversationEvent.Raise(Array.ConvertAll(_avatars, avatar => avatar.CharacterName));
        Orv.Story_GamePlay.Existing?.FreezeCharacter();
        Orv.MainManager2.Existing?.MuteCars();
        Panel.Active = true;
        CloseBubbles();
        foreach (var line in data.Dialogues)
            line.AudioClip?.Prepare();

        if (data.StartSound is { } sound)
        {
            AudioSource.Clip = sound;
            AudioSource.Play();
            _openingSecondsLeft = sound.Length;
        }
        else
        {
            PlayDialogues();
        }
    }

    public void OnClickOnScreen() => _currentVision?.PlayerTouched();

    /// <summary>The player has read the line.</summary>
    public void visionReadyForEnd()
    {
        _counter++;
        PlayDialogues();
    }

    /// <summary>The bubble is free for the next line.</summary>
    public void EndVisionDialogue()
    {
        if (NextLine is { } line)
            Show(line);
        else
            EndTalk();
    }

    public void EndTalk()
    {
        if (_currentVision == null)
            FinalVisionFinished();
        else
            _currentVision.GoForEnd(withHide: true, fullEnd: true);
    }

    public void FinalVisionFinished()
    {
        _openingSecondsLeft = null;
        CloseBubbles();
        foreach (var avatar in _avatars)
            avatar.Node.Destroy();
        _avatars = [];
        Orv.MainManager2.Existing?.UnMuteCars();
        Panel.Active = false;

        // Cleared before the calls, so that either of them may start the next conversation.
        var end = _onEndConversation;
        _data = null;
        _onEndConversation = null;
        end?.Invoke(true);
        OnEndConversationEvent.Raise();
        Orv.Story_GamePlay.Existing?.UnFreeze();
    }

    protected override void OnUpdate()
    {
        if (IsPlaying && Input.WasDevKeyPressed(Key.Z))
            FinalVisionFinished();
        else if (_openingSecondsLeft is { } secondsLeft)
            HearOpening(secondsLeft);
    }

    protected override void OnDestroy()
    {
        // A scene that is left in mid-conversation must not take the cars' sound with it.
        if (IsPlaying)
            Orv.MainManager2.Existing?.UnMuteCars();
    }

    /// <summary>The opening sound, and the first line after it, wait while the story's pause window is up.</summary>
    private void HearOpening(float secondsLeft)
    {
        if (Orv.Story_GamePlay.Existing?.IsPaused == true)
        {
            AudioSource.Pause();
            return;
        }

        AudioSource.Resume();
        secondsLeft -= Time.Delta;
        _openingSecondsLeft = secondsLeft > 0 ? secondsLeft : null;
        if (secondsLeft <= 0)
            PlayDialogues();
    }

    private ConversationAvatar MakeAvatar(Func<ConversationAvatar> template)
    {
        var avatar = template();
        Node.Add(avatar.Node.Hidden());
        return avatar;
    }

    private void CloseBubbles()
    {
        RightVision.Deactive();
        LeftVision.Deactive();
        _currentVision = null;
    }

    private void PlayDialogues()
    {
        if (NextLine is not { } line)
        {
            EndTalk();
        }
        else if (_currentVision == null)
        {
            Show(line);
        }
        else
        {
            bool speakerGoesOn = line.AvatarIndex == _lastAvatarIndex && line.Vision == _currentVision.MyVision;
            _currentVision.GoForEnd(withHide: !speakerGoesOn, fullEnd: false);
        }
    }

    private void Show(ConversationData.Dialogue line)
    {
        var language = LanguageHandler.Instance;
        var speaker = line.WithoutAvatar ? null : _avatars[line.AvatarIndex];
        _lastAvatarIndex = line.AvatarIndex;
        _currentVision = line.Vision == VisionAlign.Left ? LeftVision : RightVision;
        _currentVision.Active(
            speaker,
            line.IsAudible ? line.AudioClip : null,
            language.GetTranslatedText(line.DialogueID),
            line.FaceModeAnim,
            language.CurrentLanguage == LanguageHandler.Language.Persian ? PersianTextLineSize : EnglishTextLineSize,
            speaker == null || line.isCustomColor ? line.TextColor : speaker.TextColor);
    }
}
