/*
 * Checks which box contacts and ray hits are reported, and in what order. A test spawns boxes,
 * moves their nodes and steps the engine, and a Witness on one of the nodes notes "+name" for an
 * enter and "-name" for an exit. Contacts are worked out during a step, so several moves before
 * one step count as a single move. Two solid boxes report nothing to each other, which is why the
 * car is a sensor.
 */
namespace Kavrin.Tests;

public sealed class PhysicsTests : EngineTest
{
    private readonly Witness _heard = new();

    [Fact]
    public void AContactEntersStaysAndExitsOnBothSides()
    {
        var otherSide = new Witness();
        var car = Car();
        Stage.Spawn(new Node("cone", new Box(), otherSide).At(0, 0, 1.5f));
        // The kerb stays 1.4 ahead of the car even at the car's furthest point, so it must not be
        // heard.
        Stage.Spawn(new Node("kerb", new Box()).At(0.9f, 0, 2.4f));

        Step();
        car.At(0, 0, 1);
        Step(3);
        car.At(0, 0, 0);
        Step(2);

        Assert.Equal(["+cone", "-cone"], _heard.Events);
        Assert.Equal(["+car", "-car"], otherSide.Events);
        // Of the three steps in contact the first is the enter, which leaves two stays.
        Assert.Equal(2, _heard.Stays);
    }

    [Fact]
    public void AFastBoxMeetsThinOnesInTheOrderOfItsWay()
    {
        var car = Car();
        // The car jumps 2 units a frame, over both thin boxes, so they are found by following its
        // way and not by its end points. The far one is spawned first to show that the order comes
        // from the way. The third begins at x = 2.1 - 1.5 = 0.6, just beside the car's path.
        Stage.Spawn(new Node("far", new Box(3, 1, 0.02f)).At(0, 0, 1.2f));
        Stage.Spawn(new Node("near", new Box(3, 1, 0.02f)).At(0, 0, 0.8f));
        Stage.Spawn(new Node("beside", new Box(3, 1, 0.02f)).At(2.1f, 0, 1));

        for (int frame = 0; frame < 3; frame++)
        {
            car.At(0, 0, frame * 2);
            Engine.Step(1f / 20);
        }

        Assert.Equal(["+near", "+far", "-near", "-far"], _heard.Events);
    }

    [Fact]
    public void BoxesThatTravelTogetherDoNotTouch()
    {
        var car = Car();
        var leader = Stage.Spawn(new Node("leader", new Box()));
        for (int frame = 0; frame < 3; frame++)
        {
            car.At(0, 0, frame * 2);
            // The car sweeps across the place the leader has just left, but the gap between them
            // stays 1.2, so the sweep must go by relative movement.
            leader.At(0, 0, frame * 2 + 1.2f);
            Engine.Step(1f / 20);
        }

        Assert.Empty(_heard.Events);
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("disable")]
    [InlineData("destroy")]
    [InlineData("jump")]
    [InlineData("hide self")]
    public void AContactEndsHoweverTheBoxGoes(string way)
    {
        var car = Car();
        var cone = Stage.Spawn(new Node("cone", new Box()));
        Step();

        switch (way)
        {
            case "hide": cone.Active = false; break;
            case "disable": cone.Get<Box>().Enabled = false; break;
            case "destroy": cone.Destroy(); break;
            case "jump": cone.At(0, 0, 500); break;
            // Here the listener sits on the hidden node itself and must still hear the exit.
            default: car.Active = false; break;
        }

        // The second step would show an exit that is reported twice.
        Step(2);
        Assert.Equal(["+cone", "-cone"], _heard.Events);
    }

    [Fact]
    public void APooledOrTeleportedBoxTouchesNothingOnTheWay()
    {
        Car();
        var cone = Stage.Spawn(new Node("cone", new Box()).At(0, 0, -1.1f));
        Step();

        // A straight way from -1.1 to 1.1 leads through the car, but a box that was hidden in
        // between starts afresh at its new place.
        cone.Hidden().At(0, 0, 1.1f).Active = true;
        Step();
        // A move of about 60 units in one step counts as a teleport and is not swept, unlike the 2
        // units a frame of the fast car.
        cone.At(0, 0, -60);
        Step();
        cone.At(0, 0, 60);
        Step();

        Assert.Empty(_heard.Events);
    }

    [Theory]
    [InlineData(-3, 3, true)]
    [InlineData(-3, -3, false)]
    [InlineData(3, 3, false)]
    public void ABoxFollowsTurnedAndMirroredParents(float x, float z, bool touches)
    {
        Car().At(x, 0, z);
        // The turn lays the pole along x = z and the mirror moves it to x = -z. Its half length of
        // 6 reaches about 4.24 on either axis, so (-3, 3) is on it, while (3, 3) would be hit only
        // without the mirror.
        Stage.Spawn(new Node("street", new Node("arm", new Node("pole", new Box(0.2f, 1, 12))).Turned(yaw: 45)).Scaled(-1, 1));
        Step();

        Assert.Equal(touches, _heard.Events.Count > 0);
    }

