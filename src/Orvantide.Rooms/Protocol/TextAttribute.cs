using MemoryPack;

namespace Orvantide.Rooms;

/// <summary>
/// Every string of a message must carry this. The serialiser's own string reader overflows on a length near
/// <see cref="int.MaxValue"/> and reads far past the packet, which kills the process.
/// </summary>
internal sealed class TextAttribute : MemoryPackCustomFormatterAttribute<string>
{
    public static MemoryPackFormatter<string> Formatter { get; } = new AsCharacters();

    public override IMemoryPackFormatter<string> GetFormatter() => Formatter;

    private sealed class AsCharacters : MemoryPackFormatter<string>
    {
        public override void Serialize<TBufferWriter>(
            ref MemoryPackWriter<TBufferWriter> writer,
            scoped ref string? value
        ) => writer.WriteUnmanagedArray(value?.ToCharArray());

        public override void Deserialize(ref MemoryPackReader reader, scoped ref string? value) =>
            value = reader.ReadUnmanagedArray<char>() is { } characters ? new string(characters) : null;
    }
}
