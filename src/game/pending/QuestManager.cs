namespace Kavrin.Game.Rewards;

public sealed class QuestManager
{
    public static QuestManager Instance { get; } = new();

    public bool IsCounting { get; set; } = true;

    public void EarnedMoney(int n) { }

    public void FleePolice() { }

    public void StopBehindRedLight() { }
}
