/*
 * Makes a new MinigameData on each GetData call, whatever the type, so a caller must hold on to
 * the object to read back a score it saved there.
 */
namespace Kavrin.Game.Minigames;

public enum MinigameType { ParkDobl, LayiBazi, NoneBrake, PoliceGame }

public sealed class MinigamesData : Singleton<MinigamesData>
{
    public MinigameData GetData(MinigameType type) => new();

    public sealed class MinigameData
    {
        public float HighScore { get; private set; }

        public bool SaveNewHighScore(float score) => (HighScore = score) > 0;
    }
}
