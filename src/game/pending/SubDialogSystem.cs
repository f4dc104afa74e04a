/*
 * ShowSubDialog accepts either type and returns without opening a dialog.
 */
namespace Kavrin.Game.Foundation;

public enum SubDialogTypes { Exit, NotEnoughCoin }

public sealed class SubDialogSystem
{
    public static SubDialogSystem Instance { get; } = new();

    public void ShowSubDialog(SubDialogTypes type) { }
}
