namespace Kavrin.Game.City;

/// <summary>Sits on a stop line, which is there only while the light is red, and fines the taxi once a crossroad.</summary>
public sealed class CrossRoadMulct : Component
{
    public required Chunk MyChunk { get; init; }

    protected override void OnTriggerEnter(Box other)
    {
        if (other.Tag != RoadTags.Player || MyChunk.JarimeShodam)
            return;

        MyChunk.JarimeShodam = true;
        QuestManager.Instance.PassedRedLight();
        CoreManager.Instance.PlayerAbused(Abuse.CrossRoad);
        DriverVoices.Instance.Play(DriverVoices.DriverDiloges.RedLineGoing);
    }
}
