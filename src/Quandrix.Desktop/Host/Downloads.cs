/*
 * Fetch and Refuse only put answers in a queue, and DeliverAnswers runs them on the thread that
 * calls it. The HTTP client is made at the first fetch.
 */
using System.Collections.Concurrent;

namespace Quandrix.Desktop;

/// <summary>Web requests that run in the background and are answered on the game's thread.</summary>
internal sealed class Downloads
{
    private readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(20), MaxResponseContentBufferSize = 32 << 20 });
    private readonly ConcurrentQueue<Action> answers = new();

    public void Refuse(string reason, Action<byte[]?, string?>? done) => answers.Enqueue(() => done?.Invoke(null, reason));

    public async Task Fetch(Uri address, Action<byte[]?, string?>? done)
    {
        try
        {
            // The code after this may run on a pool thread, so it must not call done directly.
            var body = await client.Value.GetByteArrayAsync(address).ConfigureAwait(false);
            answers.Enqueue(() => done?.Invoke(body, null));
        }
        catch (Exception error) when (error is HttpRequestException or IOException or TaskCanceledException)
        {
            // A timeout arrives here too, as a TaskCanceledException.
            Refuse(error.Message, done);
        }
    }

    /// <summary>
    /// Also runs answers that are queued while it works.
    /// </summary>
    public void DeliverAnswers()
    {
        while (answers.TryDequeue(out var answer)) Log.Guard(answer);
    }
}
