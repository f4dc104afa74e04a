namespace Kavrin.Game.City;

/// <summary>The police version's menu: its main page leads to the choice of a car, then of a gun, and into the drive.</summary>
public sealed class Menu_PoliceVersion_Scene : Component
{
    public required Node MainPage { get; init; }

    public required Menu_PoliceVersion_SelectCarPage SelectCarPage { get; init; }

    public required Menu_PoliceVersion_SelectGunPage SelectGunPage { get; init; }

    public static void PlayGame() => SceneLoader.Instance.Load(Scenes.Map);

    public static void OnChangeVersionClick() => SceneLoader.Instance.Load(Scenes.SelectVersion);

    public static void OnCloseClick() => SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.Exit);

    public void OnPlayGameClick()
    {
        MainPage.Active = false;
        ShowSelectCar();
    }

    public void ShowMainMenu() => MainPage.Active = true;

    public void ShowSelectCar() => SelectCarPage.Active();

    public void ShowSelectGun() => SelectGunPage.Active();

    protected override void OnCreate() => SceneLoader.Instance.IAmLoaded(Scenes.Menu_PoliceVersion);
}
