namespace Orvantide.Desktop;

/// <summary>What has been uploaded for each asset. Whatever goes unused for a while is freed, and uploaded again if needed.</summary>
internal abstract class GpuCache<TAsset, TUpload>
    where TAsset : Asset
{
    private readonly Dictionary<TAsset, Entry> entries = [];

    /// <summary>What the uploads take on the graphics card, as far as they can be told.</summary>
    public long Bytes { get; private set; }

    public TUpload this[TAsset asset]
    {
        get
        {
            if (!entries.TryGetValue(asset, out var entry))
            {
                entries[asset] = entry = new(Upload(asset), BytesOf(asset));
                Bytes += entry.Bytes;
            }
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
            Bytes -= entry.Bytes;
            entries.Remove(asset);
        }
    }

    protected abstract TUpload Upload(TAsset asset);

    protected abstract void Free(TUpload upload);

    protected abstract long BytesOf(TAsset asset);

    private sealed record Entry(TUpload Upload, long Bytes)
    {
        public int LastUsedFrame { get; set; }
    }
}
