namespace Orvantide.Engine;

/// <summary>
/// Fetches http and https addresses in the background. When frames do not follow the wall clock, a reply arrives
/// exactly <see cref="SteadyFrames"/> frames after its request, however busy the machine, so runs repeat; only a server
/// that takes longer than <see cref="SteadyPatience"/> to answer is heard later, as it would be in play. A request's
/// time limit then counts the frames' seconds too.
/// </summary>
public sealed class Web : Service
{
    private const int SteadyFrames = 6;
    private static readonly TimeSpan SteadyPatience = TimeSpan.FromSeconds(3);

    private readonly Lazy<HttpClient> client = new(() => new() { Timeout = Timeout.InfiniteTimeSpan });
    private readonly List<Pending> pending = [];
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
        var limit = CancellationTokenSource.CreateLinkedTokenSource(web.closing.Token);
        if (web.realtime)
            limit.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        var reply = Task.Run(() => web.Fetch(address, maxBytes, limit.Token));
        var expires = Clock.Frame + (int)MathF.Ceiling(timeoutSeconds / Runtime.FrameSeconds);
        web.pending.Add(new(request, reply, limit, Clock.Frame + SteadyFrames, expires));
        return request;
    }

    public override void Run(FrameStage stage)
    {
        if (stage != FrameStage.Messages)
            return;
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var (request, reply, limit, due, expires) = pending[i];
            if (!realtime && Clock.Frame >= expires && !reply.IsCompleted)
                limit.Cancel();
            if (!realtime && (Clock.Frame == due || Clock.Frame >= expires))
                Task.WaitAny([reply], SteadyPatience);
            if (!reply.IsCompleted || (!realtime && Clock.Frame < due))
                continue;
            pending.RemoveAt(i);
            limit.Dispose();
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

    private async Task<(int, byte[])> Fetch(string address, int maxBytes, CancellationToken limit)
    {
        if (!IsWebAddress(address))
            throw new HttpRequestException($"\"{address}\" is not an http or https address.");
        using var reply = await client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, limit);
        if (!reply.IsSuccessStatusCode)
            return ((int)reply.StatusCode, []);
        await reply.Content.LoadIntoBufferAsync(maxBytes, limit);
        return ((int)reply.StatusCode, await reply.Content.ReadAsByteArrayAsync(limit));
    }

    // A request's reply, and the frames at which it is heard and at which it is given up.
    private readonly record struct Pending(
        WebRequest Request,
        Task<(int Status, byte[] Body)> Reply,
        CancellationTokenSource Limit,
        int Due,
        int Expires
    );
}
