namespace Kavrin.Platform;

/// <summary>A ribbon that its node leaves behind, thinning and fading with age. Hiding the node wipes it.</summary>
public sealed class Trail : Drawable
{
    private const int MostPoints = 64;

    /// <summary>Oldest first.</summary>
    private readonly List<(Vector3 Position, float Time)> _points = new(MostPoints);

    /// <summary>How long a point of it lasts; at 0 there is no trail.</summary>
    public float Seconds { get; set; } = 0.5f;

    public float Width { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    public bool Additive { get; init; }

    /// <summary>How far the node moves before the ribbon gets another corner.</summary>
    public float Spacing { get; init; } = 0.1f;

    /// <summary>Call it after a jump that should leave no streak.</summary>
    public void Clear() => _points.Clear();

    protected override void OnLateUpdate()
    {
        // One point that is past its time is kept, for the tail to shrink towards.
        while (_points.Count > 1 && (Time.Now - _points[1].Time >= Seconds || _points.Count == MostPoints))
            _points.RemoveAt(0);
        if (_points.Count == 0 || Vector3.Distance(_points[^1].Position, Node.Position) >= Spacing)
            _points.Add((Node.Position, Time.Now));
    }

    protected override void OnDisable() => Clear();

    internal override void AddTo(CameraDrawList list, float opacity)
    {
        BandEnd? newer = null;
        var (position, freshness) = (Node.Position, 1f);
        for (int i = _points.Count - 1; i >= 0 && freshness > 0 && Seconds > 0; i--)
        {
            var older = _points[i].Position;
            if (older == position)
                continue;

            float olderFreshness = 1 - (Time.Now - _points[i].Time) / Seconds;
            if (olderFreshness < 0)
                (older, olderFreshness) = (Vector3.Lerp(position, older, freshness / (freshness - olderFreshness)), 0);

            var side = list.Sideways(older, position - older) * Width / 2;
            var end = EndAt(older, side, olderFreshness, opacity);
            list.AddBand(newer ?? EndAt(position, side, freshness, opacity), end);
            (newer, position, freshness) = (end, older, olderFreshness);
        }

        list.EndRun(this, new CameraDraw { Picture = Dots.Soft, Additive = Additive, Fogged = true });
    }

    private BandEnd EndAt(Vector3 position, Vector3 side, float freshness, float opacity) =>
        new(position, side * freshness, Color.WithAlpha(Color.A * freshness * opacity));
}
