namespace Kavrin.Game.Conversation;

/// <summary>One speech bubble. It comes in, types its line, waits for a tap, and then takes the next line or leaves.</summary>
public sealed partial class ConversationVision : Component
{
    private ConversationAvatar? _avatar;
    private string _wrappedText = "";
    private bool _isRightToLeft;
    private bool _isAudible;
    private bool _fullEnd;
    private bool _isHeld;
    private float _letterSeconds;
    private float _typedSeconds;
    private int _shownLetters;

    public required VisionAlign MyVision { get; init; }

    public required Node AvatarPlaceRect { get; init; }

    public required Label MyText { get; init; }

    public required Label SpeakerName { get; init; }

    /// <summary>Shown while the bubble waits for a tap.</summary>
    public required Node TapHint { get; init; }

    /// <summary>In seconds, for a line with no voice.</summary>
    public required float EachLetterTypeTime { get; init; }

    public required Animator BaseAnimator { get; init; }

    public required SoundSource AudioPlayer { get; init; }

    public string? Speaker => isTyping ? _avatar?.CharacterName : null;

    public bool isTyping
    {
        get;
        private set
        {
            field = value;
            _avatar?.AvatarSkeletonGraphic.IsTalking = value;
        }
    }

    /// <summary>The whole line is up and waits for a tap.</summary>
    public bool messageShowEnd
    {
        get;
        private set
        {
            field = value;
            TapHint.Active = value;
        }
    }

    private static ConversationSystem Player => ConversationSystem.Instance;

    public void Active(
        ConversationAvatar? speaker,
        SoundClip? voice,
        LanguageHandler.TranslatedText text,
        string face,
        LineLengths lengths,
        Color color)
    {
        ForgetLine();
        _isAudible = voice != null;
        AudioPlayer.Clip = voice;
        _letterSeconds = voice == null ? EachLetterTypeTime : voice.Length / Math.Max(1, text.Text.Length);
        _avatar = speaker;
        speaker?.Active(AvatarPlaceRect, face);
        SpeakerName.Text = Fa(speaker?.CharacterName ?? "");
        MyText.Color = color;
        SetType(text, lengths);

        if (Node.Active)
        {
            StartTyping();
            return;
        }

        Node.Active = true;
        BaseAnimator.SetTrigger(speaker == null ? "ShowNull" : "ShowAvatar");
    }

    public void Deactive()
    {
        ForgetLine();
        Node.Active = false;
    }

    public void Hide() => BaseAnimator.SetTrigger("Hide");

    /// <summary>Makes room for the next line, in place or by leaving; with <paramref name="fullEnd"/> there is none.</summary>
    public void GoForEnd(bool withHide, bool fullEnd)
    {
        _fullEnd = fullEnd;
        if (withHide)
            Hide();
        else
            Player.EndVisionDialogue();
    }

    public void PlayerTouched()
    {
        if (isTyping)
        {
            GoEndTyping();
        }
        else if (messageShowEnd)
        {
            AudioPlayer.Stop();
            messageShowEnd = false;
            Player.visionReadyForEnd();
        }
    }

    public void GoEndTyping()
    {
        isTyping = false;
        ShowLetters(_wrappedText.Length);
        messageShowEnd = true;
    }

    public void EndStartAnimation() => StartTyping();

    /// <summary>The bubble has left.</summary>
    public void OnEndAniamtion()
    {
        Deactive();
        if (_fullEnd)
            Player.FinalVisionFinished();
        else
            Player.EndVisionDialogue();
    }

    protected override void OnUpdate()
    {
        if (HoldsForPause() || !isTyping)
            return;

        _typedSeconds += Time.Delta;
        float duration = _letterSeconds * _wrappedText.Length;
        if (_typedSeconds >= duration)
            GoEndTyping();
        else
            ShowLetters((int)MathF.Round(_typedSeconds / duration * (_wrappedText.Length - 1)));
    }

    /// <summary>
    /// A line's typing, its voice and the speaker's mouth wait while the story's pause window is up; so does a voice that goes on
    /// after its line is up.
    /// </summary>
    private bool HoldsForPause()
    {
        bool paused = Orv.Story_GamePlay.Existing?.IsPaused == true;
        if (paused == _isHeld)
            return paused;

        _isHeld = paused;
        _avatar?.AvatarSkeletonGraphic.IsTalking = isTyping && !paused;
        if (paused)
            AudioPlayer.Pause();
        else
            AudioPlayer.Resume();
        return paused;
    }

    private void StartTyping()
    {
        if (_isAudible)
            AudioPlayer.Play();
        _typedSeconds = 0;
        isTyping = true;
    }

    private void ShowLetters(int count)
    {
        if (count == _shownLetters)
            return;

        _shownLetters = count;
        string typed = _wrappedText[..count];
        MyText.Text = _isRightToLeft ? Fa(typed) : typed;
    }

    private void ForgetLine()
    {
        isTyping = false;
        _isHeld = false;
        messageShowEnd = false;
        _avatar?.Deactive();
        _avatar = null;
        ShowLetters(0);
    }
}
