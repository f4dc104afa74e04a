namespace Kavrin.Game.Rewards;

/// <summary>A counter of titles for trying out step sizes in development, apart from the real ladder. Space adds points.</summary>
public sealed class EpithetManager : Component
{
    private const string PositionKey = "CurrentEpithetsPos";
    private const int PointsPerPress = 10;

    public required Epithet[] Epithets { get; init; }

    /// <summary>Points towards the next title. Not saved.</summary>
    public int MyXp { get; private set; }

    public int CurrentEpithetPos
    {
        get => PlayerData.GetIndex(PositionKey, Epithets.Length);
        private set => PlayerData.SetInt(PositionKey, value);
    }

    /// <summary>Moves on by one title at most, however many points are left over.</summary>
    public void AddXp(int xp)
    {
        int step = Epithets[CurrentEpithetPos].ValueSize;
        MyXp += xp;
        if (CurrentEpithetPos == Epithets.Length - 1)
        {
            MyXp = Math.Min(MyXp, step);
        }
        else if (MyXp >= step)
        {
            MyXp -= step;
            CurrentEpithetPos++;
        }
    }

    protected override void OnUpdate()
    {
        if (DevelopmentKey.ReachesManagers(Key.Space))
            AddXp(PointsPerPress);
    }

    /// <param name="ValueSize">The points that it takes to get past this title.</param>
    public sealed record Epithet(string Title, int ValueSize);
}
