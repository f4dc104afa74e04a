namespace Kavrin.Game.Driving;

/// <summary>Builds the cars that the player drives.</summary>
public static class CarModels
{
    private const float TypicalLampWidth = 0.42f;

    /// <summary>The collider is this much narrower and shorter than the body, so that a graze is forgiven.</summary>
    private const float GrazeMetres = 0.15f;

    /// <summary>A new model, off stage; mount its <see cref="Component.Node"/>.</summary>
    public static CarModel Build(CarType type, HealthState health, CarTuning tuning)
    {
        var car = new CarFigure(CarLooks.Of(type), health);
        var shape = car.Look.Shape;
        // A broken lamp has no point, and so no light under the brake.
        Node? Lamp(string name, int side) => health != HealthState.Normal && side == -CarBuilder.BrokenHeadLampSide
            ? null
            : car.Body.Add(new Node(name).At(shape.TailLampPoint * new Vector3(side, 1, 1))
                .Scaled(shape.TailLamp.Width / TypicalLampWidth, 1));

        if (car.Look.HasLightBar)
            car.Node.Add(new PoliceSirenLightEffect { Effect = car.Body.Add(CarParts.Flashers(shape)) });

        return car.Node.Add(new CarModel
        {
            Tuning = tuning,
            BodyAnimator = car.Node.Add(CarAnimators.ForTaxi(car)),
            BodyTransform = car.Body,
            CameraCustomTransform = car.Node.Add(new Node("camera target")),
            CarWheelDiffrencial = tuning.RearDriven ? car.RearWheels : car.FrontWheels,
            CarWheel = tuning.RearDriven ? car.FrontWheels : car.RearWheels,
            ForwardWheel = car.SteeringPivots,
            ExuastPos = car.Body.Add(new Node("exhaust point").At(shape.ExhaustPoint)),
            RightLight = Lamp("right lamp point", 1),
            LeftRight = Lamp("left lamp point", -1),
            DoorPoints = shape.DoorPoints,
            FrontDoorZ = shape.FrontDoor.HingeZ - shape.FrontDoor.Length / 2,
            Shadow = car.Shadow,
            carMeshRenderers = [.. car.Node.FindAllBelow<MeshView>()],
            MyMaterial = [car.Material],
            ColliderSize = shape.Size - new Vector3(GrazeMetres, 0, GrazeMetres),
            ColliderOffset = shape.Middle,
        });
    }
}
