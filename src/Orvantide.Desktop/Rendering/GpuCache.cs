using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, asset);
            if (Unsafe.IsNullRef(ref entry))
            {
                var upload = new Entry(Upload(asset), BytesOf(asset));
                entries.Add(asset, upload);
                Bytes += upload.Bytes;
                entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, asset);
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

    // Kept in the table itself, so that uploading an asset that comes into view makes no garbage.
    private struct Entry(TUpload upload, long bytes)
    {
        public readonly TUpload Upload = upload;
        public readonly long Bytes = bytes;
        public int LastUsedFrame;
    }
}
