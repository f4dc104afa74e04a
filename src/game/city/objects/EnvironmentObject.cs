namespace Kavrin.Game.City;

/// <summary>
/// Anything that stands or moves on the road. It is made once by its pool, switched on by <see cref="Activate"/> and free again
/// after <see cref="Deactive"/>.
/// </summary>
public abstract class EnvironmentObject : Component
{
    /// <summary>The lanes of the last activation.</summary>
    public LineManager? MyLineManager { get; private set; }

    public int CurrentLineNumber { get; set; }

    /// <summary>It may not stand in lane 0 of a street with a single lane.</summary>
    public bool DontSpawnCenterLines { get; init; }

    /// <summary>It stands in lane 0 whatever lane it is asked for.</summary>
    public bool OnlySpawnInLineOne { get; init; }

    public bool DeactiveFromBack { get; init; } = true;

    public float DistanceDeactiveFromBack { get; init; } = 10;

    public bool DeactiveFromForward { get; init; }

    public float DistanceDeactiveFromForward { get; init; }

    public ObstacleField Field { get; init; }

    public ObstacleType Type { get; init; }

    /// <summary>The far end of a long object; a short one ends where it stands.</summary>
    public Node? EndPosition { get; init; }

    /// <summary>The road it took up when <see cref="MyZDetail"/> last measured it.</summary>
    public NecessaryInfo.ZDetail Z { get; private set; }

    public bool Active => Node.Active;

    /// <summary>Where it is along the road.</summary>
    public float PositionZ => Node.Position.Z;

    /// <summary>Lane searches find such an object in every lane.</summary>
    public bool FillsEveryLane => Type is ObstacleType.Bump or ObstacleType.JumpRoad or ObstacleType.Passer;

    /// <summary><see cref="MyLineManager"/>, for an object that has been placed.</summary>
    protected LineManager Lanes => MyLineManager ?? throw new InvalidOperationException($"{this} has never been on the road.");

    /// <summary>Its reaction to being touched by the taxi.</summary>
    public abstract void Interact();

    public virtual void Activate(int lineNumber, float z, LineManager linemanager)
    {
        MyLineManager = linemanager;
        SetPosition(OnlySpawnInLineOne ? 0 : lineNumber, z);
        CurrentLineNumber = lineNumber;
        Node.Active = true;
    }

    /// <param name="p">The street's player z, which trails the taxi.</param>
    public virtual bool CanDeactive(float p) =>
        (DeactiveFromBack && PositionZ < p - DistanceDeactiveFromBack)
        || (DeactiveFromForward && PositionZ > p + DistanceDeactiveFromForward);

    public virtual void Deactive() => Node.Active = false;

    /// <summary>
    /// Whether it may stand there, judged by the lanes of its last activation: outside the stretches that roadside objects keep
    /// off, and not in the middle of a single-lane street if it must keep out of the middle.
    /// </summary>
    public bool CanActive(int lineNumber, float z) =>
        !InBadPosition(z) && !(lineNumber == 0 && DontSpawnCenterLines && MyLineManager?.MyLine.Length == 1);

    /// <summary>Whether the position lies strictly inside one of the stretches that roadside objects keep off.</summary>
    public static bool InBadPosition(float z) =>
        Array.Exists(NecessaryInfo.Instance.EnvironmentObjectZ, zone => zone.End < z && z < zone.Start);

    /// <summary>Measures the road that it takes up, from where it stands to its far end.</summary>
    public NecessaryInfo.ZDetail MyZDetail() => Z = new(PositionZ, EndPosition?.Position.Z ?? PositionZ);

    public void SetPosition(int lineNumber, float z)
    {
        CurrentLineNumber = lineNumber;
        Node.Position = new Vector3(Lanes.MyLine[lineNumber].X, Node.Position.Y, z);
    }
}
