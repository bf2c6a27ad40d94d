namespace Orvantide.Engine;

/// <summary>
/// Fetches http and https addresses in the background. When frames do not follow the wall clock, a reply arrives
/// exactly <see cref="SteadyFrames"/> frames after its request, however busy the machine, so runs repeat; only a server
/// that takes longer than <see cref="SteadyPatience"/> to answer is heard later, as it would be in play.
/// </summary>
public sealed class Web : Service
{
    private const int SteadyFrames = 6;
    private static readonly TimeSpan SteadyPatience = TimeSpan.FromSeconds(3);

    private readonly Lazy<HttpClient> client = new(() => new() { Timeout = Timeout.InfiniteTimeSpan });
    private readonly List<(WebRequest Request, Task<(int Status, byte[] Body)> Reply, int Due)> pending = [];
    private readonly bool realtime = Runtime.Current.Options.Realtime;
    private readonly CancellationTokenSource closing = new();

    /// <summary>Whether a request is waiting for its reply.</summary>
    public static bool IsBusy => Runtime.Current.Service<Web>().pending.Count > 0;

    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Sends a GET. The request is done at the start of a later frame, with a body or an error.</summary>
    public static WebRequest Get(string address, int maxBytes = 4 << 20, float timeoutSeconds = 15)
    {
        var web = Runtime.Current.Service<Web>();
        var request = new WebRequest();
        var reply = Task.Run(() => web.Fetch(address, maxBytes, timeoutSeconds));
        web.pending.Add((request, reply, Clock.Frame + SteadyFrames));
        return request;
    }

    public override void Run(FrameStage stage)
    {
        if (stage != FrameStage.Messages)
            return;
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var (request, reply, due) = pending[i];
            if (!realtime && Clock.Frame == due)
                Task.WaitAny([reply], SteadyPatience);
            if (!reply.IsCompleted || (!realtime && Clock.Frame < due))
                continue;
            pending.RemoveAt(i);
            if (!reply.IsCompletedSuccessfully)
                request.Error = reply.Exception?.InnerException?.Message ?? "The server did not answer in time.";
            else if ((request.Status = reply.Result.Status) is < 200 or > 299)
                request.Error = $"The server answered {request.Status}.";
            else
                request.Bytes = reply.Result.Body;
            request.IsDone = true;
        }
    }

    public override void Dispose() => closing.Cancel();

    private async Task<(int, byte[])> Fetch(string address, int maxBytes, float timeoutSeconds)
    {
        if (!IsWebAddress(address))
            throw new HttpRequestException($"\"{address}\" is not an http or https address.");
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        limit.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        using var reply = await client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, limit.Token);
        if (!reply.IsSuccessStatusCode)
            return ((int)reply.StatusCode, []);
        await reply.Content.LoadIntoBufferAsync(maxBytes, limit.Token);
        return ((int)reply.StatusCode, await reply.Content.ReadAsByteArrayAsync(limit.Token));
    }
}
