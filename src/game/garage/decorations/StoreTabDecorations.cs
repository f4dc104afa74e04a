/*
 * Moves a row of slots sideways under the pointer, the arrows or the page marks' count. Dragging
 * shifts ContentRect directly; letting go or pressing an arrow only picks SelectedNumber, and
 * OnUpdate then glides the row to that slot. Poses, Toggles and Kinds share one order, so the same
 * index means the same kind in each.
 */
namespace Kavrin.Game.Garage;

/// <summary>The tab of decorations, which raise the fares: a carousel with one slot for each kind.</summary>
public sealed class StoreTabDecorations() : StoreTab(StoreTabs.Decorations)
{
    private const float SettleRatePerSecond = 6;
    private const float SelectedToggleScale = 1.5f;

    /// <summary>
    /// The order here is the order of the slots, and the length decides how many slots and page
    /// marks DecorationsScene builds.
    /// </summary>
    private static readonly DataBase.DecorationsType[] Kinds =
    [
        DataBase.DecorationsType.Bogir,
        DataBase.DecorationsType.ChairCover,
        DataBase.DecorationsType.Farmon,
        DataBase.DecorationsType.Mirror,
        DataBase.DecorationsType.Radio,
    ];

    /// <summary>
    /// While true, the pointer alone moves the row and OnUpdate does not pull it back.
    /// </summary>
    private bool _isTouched;
    private float _pointerX;

    public static int SlotCount => Kinds.Length;

    public required Func<DataBase.DecorationsType, DecorationsPart> Prefab { get; init; }

    /// <summary>The slots, inside <see cref="ContentRect"/>.</summary>
    public required Rect[] Poses { get; init; }

    public required Rect ContentRect { get; init; }

    /// <summary>One page mark for each slot.</summary>
    public required Toggle[] Toggles { get; init; }

    public required Button RightArrowButton { get; init; }

    public required Button LeftArrowButton { get; init; }

    /// <summary>How far the carousel moves for each unit that the pointer does.</summary>
    public float RatioTouch { get; init; } = 2;

    /// <summary>The slot in view.</summary>
    public int SelectedNumber { get; private set; }

    private float ContentX
    {
        get => ContentRect.Position.X;
        set => ContentRect.Position = ContentRect.Position with { X = value };
    }

    /// <summary><paramref name="x"/> is in canvas units.</summary>
    public void PointerDown(float x) => _pointerX = x;

    /// <inheritdoc cref="PointerDown"/>
    public void PointerDrag(float x)
    {
        // Set by a movement and not by the press, so a press without a drag does not halt the
        // glide.
        _isTouched = true;
        // Adds the step since the last event, not since the press: at a ratio of 2, a step of 50
        // units moves the row by 100.
        ContentX += (x - _pointerX) * RatioTouch;
        _pointerX = x;
    }

    public void PointerUp() => Search();

    public void Right() => Select(SelectedNumber + 1);

    public void Left() => Select(SelectedNumber - 1);

    /// <summary>Lets go, and settles on the nearest slot.</summary>
    public void Search()
    {
        _isTouched = false;
        // A slot at x is in view when ContentX is -x, so their sum is its distance from view. With
        // slots 1300 apart and ContentX at -1700, the distances start 1700, 400, 900, and slot 1
        // wins.
        Select(Poses.Index().MinBy(slot => MathF.Abs(ContentX + slot.Item.Position.X)).Index);
        Log.Info($"Decoration slot {SelectedNumber}");
    }

    public void CheckInteractive()
    {
        RightArrowButton.Interactable = SelectedNumber < Poses.Length - 1;
        LeftArrowButton.Interactable = SelectedNumber > 0;
    }

    protected override void OnCreate()
    {
        // Zip stops at the shorter list, so a slot beyond the kinds would stay empty.
        foreach (var (slot, kind) in Poses.Zip(Kinds))
            slot.Node.Add(Prefab(kind).Node);
    }

    protected override void OnStart()
    {
        StoreScene.Instance.TapLoaded(this);
        CheckInteractive();
    }

    protected override void OnUpdate()
    {
        for (int slot = 0; slot < Toggles.Length; slot++)
        {
            Toggles[slot].IsOn = slot == SelectedNumber;
            Toggles[slot].Node.Scaled(slot == SelectedNumber ? SelectedToggleScale : 1);
        }

        // Covers a share of the distance left, so the glide slows as it nears: at 60 frames a
        // second that is a tenth each frame, 130 of the first 1300 units.
        if (!_isTouched)
            ContentX = Maths.Lerp(ContentX, -Poses[SelectedNumber].Position.X, SettleRatePerSecond * Time.Delta);
    }

    private void Select(int slot)
    {
        // Clamping makes a step past either end stay on the end slot, which also covers the
        // arrows' plus and minus one.
        SelectedNumber = Math.Clamp(slot, 0, Poses.Length - 1);
        CheckInteractive();
    }
}
