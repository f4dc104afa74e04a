/*
 * Runs the car picker on two indexes: the car on show, kept in memory, and the chosen car, kept in
 * Prefs. Arrow clicks move the first, selecting copies it into the second, and Refresh redraws the
 * showcase from both. Buying goes through MainManager2.UseCoin and marks the car as owned, while
 * playing hands a clone of it to the taxi game and loads the map. ActivePage stores the caller's
 * callbacks for the later play or close.
 */
namespace Kavrin.Game.Orv;

/// <summary>The story's own taxis: browse them, buy one, choose one, and take it on a drive.</summary>
public sealed class CarSelector : Component
{
    private const string SelectedKey = "storycar-currentSelectedCar";

    private Node? _currentModel;
    private Action? _onPlay;
    private Action? _onClose;

    public required Sheet Page { get; init; }

    public required Image _carImg { get; init; }

    public required Label _carNameText { get; init; }

    public required Label _carPriceText { get; init; }

    public required Label _counterText { get; init; }

    public required Node _selectButtonObj { get; init; }

    public required Node _selectedButtonObj { get; init; }

    public required Node _buyButtonObj { get; init; }

    public required Button PlayButton { get; init; }

    /// <summary>Where the model of the chosen car stands.</summary>
    public required Node _parentModel { get; init; }

    public required StoryCar[] _cars { get; init; }

    /// <summary>
    /// Set to the chosen car at start, then moved only by Browse, so reopening the page shows the
    /// car last browsed to.
    /// </summary>
    public int currentPreviewCar { get; private set; }

    public int currentSelectedCar
    {
        // The stored number passes through IndexOrFirst with the table's length, since the table
        // may have changed since it was saved.
        get => MathHelper.IndexOrFirst(Prefs.GetInt(SelectedKey), _cars.Length);
        private set => Prefs.SetInt(SelectedKey, value);
    }

    private StoryCar Previewed => _cars[currentPreviewCar];

    public void ActivePage(Action? onPlay, Action? onClose)
    {
        _onPlay = onPlay;
        _onClose = onClose;
        Page.Open();
        Story_GamePlay.Existing?.FreezeCharacter();
        Refresh();
    }

    /// <summary>
    /// Reports the close before the sheet shuts and the character is released. Starting a drive
    /// does not come through here, so it calls only the play callback.
    /// </summary>
    public void DeactivePage()
    {
        _onClose?.Invoke();
        Page.Close();
        Story_GamePlay.Existing?.UnFreeze();
    }

    public void OnRightArrowClick() => Browse(1);

    public void OnLeftArrowClick() => Browse(-1);

    /// <summary>
    /// Does not test ownership itself: it relies on Refresh offering the select button only for an
    /// owned car that is not yet chosen.
    /// </summary>
    public void OnSelectClick()
    {
        currentSelectedCar = currentPreviewCar;
        ShowModel();
        Refresh();
    }

    /// <summary>
    /// UseCoin takes the coins and calls OnPaid before it returns, so Previewed is still the car
    /// that was paid for.
    /// </summary>
    public void OnBuyClick() => MainManager2.Instance.UseCoin(Previewed.Price, OnPaid);

    /// <summary>Drives the car on show, chosen or not, if it is owned.</summary>
    public void OnPlayClick()
    {
        if (!Previewed.IsPurchsed || DataBase.Instance.GetCar(Previewed.Type) is not { } car)
            return;

        // Runs before the match is set up and the map loads, so the caller can act while the story
        // scene is still there.
        _onPlay?.Invoke();
        var game = MainManager.Instance;
        game.IsPoliceGame = false;
        game.MiniGameNoneBrake = false;
        game.CurrentMacth.CurrentMap = game.MyMapManager.Maps[0];
        game.CurrentMacth.Car = car.Clone(Previewed.Name);
        SceneLoader.Instance.Load(Foundation.Scenes.Map);
    }

    protected override void OnStart()
    {
        currentPreviewCar = currentSelectedCar;
        ShowModel();
    }

    private void Browse(int step)
    {
        // The length is added because % keeps a negative sign in C#. With 3 cars, stepping back
        // from 0 gives (0 - 1 + 3) % 3 = 2, and stepping on from 2 gives 0.
        currentPreviewCar = (currentPreviewCar + step + _cars.Length) % _cars.Length;
        Refresh();
    }

    private void OnPaid(bool paid)
    {
        if (!paid)
        {
            CoinSystem.Instance.ShowStoreCoin();
            return;
        }

        Previewed.IsPurchsed = true;
        Sounds.Purchase.Play();
        Refresh();
    }

    /// <summary>
    /// Follows the chosen car, not the one on show, so browsing leaves the turntable alone.
    /// </summary>
    private void ShowModel()
    {
        _currentModel?.Hidden().Destroy();
        var entry = _cars[currentSelectedCar];
        if (DataBase.Instance.GetCar(entry.Type)?.Clone(entry.Name) is { } car)
            _currentModel = _parentModel.Add(new CarFigure(CarLooks.Of(car.MyType), car.CarHealthState).Node);
    }

    private void Refresh()
    {
        if (DataBase.Instance.GetCar(Previewed.Type) is not { } car)
            return;

        _carImg.Picture = car.DefultSprite;
        _carNameText.Text = Fa(car.FarsiName);
        _counterText.Text = $"{currentPreviewCar + 1}/{_cars.Length}";
        _carPriceText.Text = Fa("* سکه").Replace("*", Num(Previewed.Price));

        // At most one of the three offers is active: buy when not owned, select when owned but not
        // chosen, and the "selected" mark when both.
        bool isOwned = Previewed.IsPurchsed;
        bool isSelected = currentPreviewCar == currentSelectedCar;
        _buyButtonObj.Active = !isOwned;
        _selectButtonObj.Active = isOwned && !isSelected;
        _selectedButtonObj.Active = isOwned && isSelected;
        PlayButton.Interactable = isOwned;
    }

    /// <param name="Name">Its wear and dents are stored under this, apart from those of the player's other cars.</param>
    public sealed record StoryCar(string Name, CarType Type, int Price)
    {
        public bool IsPurchsed
        {
            // A free car counts as owned with nothing stored.
            get => Price == 0 || Prefs.GetBool(PurchasedKey);
            set => Prefs.SetBool(PurchasedKey, value);
        }

        private string PurchasedKey => $"storycar-{Name}-purchased";
    }
}
