namespace Kavrin.Game.Garage;

/// <summary>Carries one car in the workshop. It stands further aside on a wide screen, to stay clear of the tab's panel.</summary>
public sealed class Turntable : Component
{
    private const float NarrowestAspect = 1.33f;
    private const float WidestAspect = 1.77f;

    private Node? _currentCarObject;

    /// <summary>From 0 on the narrowest screen to 1 on the widest.</summary>
    public static float ScreenWideness => Maths.InverseLerp(NarrowestAspect, WidestAspect, Screen.Size.X / Screen.Size.Y);

    /// <summary>The plate that turns.</summary>
    public required Node CylandrTransform { get; init; }

    /// <summary>Where a new model is put, and which way it faces at first.</summary>
    public required Node MakeTransform { get; init; }

    /// <summary>Its x on the narrowest screen.</summary>
    public required float minX { get; init; }

    /// <summary>Its x on the widest screen.</summary>
    public required float maxX { get; init; }

    /// <summary>In degrees a second.</summary>
    public float Speed { get; set; }

    /// <summary>Puts a model on the plate in place of the last one.</summary>
    public void Show(Node car)
    {
        Clear();
        _currentCarObject = MakeTransform.Add(car);
        car.SetParent(CylandrTransform, keepWorldPose: true);
    }

    /// <summary>Shows a used car, empty and with its body as it is.</summary>
    public void Show(DataBase.CarItem car) => Show(new CarFigure(CarLooks.Of(car.MyType), car.CarHealthState).Node);

    public void Clear()
    {
        _currentCarObject?.Hidden().Destroy();
        _currentCarObject = null;
    }

    protected override void OnEnable() => Place();

    protected override void OnUpdate()
    {
        Place();
        CylandrTransform.Rotate(new Vector3(0, Speed * Time.Delta, 0));
    }

    private void Place() => Node.LocalPosition = Node.LocalPosition.WithX(Maths.Lerp(minX, maxX, ScreenWideness));
}