    [Fact]
    public void AnOwnerHearsItsBoxesWhichIgnoreEachOther()
    {
        // The witness sits beside the BoxOwner and hears for the boxes below it. Body and roof
        // overlap, and one is a sensor, yet sharing an owner keeps them silent. The cone is heard
        // once, through the body, as the roof is solid like the cone.
        Stage.Spawn(new Node("taxi", new BoxOwner(), _heard,
            new Node("body", new Box { IsSensor = true }),
            new Node("roof", new Box())));
        Stage.Spawn(new Node("cone", new Box()));
        Step();

        Assert.Equal(["+cone"], _heard.Events);
    }

    [Fact]
    public void FlatBoxesIgnoreDepthAndSolidBoxes()
    {
        // A Z scale of 0 must not break the overlap test. The door touches from 40 units away in
        // depth, and the crate is ignored at the very same spot.
        Stage.Spawn(new Node("walker", Box.Flat(1, 2, isSensor: true), _heard).Scaled(-1, 1, 0));
        Stage.Spawn(new Node("door", Box.Flat(1, 2)).At(0.5f, 0, 40));
        Stage.Spawn(new Node("crate", new Box()));
        Step();

        Assert.Equal(["+door"], _heard.Events);
    }

    [Fact]
    public void ARayKeepsToItsLengthAndMaskAndIgnoresTheBoxItStartsIn()
    {
        Car();
        var van = Stage.Spawn(new Node("van", new Box(2, 2, 2)).At(0, 0, 10).OnLayer(8));
        Stage.Spawn(new Node("sign", new Box(2, 2, 2)).At(0, 0, 5).Scaled(-1, 1, 0));
        var hits = new List<RayHit>();

        Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ * 3, hits);
        Assert.Equal(["sign", "van"], hits.Select(hit => hit.Box.Node.Name));
        // The van's front is at 10 - 1 = 9, just past the ray's length, and the mask passes over
        // the nearer sign.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 8.9f, Physics.Mask(8)));
        Assert.False(Physics.Raycast(Vector3.Zero, -Vector3.UnitZ));

        van.At(0, 0, 8).Turned(yaw: 45);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var nearest, 8.9f, Physics.Mask(8)));
        // Turned by 45 degrees the van shows the ray an edge, half a diagonal or √2 before its
        // centre.
        Assert.Equal(8 - MathF.Sqrt(2), nearest.Point.Z, tolerance: 1e-4f);
    }

    [Fact]
    public void ABusyStreetAllocatesNothing()
    {
        var street = Stage.Spawn(new Node("street"));
        // Cars in one lane stand 12 apart but are 13 long, so neighbours overlap, and with every
        // seventh a sensor there are many live contacts.
        for (int i = 0; i < 200; i++)
            street.Add(new Node("car", new Box(2, 1, 13) { IsSensor = i % 7 == 0 }).At(i % 4 * 3, 0, i * 3));
        // This step and the ray after it let anything made on first use come into being before the
        // count starts.
        Step();
        Physics.Raycast(new Vector3(0, 0, -20), Vector3.UnitZ);

        long before = GC.GetAllocatedBytesForCurrentThread();
        street.At(0, 0, 0.5f);
        Physics.Step();
        Physics.Raycast(new Vector3(0, 0, -20), Vector3.UnitZ, 40);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ABodyFallsToRestUnlessItIsKinematic()
    {
        var body = new FallingBody { RestHeight = 0.2f, IsKinematic = true };
        var tyre = Stage.Spawn(new Node("tyre", body).At(1, 2));
        Run(1);
        Assert.Equal(2, tyre.Position.Y);

        body.IsKinematic = false;
        Run(2);
        Assert.Equal(new Vector3(1, 0.2f, 0), tyre.Position);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    /// <summary>
    /// The witness is a single component, so a test calls this once or puts _heard on a node of its
    /// own.
    /// </summary>
    private Node Car() => Stage.Spawn(new Node("car", new Box { IsSensor = true }, _heard));

    private sealed class Witness : Component
    {
        public List<string> Events { get; } = [];

        public int Stays { get; private set; }

        protected override void OnTriggerEnter(Box other) => Events.Add($"+{other.Node.Name}");

        protected override void OnTriggerStay(Box other) => Stays++;

        protected override void OnTriggerExit(Box other) => Events.Add($"-{other.Node.Name}");
    }
}
