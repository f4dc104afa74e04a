namespace Kavrin.Game.Foundation;

/// <summary>The garage floor, where one car drives off as the next drives on. Now and then a wreck waits outside.</summary>
public sealed class MenuChangeCarSystem : Component
{
    private const float WreckChance = 0.5f;

    private static readonly PerRun<int> Activations = new(() => 0);

    private Node? _shown;
    private Node? _incoming;

    /// <summary>Holds the shown car.</summary>
    public required Node RCarTransform { get; init; }

    /// <summary>Holds the incoming car.</summary>
    public required Node OCarTransform { get; init; }

    /// <summary>Each brings its own shadow.</summary>
    public required Node[] AcidentCars { get; init; }

    public Signal OnEndAnimationEvent { get; } = new();
    public Signal OnEndOut { get; } = new();

    public void NewToR(Node? model) => Hold(ref _shown, model, RCarTransform);

    public void SetTransformO(Node? model) => Hold(ref _incoming, model, OCarTransform);

    public void ChangeCarModels()
    {
        NewToR(_incoming);
        _incoming = null;
    }

    public void Destroy2()
    {
        NewToR(null);
        SetTransformO(null);
    }

    public void OnEndAnimation() => OnEndAnimationEvent.Raise();

    public void EndOut() => OnEndOut.Raise();

    protected override void OnEnable()
    {
        bool showsWreck = Activations.Value++ == 0 || Rng.Value < WreckChance;
        int shown = showsWreck ? Rng.Range(0, AcidentCars.Length) : -1;
        foreach (var (index, wreck) in AcidentCars.Index())
            wreck.Active = index == shown;
    }

    private static void Hold(ref Node? held, Node? model, Node holder)
    {
        held?.Destroy();
        held = model;
        model?.At(Vector3.Zero).Turned().SetParent(holder);
    }
}
