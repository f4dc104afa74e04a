namespace Kavrin.Game.Garage;

/// <summary>The shell of the store: its row of tab buttons, and the loading of one tab scene at a time.</summary>
public sealed partial class StoreScene : Singleton<StoreScene>
{
    private const float HighlightRatePerSecond = 16;

    private StoreTabs _currentStoreTab;

    /// <summary>Everything of the shell that is interface.</summary>
    public required Node MyCanvas { get; init; }

    public required StoreAudioManager MyAudioManager { get; init; }

    /// <summary>In the order of the buttons.</summary>
    public required StoreTabClass[] MyStoreTabs { get; init; }

    /// <summary>The highlight that slides to the open tab's button.</summary>
    public required Rect MyActiveImageRect { get; init; }

    /// <summary>Looks at the workshop in which every tab stands.</summary>
    public required Camera WorkshopCamera { get; init; }

    public StoreTab? CurrentStoreTabClass { get; private set; }

    /// <summary>How many tab scenes this visit has loaded.</summary>
    public int LoadTabCount { get; private set; }

    /// <summary>Setting it loads the tab's scene afresh, also when that tab is open.</summary>
    public StoreTabs CurrentStoreTab
    {
        get => _currentStoreTab;
        set
        {
            _currentStoreTab = value;
            UnloadTab();
            LoadTabCount++;
            Stage.Load(CurrentRow.SceneName, LoadMode.Additive);
            CurrentRow.Animate("Move");
        }
    }

    private StoreTabClass CurrentRow => RowOf(_currentStoreTab);

    public static string SceneNameOf(string tabName) => "Store_" + tabName;

    public void OnTabsClick(int row)
    {
        if (MyStoreTabs[row].Type == CurrentStoreTab)
            return;

        CurrentStoreTab = MyStoreTabs[row].Type;
        _lastTimeChangeTab = _sceneTime;
        MyAudioManager.Play(StoreAudioManager.StoreFsx.Tap);
    }

    public void TapLoaded(StoreTab tab)
    {
        // Two switches in one frame load two scenes; the later one stays.
        UnloadTab();
        CurrentStoreTabClass = tab;
        MainManager.Instance.MyMenuMusic.Mute = tab.MyType is StoreTabs.Musics or StoreTabs.Horns;
    }

    /// <summary>Opens the garage tab on the owned car with that index.</summary>
    public void ShowTabMyCarItemCar(int ownedCar)
    {
        CurrentStoreTab = StoreTabs.MyCars;
        StoreTabMyCars.ShowCurrentCarId = ownedCar;
    }

    /// <summary>Takes the shell out of sight and out of reach.</summary>
    public void DeafctiveCanvas() => MyCanvas.Opacity = 0;

    public void ActiveCanvas() => MyCanvas.Opacity = 1;

    public void OnBackKey() => SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.ExitStore);

    /// <summary>Goes back to where the player came from, or to the menu if the selected car cannot be driven there.</summary>
    public void OnCloseClick()
    {
        MainManager.Instance.MyMenuMusic.Mute = false;
        MyAudioManager.Play(StoreAudioManager.StoreFsx.Click);

        // The store follows itself when it is asked for twice over; going back there would leave no way out.
        var player = PlayerInformation.Instance;
        if (!player.AvailbleLastCar() || SceneLoader.Instance.LastScene is Scenes.Store or Scenes.Loader)
        {
            SceneLoader.Instance.Load(Scenes.Menu);
            return;
        }

        var car = player.PlayerCar[player.LastCarSelected];
        MainManager.Instance.CurrentMacth.Car = car.Clone(car.Name);
        SceneLoader.Instance.Load(SceneLoader.Instance.LastScene);
    }

    protected override void OnStart()
    {
        CurrentStoreTab = DefultTab;
        MyActiveImageRect.Position = CurrentRow.SelectedImage.Position;
    }

    protected override void OnUpdate()
    {
        var target = CurrentRow.SelectedImage.Position;
        MyActiveImageRect.Position = Maths.Lerp(MyActiveImageRect.Position, target, HighlightRatePerSecond * Time.Delta);
        WiggleWhenIdle();
    }

    protected override void OnDisable() => SetStaticOffer(StoreTabs.MyCars, NoItem, discount: 0);

    private StoreTabClass RowOf(StoreTabs type) => Array.Find(MyStoreTabs, row => row.Type == type)!;

    private void UnloadTab()
    {
        if (CurrentStoreTabClass != null)
            Stage.Unload(RowOf(CurrentStoreTabClass.MyType).SceneName);
        CurrentStoreTabClass = null;
    }

    /// <summary>One tab button. <paramref name="SelectedImage"/> marks where the highlight sits while its tab is open.</summary>
    public sealed record StoreTabClass(string Name, StoreTabs Type, Animator SwitchAnimator, Rect SelectedImage)
    {
        public string SceneName => SceneNameOf(Name);

        /// <summary>Sets a trigger, unless the button is playing its opening.</summary>
        public void Animate(string trigger)
        {
            if (!SwitchAnimator.IsPlaying("SwitchMove"))
                SwitchAnimator.SetTrigger(trigger);
        }
    }
}
