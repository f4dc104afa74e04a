/*
 * Builds the warning hidden, so nothing shows until AlarmRoad.Activate switches its node on. The
 * arrows share one mesh and one material, and two looping clips change their opacity. The animator
 * passes from the running clip to the blinking one on the trigger that AlarmRoad sets when the
 * emergency car is near.
 */
namespace Kavrin.Game.City;

/// <summary>The lane warning: a row of red arrows on the road, through which a wave of light runs forwards.</summary>
public static class AlarmNodes
{
    private const int ArrowCount = 8;
    /// <summary>
    /// Measured from the taxi, with which AlarmRoad keeps the row level: the arrows stand from -4.5
    /// to -4.5 + 7 * 3 = 16.5.
    /// </summary>
    private const float FirstArrowZ = -4.5f;
    private const float ArrowSpacing = 3;
    private const float ArrowY = 0.06f;

    /// <summary>One wave at full speed.</summary>
    private const float WaveSeconds = 0.3f;

    private const float BlinkSeconds = 0.32f;

    public static Node Build(out AlarmSystem system)
    {
        var mesh = ArrowMesh();
        var material = RoadGlow.Material();
        var (wave, blink) = (new Clip(WaveSeconds, loop: true), new Clip(BlinkSeconds, loop: true));
        var arrows = new Node("arrows");
        for (int i = 0; i < ArrowCount; i++)
        {
            var arrow = arrows.Add(new Node("arrow", new MeshView(mesh, material)).At(0, ArrowY, FirstArrowZ + i * ArrowSpacing));
            // Each arrow's phase lies a quarter behind that of the arrow before it, so the light
            // reaches it later and seems to run ahead.
            wave.Swing(arrow, Channel.Opacity, 0.35f, centre: 0.65f, phase: -i / 4f);
            // The first and last keys are both 1, so the loop restarts without a jump.
            blink.Keys(arrow, Channel.Opacity, (0, 1), (0.5f, 1), (0.65f, 0.45f), (0.85f, 0.45f), (1, 1));
        }

        var animator = new Animator().Trigger("Blink")
            .State("running", wave).State("blinking", blink).GoOnTrigger("running", "blinking", "Blink");
        var road = new AlarmRoad { ArrowAnimator = animator, MaxRatio = TrafficTuning.Load().Ambulance.MaxRatio };
        system = new AlarmSystem { AlarmObj = road };
        return new Node("alarm", system, new Node("lane-warning", road, arrows.With(animator)).Hidden());
    }

    private static Mesh ArrowMesh()
    {
        var mesh = new MeshBuilder();
        AddChevron(mesh, new Vector3(0, 0, -0.2f), halfWidth: 1.35f, thickness: 1.45f, Color.White);
        // Smaller than the white chevron, which leaves a white rim, and 0.01 higher, so that the
        // two faces don't fight for the same depth.
        AddChevron(mesh, new Vector3(0, 0.01f, 0.04f), halfWidth: 1.22f, thickness: 1, Color.Hex(0xFF2E3C));
        return mesh.Build();
    }

    private static void AddChevron(MeshBuilder mesh, Vector3 notch, float halfWidth, float thickness, Color color)
    {
        var forwards = Vector3.UnitZ * thickness;
        foreach (float x in (float[])[-halfWidth, halfWidth])
        {
            // The wing lies as far back as it lies aside, so each arm runs at 45 degrees.
            var wing = notch + new Vector3(x, 0, -halfWidth);
            mesh.Quad(wing, notch, notch + forwards, wing + forwards, color);
        }
    }
}
