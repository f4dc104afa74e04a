namespace Kavrin.Game.Foundation;

/// <summary>Hands out numbers that are never handed out again, also across runs. They keep the names of cars apart.</summary>
public sealed class Unique : Singleton<Unique>
{
    private const string Key = "MyUnique";

    public List<int> MyUniqueNumber { get; } = [];

    private static string MyUniqueString
    {
        get => PlayerData.GetString(Key);
        set => PlayerData.SetString(Key, value);
    }

    public bool AvailabeInt(int n) => !MyUniqueNumber.Contains(n);

    /// <summary>An unused number from <paramref name="min"/> up to <paramref name="max"/>, or above once those are used up.</summary>
    public int CreateInt(int min, int max)
    {
        int[] unused = [.. Enumerable.Range(min, max - min).Except(MyUniqueNumber)];
        if (unused.Length == 0)
            Log.Error($"Every unique number from {min} to {max - 1} is used.");

        int number = unused.Length > 0 ? Rng.Pick(unused) : MyUniqueNumber.Append(max - 1).Max() + 1;
        MyUniqueNumber.Add(number);
        Save();
        return number;
    }

    protected override void OnStart() => Load();

    private void Load()
    {
        foreach (string piece in MyUniqueString.Split(','))
        {
            if (int.TryParse(piece, out int number))
                MyUniqueNumber.Add(number);
        }
    }

    private void Save() => MyUniqueString = string.Concat(MyUniqueNumber.Select(number => $"{number},"));
}
