using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Web;

namespace KVX.Harness;

/// <summary>How a request goes wrong. With all but <see cref="Down"/>, the server has done what was asked.</summary>
public enum Fault { Down, Lost, Garbage, Half, Hollow, Slow }

/// <summary>Watches the current launch's forms, and breaks the actions that a test names.</summary>
public sealed class FaultyNetwork
{
    readonly ConcurrentDictionary<string, Func<string, Task<string>>> replies = [];
    readonly ConcurrentDictionary<string, bool> unreachable = [];
    readonly ConcurrentQueue<NameValueCollection> forms = [];
    readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly TestGame game;

    public FaultyNetwork(TestGame game)
    {
        this.game = game;
        var http = game.Launch.Service<HttpService>();
        var transport = http.Transport;
        http.Transport = async (request, cancel) =>
        {
            var form =
                HttpUtility.ParseQueryString(
                    request.Content is FormUrlEncodedContent fields ? await fields.ReadAsStringAsync() : "");
            var action = request.Content is MultipartContent ? "uploadimage" : form["action"] ?? "";
            forms.Enqueue(form);
            if (unreachable.ContainsKey(action)) throw new HttpRequestException("Connection refused");

            var response = await transport(request, cancel);
            if (replies.TryGetValue(action, out var spoil))
                response.Content = new StringContent(await spoil(await response.Content.ReadAsStringAsync()));
            return response;
        };
    }

    /// <summary>The actions that the game has asked for so far.</summary>
    public IReadOnlyList<string> Actions => [.. forms.Select(form => form["action"]).OfType<string>().Distinct().Order()];

    public IReadOnlyList<NameValueCollection> FormsOf(string action) => [.. forms.Where(form => form["action"] == action)];

    public void Break(string action, Fault fault)
    {
        if (fault == Fault.Down) unreachable[action] = true;
        if (fault == Fault.Slow) game.ReplyPatience = TimeSpan.Zero;
        replies[action] = async text =>
        {
            if (fault == Fault.Slow) await released.Task;
            return fault switch
            {
                Fault.Lost => throw new HttpRequestException("Connection reset"),
                Fault.Garbage => "<html>502 </bad></gateway></html><",
                Fault.Half => text[..(text.Length / 2)],
                Fault.Hollow => text[..(text.IndexOf('>') + 1)] + text[text.LastIndexOf('<')..],
                _ => text,
            };
        };
    }

    /// <summary>Breaks only the next reply to an action, after which the server is heard again.</summary>
    public void BreakOnce(string action, Fault fault)
    {
        Break(action, fault);
        var spoil = replies[action];
        replies[action] = text =>
        {
            replies.TryRemove(action, out _);
            return spoil(text);
        };
    }

    /// <summary>Replaces the server's reply to an action.</summary>
    public void Answer(string action, string reply) => replies[action] = _ => Task.FromResult(reply);

    /// <summary>Changes the server's reply to an action before the game reads it.</summary>
    public void Rewrite(string action, Func<string, string> change) => replies[action] = text => Task.FromResult(change(text));

    /// <summary>Ends every fault, and delivers the slow replies.</summary>
    public void Mend()
    {
        unreachable.Clear();
        replies.Clear();
        released.TrySetResult();
    }
}
