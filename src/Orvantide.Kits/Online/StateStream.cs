namespace Orvantide.Kits;

/// <summary>
/// The values of one object's state. What is read is finite and of the type asked for: a read that finds anything else
/// ends the callback there, and the rest of that state is ignored.
/// </summary>
public sealed class StateStream
{
    private readonly List<WireValue> values = [];
    private int next;

    internal StateStream() { }

    public bool IsWriting { get; private set; }

    private WireValue Next => next < values.Count ? values[next++] : default;

    public void Write(WireValue value) => values.Add(value);

    public int ReadInt() => Next.AsInt() ?? throw new Mismatch();

    public float ReadFloat() => Next.AsFloat() ?? throw new Mismatch();

    public bool ReadBool() => Next.AsBool() ?? throw new Mismatch();

    public string ReadText() => Next.AsText() ?? throw new Mismatch();

    public Vector3 ReadVector() => Next.AsVector() ?? throw new Mismatch();

    public Quaternion ReadRotation() => Quaternion.Normalize(Next.AsRotation() ?? throw new Mismatch());

    internal WireValue[] Write(SceneObject source)
    {
        Visit(source, writing: true, []);
        return [.. values];
    }

    internal void Read(SceneObject target, WireValue[] received) => Visit(target, writing: false, received);

    private void Visit(SceneObject sceneObject, bool writing, ReadOnlySpan<WireValue> given)
    {
        (IsWriting, next) = (writing, 0);
        values.Clear();
        values.AddRange(given);
        sceneObject.Tell(this, static (component, stream) => stream.Offer(component));
    }

    private void Offer(Component component)
    {
        try
        {
            (component as IStreamsState)?.OnNetworkSerializeView(this);
        }
        catch (Mismatch)
        {
            values.Clear();
        }
    }

    private sealed class Mismatch : Exception;
}
