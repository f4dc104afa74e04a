namespace Kavrin.Game.Orv;

/// <summary>The root of a story scene: it sets the scene up, and holds the hero still for whoever asks.</summary>
public sealed partial class Story_GamePlay : SceneController
{
    private const float EnvironmentMaxDecibels = -8;

    private readonly Stack<CharacterState> _lastCharacterState = [];
    private bool _isPaused;

    public enum CharacterState { Freeze, Free }

    public static Story_GamePlay Instance => InstanceSlot<Story_GamePlay>.Required;

    public static Story_GamePlay? Existing => InstanceSlot<Story_GamePlay>.Existing;

    public required Story_CharacterMove MyCharacter { get; init; }

    public required Story_Camera MyCamera { get; init; }

    public required Story_Input _input { get; init; }

    public required Story_Pause _pause { get; init; }

    public required Story_BlackLoading BlackLoading { get; init; }

    public required Story_ShopPage ShopPage { get; init; }

    public required CarSelector _carSelector { get; init; }

    public required Story_Sky _sky { get; init; }

    public required Story_AmbientSfx Ambient { get; init; }

    /// <summary>Raised with <see cref="IsRaining"/> whenever it changes.</summary>
    public Signal<bool> OnChangeRain { get; } = new();

    public bool IsRaining { get; private set; }

    public CharacterState CurrentChracterState { get; private set; }

    public bool CanMove => CurrentChracterState == CharacterState.Free;

    /// <summary>The pause window is up: the scene's talk waits for it.</summary>
    public bool IsPaused => _isPaused;

    /// <summary>Nothing holds the hero or hides the controls, and no point is at work.</summary>
    public bool IsIdle => _input.CanMove && CurrentPoint == null;

    /// <summary>Every call is to be paired with one <see cref="UnFreeze"/>.</summary>
    public void FreezeCharacter()
    {
        _input.Hide();
        _lastCharacterState.Push(CurrentChracterState);
        CurrentChracterState = CharacterState.Freeze;
    }

    public void UnFreeze()
    {
        if (_lastCharacterState.TryPop(out var state))
            CurrentChracterState = state;
        if (_lastCharacterState.Count == 0 && !_isPaused)
            _input.Show();
    }

    public void Pause()
    {
        _isPaused = true;
        EndPlayerGoToPos();
        _input.Hide();
        _pause.Active();
    }

    public void UnPause()
    {
        _isPaused = false;
        if (CanMove)
            _input.Show();
        _pause.Deactive();
    }

    public void SetRain(bool raining)
    {
        IsRaining = raining;
        OnChangeRain.Raise(raining);
    }

    /// <summary>From 0, silent, to 1.</summary>
    public void SetEnvironmentVolume(float level) =>
        Mixer.SetVolume(SoundGroup.Environment, Maths.Lerp(Mixer.SilentDecibels, EnvironmentMaxDecibels, level));

    /// <summary>Shows the set of the current check point.</summary>
    public void RefreshEnv() => Story_EnvManager.Instance.SetEnv(StoryData.Instance.GetCurrentCheckpoint().EnvironmentIndex);

    public void RefreshEnvBehindCurtain(Action end) => BlackLoading.Show("", () =>
    {
        RefreshEnv();
        BlackLoading.Hide(end);
    }, 0);

    /// <summary>That position, unless the current check point names an x of its own.</summary>
    public Vector3 GetDefaultPos(Vector3 position) => position.WithX(StoryData.Instance.GetSpawnPos() ?? position.X);

    public void CharacterLookAtPoint(Vector3 position) => MyCharacter.SetForward(MyCharacter.Position.X < position.X);

    public void ShowShop(InteractivePoint.BuyItem item, Action<bool> end) =>
        ShopPage.Ask(item.Icon, item.FarsiName, item.CoinPrice, end);

    public void OnUiClickMarket(Action? onPlay, Action? onClose) => _carSelector.ActivePage(onPlay, onClose);

    public void OnUiClickMarket2()
    {
        FreezeCharacter();
        OnUiClickMarket(null, UnFreeze);
    }

    /// <summary>Visits a sub-scene, with the curtain and its two texts on the way in and out.</summary>
    public void PlayAdditive(string name, string customStartTextLoading, string customEndTextLoading, Action end)
    {
        SetEnvironmentVolume(0);
        FreezeCharacter();
        Story_ItemArrows.Instance.SetVisibily(false);
        BlackLoading.Show(customStartTextLoading, ShowSubScene, 0);

        void ShowSubScene() => StoryAdditive.AdditiveSystem.Instance.Show(name, customEndTextLoading, _ => BlackLoading.Hide(Return));

        void Return()
        {
            UnFreeze();
            end();
            Story_ItemArrows.Instance.SetVisibily(true);
            Ambient.PlayOther(Story_AmbientSfx.OtherType.Street);
            SetEnvironmentVolume(1);
        }
    }

    /// <summary>Looks up while a day passes. It is a freeze, so that it outlasts the point that asked for it.</summary>
    public void GoSkyCycle()
    {
        FreezeCharacter();
        MyCamera.Switch();
        _sky.StartCycle(() =>
        {
            UnFreeze();
            MyCamera.Switch();
        });
    }

    protected override void OnCreate() => InstanceSlot<Story_GamePlay>.Record(this);

    protected override void OnSceneStart()
    {
        SetEnvironmentVolume(1);
        MyCamera.SetTarget(Story_Camera.Target.Character);
        MyCamera.Init();
        CurrentChracterState = CharacterState.Free;
        _pause.Deactive();
        ShopPage.Deactive();
        RefreshEnv();
        CoinSystem.Instance.SetStateCoinBoard(true);
        MainManager.Instance.MyMenuMusic.CurrentState = MenuMusic.State.Stop;
        Ambient.PlayOther(Story_AmbientSfx.OtherType.Street);
    }

    protected override void OnUpdate()
    {
        if (Input.WasDevKeyPressed(Key.C) && IsIdle)
            GoSkyCycle();
    }
}
