namespace Kavrin.Game.City;

/// <summary>A speed bump across the whole street, with a gap in one lane.</summary>
public sealed class Bump : EnvironmentObject
{
    private const float LayOutDelaySeconds = 0.5f;

    /// <summary>One for every lane but one.</summary>
    public required BumpPart[] NormalBump { get; init; }

    /// <summary>The gap ("sorakh" is a hole).</summary>
    public required BumpPart SorakhBump { get; init; }

    public override void Interact() { }

    protected override void OnEnable() => Delay(LayOutDelaySeconds, LayOutParts);

    private void LayOutParts()
    {
        if (MyLineManager is not { } lanes)
            return;

        // The other parts are all alike, so only the gap's lane needs drawing.
        int gapLane = lanes.RandomLine();
        SorakhBump.SetPos(lanes.MyLine[gapLane]);
        for (int i = 0; i < NormalBump.Length; i++)
            NormalBump[i].SetPos(lanes.MyLine[i < gapLane ? i : i + 1]);
    }
}
