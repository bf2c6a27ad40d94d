namespace Orvantide.Desktop;

/// <summary>What has been uploaded for each asset. Whatever goes unused for a while is freed, and uploaded again if needed.</summary>
internal abstract class GpuCache<TAsset, TUpload>
    where TAsset : Asset
{
    private readonly Dictionary<TAsset, Entry> entries = [];

    public TUpload this[TAsset asset]
    {
        get
        {
            if (!entries.TryGetValue(asset, out var entry))
                entries[asset] = entry = new(Upload(asset));
            entry.LastUsedFrame = Clock.Frame;
            return entry.Upload;
        }
    }

    public void FreeUnusedSince(int frame)
    {
        foreach (var (asset, entry) in entries)
        {
            if (entry.LastUsedFrame >= frame)
                continue;
            Free(entry.Upload);
            entries.Remove(asset);
        }
    }

    protected abstract TUpload Upload(TAsset asset);

    protected abstract void Free(TUpload upload);

    private sealed record Entry(TUpload Upload)
    {
        public int LastUsedFrame { get; set; }
    }
}
