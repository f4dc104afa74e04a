namespace Kavrin.Game.Orv;

/// <summary>The story's on-screen controls: they reach the hero only while they are shown and he is free.</summary>
public sealed class Story_Input : Component
{
    public required Animator ControlsAnimator { get; init; }

    /// <summary>What the hero says when the broken time-travel button is pressed.</summary>
    public required IReadOnlyList<Conversation.ConversationData> TimeTravelBrokeCons { get; init; }

    public required SoundSource _buttonSfx { get; init; }

    /// <summary>The two walk buttons. One that is still held when the controls come back walks on.</summary>
    public IReadOnlyList<Button> WalkButtons { get; set; } = [];

    public bool IsHide { get; private set; }

    public bool CanMove => !IsHide && Story_GamePlay.Instance.CanMove;

    private Story_CharacterMove? FreeCharacter => CanMove ? Story_GamePlay.Instance.MyCharacter : null;

    public void Hide()
    {
        SetHidden(true);
        Story_GamePlay.Instance.MyCharacter.LetGo();
    }

    public void Show()
    {
        SetHidden(false);
        foreach (var button in WalkButtons)
        {
            if (button.IsPressed)
                button.Pressed?.Invoke();
        }
    }

    public void OnClickLeft_Down() => FreeCharacter?.OnClickLeft_Down();

    public void OnClickLeft_Up() => FreeCharacter?.OnClickLeft_Up();

    public void OnClickRight_Down() => FreeCharacter?.OnClickRight_Down();

    public void OnClickRight_Up() => FreeCharacter?.OnClickRight_Up();

    public void OnTimeTravelBrokeClick()
    {
        if (!CanMove)
            return;

        var game = Story_GamePlay.Instance;
        _buttonSfx.Play();
        game.EndPlayerGoToPos();
        game.FreezeCharacter();
        Conversation.ConversationSystem.Instance.PlayConversation(Rng.Pick(TimeTravelBrokeCons), _ => game.UnFreeze());
    }

    private void SetHidden(bool hidden)
    {
        IsHide = hidden;
        ControlsAnimator.SetBool("Hide", hidden);
        Node.Rect.TakesClicks = !hidden;
    }
}
