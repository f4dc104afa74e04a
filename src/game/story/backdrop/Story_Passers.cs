/*
 * Walks one passer at a time across the set by interpolating its local x. MakePasser picks the
 * walker, the side and the duration; OnUpdate runs the clock until that duration is up, then calls
 * OnArrived, which starts the next walk. A subclass that overrides OnArrived has to call
 * MakePasser itself for the walks to go on.
 */
namespace Kavrin.Game.Story;

/// <summary>Sends one of its passers after another across the set, from either end.</summary>
public class Story_Passers : Component
{
    private int _index;
    private float _start;
    private float _end;
    private float _seconds;
    private float _duration;

    /// <summary>A local x, as is <see cref="Right"/>.</summary>
    public required float Left { get; init; }

    public required float Right { get; init; }

    public required IReadOnlyList<Passer> Passers { get; init; }

    protected bool IsMoving { get; private set; }

    protected Node Current => Passers[_index].Node;

    protected override void OnStart() => MakePasser();

    protected override void OnUpdate()
    {
        if (!IsMoving)
            return;

        _seconds += Time.Delta;
        Current.LocalPosition = Current.LocalPosition.WithX(Maths.Lerp(_start, _end, _seconds / _duration));
        if (_seconds < _duration)
            return;

        // Cleared before OnArrived, because MakePasser sets it again; the other way round, the new
        // walk would stop at once.
        IsMoving = false;
        OnArrived();
    }

    protected virtual void OnArrived() => MakePasser();

    protected void MakePasser()
    {
        _index = Rng.IndexOtherThan(_index, Passers.Count);
        for (int i = 0; i < Passers.Count; i++)
            Passers[i].Node.Active = i == _index;

        var passer = Passers[_index];
        (_start, _end) = Rng.Value > 0.5f ? (Right, Left) : (Left, Right);
        float size = passer.NormalRight;
        passer.Node.At(_start, 0).Scaled(_end < _start ? -size : size, size, size);
        _seconds = 0;
        // From -10 to 10 at a speed of 1.5, the walk lasts 20 / 1.5, about 13.3 seconds.
        _duration = MathF.Abs(_start - _end) / passer.WalkSpeed;
        IsMoving = true;
    }

    /// <summary><paramref name="NormalRight"/> is its scale while it faces right.</summary>
    public sealed record Passer(Node Node, float WalkSpeed = 1, float NormalRight = 0.1f);
}
