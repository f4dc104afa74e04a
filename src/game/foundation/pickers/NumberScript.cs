namespace Kavrin.Game.Foundation;

/// <summary>One digit of the number picker, with its up and down buttons.</summary>
public sealed class NumberScript : Component
{
    public enum ActiveState { Active, DownDeactive, UpDeactive, BothDeactive }

    public required Button UpButton { get; init; }

    public required Button DownButton { get; init; }

    public required Label NumberText { get; init; }

    /// <summary>Its step: 1, 10, 100 and so on.</summary>
    public required int AddValue { get; init; }

    public Signal<int> OnAddValue { get; } = new();

    /// <summary>Whether the arrow keys turn this column; its arrows show their caps only then.</summary>
    public bool TakesKeys
    {
        set
        {
            UpButton.Keys = value ? Kit.KeysFor(Key.Up) : [];
            DownButton.Keys = value ? Kit.KeysFor(Key.Down) : [];
        }
    }

    public void OnUpButtonClick() => OnAddValue.Raise(AddValue);

    public void OnDownButtonClick() => OnAddValue.Raise(-AddValue);

    public void DeactiveMode(int digit, ActiveState state)
    {
        UpButton.Interactable = state is ActiveState.Active or ActiveState.DownDeactive;
        DownButton.Interactable = state is ActiveState.Active or ActiveState.UpDeactive;
        NumberText.SetNumber(digit);
    }
}
