using System.Text;

namespace Orvantide.Engine;

/// <summary>A GET on its way; see <see cref="Web.Get"/>.</summary>
[Shared]
public sealed class WebRequest : IPending
{
    public bool IsDone { get; internal set; }

    /// <summary>The status of the server's answer; 0 when no whole answer came. One outside 200 to 299 is an error too.</summary>
    public int Status { get; internal set; }

    /// <summary>Why it failed; null for a successful reply.</summary>
    public string? Error { get; internal set; }

    public byte[] Bytes { get; internal set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
