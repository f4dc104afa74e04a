namespace Kavrin.Game.Foundation;

/// <summary>The number picker with which the player haggles ("choone"). Its owner shows and hides it.</summary>
public sealed class ChooneSystem : Component
{
    public required ChooneNumbersSystem MyNumberSystem { get; init; }

    public Signal<int> OnOkClick { get; } = new();

    public void Init(int min, int max, int defult) => MyNumberSystem.Init(min, max, defult);

    public void OnButtonClick() => OnOkClick.Raise(MyNumberSystem.MyNumber);
}
