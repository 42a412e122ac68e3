namespace Hubward.Desktop.Rendering;

/// <summary>Makes graphics resources when they are first asked for, and frees those that nobody asks for any more.</summary>
internal sealed class GpuCache<TKey, TResource>(Func<TKey, TResource> make) : IDisposable
    where TKey : notnull
    where TResource : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;

    public int Count => entries.Count;

    /// <summary>How many resources it has made, counting those since freed.</summary>
    public long Made { get; private set; }

    public TResource this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
            {
                entries[key] = entry = new Entry(make(key));
                Made++;
            }

            entry.LastUsed = frame;
            return entry.Resource;
        }
    }

    public void BeginFrame() => frame++;

    /// <summary>Frees what has not been used in the last so many frames, the current one included.</summary>
    /// <param name="which">Those that may go; all, if it is not given.</param>
    public void ReleaseIdle(int frames, Func<TKey, bool>? which = null)
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed < frames || which?.Invoke(key) == false)
                continue;
            entry.Resource.Dispose();
            entries.Remove(key);
        }
    }

    public void Dispose() => ReleaseIdle(0);

    private sealed record Entry(TResource Resource)
    {
        public long LastUsed { get; set; }
    }
}
