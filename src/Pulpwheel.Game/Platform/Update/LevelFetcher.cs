using System.Net;

namespace Pulpwheel.Game.Platform.Update;

/// <summary>
/// Fetches from the update server off the frame, each answer bounded in time and in size: a stalled or endless
/// answer is cut off and counts as a failed fetch. The result is picked up on the main thread.
/// </summary>
public sealed class LevelFetcher : IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(20);
    public const long DefaultMaxBytes = 8 * 1024 * 1024;

    private readonly HttpClient _http;
    private readonly CancellationTokenSource _stop = new();

    public LevelFetcher(TimeSpan? timeout = null, long maxBytes = DefaultMaxBytes)
    {
        // The whole fetch, body included, is bounded below; the client's own limit covers only the headers.
        _http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
        TimeLimit = timeout ?? DefaultTimeout;
        MaxBytes = maxBytes;
    }

    public long MaxBytes { get; }

    public TimeSpan TimeLimit { get; }

    /// <summary>The bytes at <paramref name="address"/>, or the reason there are none.</summary>
    public Task<FetchResult> FetchAsync(Uri address) => Task.Run(() => Fetch(address, _stop.Token));

    private async Task<FetchResult> Fetch(Uri address, CancellationToken stopAll)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(stopAll);
        limit.CancelAfter(TimeLimit);
        var stop = limit.Token;
        try
        {
            using var answer = await _http
                .GetAsync(address, HttpCompletionOption.ResponseHeadersRead, stop)
                .ConfigureAwait(false);
            if (answer.StatusCode != HttpStatusCode.OK)
                return FetchResult.Failed($"{address}: {(int)answer.StatusCode}");
            if (answer.Content.Headers.ContentLength > MaxBytes)
                return FetchResult.Failed($"{address}: larger than {MaxBytes} bytes");
            await using var body = await answer.Content.ReadAsStreamAsync(stop).ConfigureAwait(false);
            using var kept = new MemoryStream();
            var buffer = new byte[16 * 1024];
            int n;
            while ((n = await body.ReadAsync(buffer, stop).ConfigureAwait(false)) > 0)
            {
                if (kept.Length + n > MaxBytes)
                    return FetchResult.Failed($"{address}: larger than {MaxBytes} bytes");
                kept.Write(buffer, 0, n);
            }
            return FetchResult.Of(kept.ToArray());
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            return FetchResult.Failed($"{address}: {(e is OperationCanceledException ? "timed out" : e.Message)}");
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _http.Dispose();
        _stop.Dispose();
    }
}
