namespace Kavrin.Game.Minigames;

/// <summary>The player's best results in the games that its scene holds.</summary>
public sealed class MinigamesData(params MinigameType[] games) : Singleton<MinigamesData>
{
    public MinigameData[] Data { get; } = Array.ConvertAll(games, game => new MinigameData(game));

    public MinigameData? GetData(MinigameType type)
    {
        var data = Array.Find(Data, entry => entry.Type == type);
        if (data == null)
            Log.Error($"Minigames data is null with tag: {type}");
        return data;
    }

    public sealed record MinigameData(MinigameType Type)
    {
        private const string KeySuffix = "mngams";

        public string Name => Type.ToString();

        public float HighScore
        {
            get => PlayerData.GetFloat(Name + KeySuffix);
            set => PlayerData.SetFloat(Name + KeySuffix, value);
        }

        /// <summary>Stores the score if it beats the record, and says whether it did.</summary>
        public bool SaveNewHighScore(float score)
        {
            bool isRecord = score > HighScore;
            if (isRecord)
                HighScore = score;
            return isRecord;
        }
    }
}
