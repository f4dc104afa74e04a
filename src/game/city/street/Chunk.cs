namespace Kavrin.Game.City;

/// <summary>One pooled piece of street. It is laid turned half round, so it is modelled towards its own -z.</summary>
public abstract class Chunk : Component
{
    private const float LaidYaw = 180;

    private const float PassedMargin = 20;

    public abstract ChunkType MyType { get; }

    /// <summary>The far end, where the next chunk starts.</summary>
    public required Node EndPivotPosition { get; init; }

    /// <summary>Always green where there is no light.</summary>
    public TrafficLightState MyCurrentTrafficLightState { get; protected set; }

    /// <summary>False once a crossing car has hit the taxi here.</summary>
    public bool Living { get; set; } = true;

    /// <summary>"I have been fined": the red light has been run here.</summary>
    public bool JarimeShodam { get; set; }

    public bool IsLaid => Node.Active;

    public float StartZ => Node.Position.Z;

    public float EndZ => EndPivotPosition.Position.Z;

    /// <summary>The road that it took up when <see cref="MyZDetail"/> last measured it.</summary>
    public NecessaryInfo.ZDetail MyZDetailCatch { get; private set; }

    public virtual void Activate(Vector3 p)
    {
        Living = true;
        JarimeShodam = false;
        Node.Position = p;
        Node.Turned(yaw: LaidYaw).Active = true;
    }

    public void Deactive() => Node.Active = false;

    /// <summary>Whether the transform is more than <see cref="PassedMargin"/> short of the chunk's far end.</summary>
    public bool CheckPlayerPos(Node playerTransfrom) => playerTransfrom.Position.Z < EndZ - PassedMargin;

    /// <summary>Measures the road that it takes up, from its start to where the next chunk starts.</summary>
    public NecessaryInfo.ZDetail MyZDetail() => MyZDetailCatch = new(StartZ, EndZ);

    /// <summary>Takes the cross traffic away, where there is any.</summary>
    public virtual void DeactiveCars() { }
}
