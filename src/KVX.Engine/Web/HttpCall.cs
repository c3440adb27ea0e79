using System.Runtime.CompilerServices;
using System.Text;

namespace KVX.Engine.Web;

/// <summary>A request and, from a later tick on, its reply. A routine yields it, a task awaits it, or it calls back.</summary>
public sealed class HttpCall
{
    readonly TaskCompletionSource<HttpCall> completion = new();
    Action<HttpCall>? waiting;

    public bool IsDone { get; private set; }

    /// <summary>Why the transport failed; a status of 400 or above counts. Null on success.</summary>
    public string? Error { get; private set; }

    public bool Failed => Error is not null;

    /// <summary>The HTTP status, or 0 if no reply came.</summary>
    public int Status { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>The reply as a picture; null if the call failed or the bytes are not one.</summary>
    public Texture? ToTexture() => Failed ? null : Texture.Decode(Bytes);

    /// <summary>Calls back on the game's thread, on success and on failure.</summary>
    public HttpCall Then(Action<HttpCall> handle)
    {
        if (IsDone) World.Current.Post(() => handle(this));
        else waiting += handle;
        return this;
    }

    public TaskAwaiter<HttpCall> GetAwaiter() => completion.Task.GetAwaiter();

    public static implicit operator Wait(HttpCall call) => Wait.Until(() => call.IsDone);

    internal void Complete(int status, byte[] bytes, string? error)
    {
        (Status, Bytes, Error, IsDone) = (status, bytes, error, true);
        waiting?.Invoke(this);
        completion.SetResult(this);
    }
}
