namespace Kavrin.Desktop;

/// <summary>Holds things that live on the graphics card, and frees each one that has not been asked for in a while.</summary>
internal sealed class GpuCache<TKey, TValue>(int keptFrames) : IDisposable where TKey : notnull where TValue : class, IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private int _frame;

    public TValue? Find(TKey key)
    {
        if (!_entries.TryGetValue(key, out var entry))
            return null;

        if (entry.LastUsedFrame != int.MaxValue)
            entry.LastUsedFrame = _frame;
        return entry.Value;
    }

    /// <param name="lasts">Kept until the cache is disposed, however long it goes unused.</param>
    public TValue Add(TKey key, TValue value, bool lasts = false)
    {
        _entries.Add(key, new Entry(value) { LastUsedFrame = lasts ? int.MaxValue : _frame });
        return value;
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps == 0)
            FreeUnusedSince(_frame - keptFrames);
    }

    /// <summary>Frees all that the last frame did not use.</summary>
    public void Trim() => FreeUnusedSince(_frame - 1);

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Value.Dispose();
        _entries.Clear();
    }

    private void FreeUnusedSince(int frame)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsedFrame >= frame)
                continue;

            entry.Value.Dispose();
            _entries.Remove(key);
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public int LastUsedFrame { get; set; }
    }
}
