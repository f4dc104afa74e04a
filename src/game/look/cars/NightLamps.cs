namespace Kavrin.Game.Look;

/// <summary>On a car's body: lights its lamps, and the road ahead of it, if the street that it starts in has its own lamps on.</summary>
internal sealed class NightLamps(CarShape shape, HealthState health, Node ground) : Component
{
    protected override void OnStart()
    {
        if (StreetSky.Existing is not { Theme.LampsOn: true })
            return;

        var light = new Material { Blend = Blend.Additive, Lit = false };
        bool isDamaged = health != HealthState.Normal;
        Node.Add(new MeshView(CarMeshes.Haloes(shape, isDamaged), light));
        ground.Add(new MeshView(CarMeshes.Beams(shape, isDamaged), light));
    }
}
