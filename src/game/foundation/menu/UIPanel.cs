namespace Kavrin.Game.Foundation;

/// <summary>The panels of the taxi game's menu.</summary>
public enum UIPanel
{
    LoginPage,
    LogoPage,
    FirstPage,
    SelectCar,
    SelectMap,
}
