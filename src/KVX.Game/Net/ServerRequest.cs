using KVX.Challenges;
using KVX.Net.Xml;

namespace KVX.Net;

/// <summary>One action of the community server: its form, its wait overlay, and what happens to its reply.</summary>
/// <remarks>
/// Exactly one of the response, the step for a damaged reply and the <c>IfUnreachable</c> steps runs, on a later tick and
/// perhaps in another scene.
/// The overlay is gone by then.
/// </remarks>
public sealed class ServerRequest(string action)
{
    const string InsecureServer = "This server does not use HTTPS, so your password was not sent.";

    readonly Form form = new() { { "action", action } };
    string address = CONTROLLER.PHPChallengeURL;
    string root = action;
    string? waitText, unreachableText;
    Action<string>? unreachable;
    bool holdsPassword;

    public ServerRequest With(string field, string? value) => Having(() => form.Add(field, value));

    public ServerRequest With(string field, long value) => Having(() => form.Add(field, value));

    /// <summary>Adds the logged-in user's id.</summary>
    public ServerRequest WithUser(string field = "userid") => With(field, CONTROLLER.ChallengeMyUid);

    /// <summary>The request then travels only over HTTPS, or within this machine.</summary>
    public ServerRequest WithPassword(string field, string password) =>
        With(field, password).Having(() => holdsPassword |= password != "");

    public ServerRequest WithPicture(string field, Texture picture, string fileName) =>
        Having(() => form.Add(field, picture.EncodePng(), fileName, "image/png"));

    /// <summary>For a script other than the challenge script.</summary>
    public ServerRequest To(string script) => Having(() => address = script);

    /// <summary>For a reply whose root element is not named after the action.</summary>
    public ServerRequest RootedAt(string element) => Having(() => root = element);

    /// <summary>Shows the wait overlay until the request ends.</summary>
    public ServerRequest Waiting(string text) => Having(() => waitText = text);

    /// <summary>Opens the error popup if no reply comes. A request is otherwise silent about that.</summary>
    public ServerRequest IfUnreachable(string message = ServerTexts.CheckConnection) => Having(() => unreachableText = message);

    public ServerRequest IfUnreachable(Action step) => IfUnreachable(_ => step());

    /// <summary>The step is given the transport's own words for what went wrong.</summary>
    public ServerRequest IfUnreachable(Action<string> step) => Having(() => unreachable += step);

    /// <summary>Reports the reply's status.</summary>
    public void Send(Action<int> respond) => Send(Reply.StatusOf, respond);

    /// <summary>
    /// Hands the root element to <paramref name="read"/> and reports what that returns. The status is
    /// <see cref="Reply.Malformed"/> if the root is missing or cut short, or the reader throws a <see cref="FormatException"/>.
    /// </summary>
    public void Send(Func<XMLNode, int> read, Action<int> respond) => Exchange(text => respond(Reply.Read(text, root, read)));

    /// <summary>
    /// Like <see cref="Send(Func{XMLNode, int}, Action{int})"/>, except that a reply that is cut short, or that the reader
    /// cannot take, is only logged and reported to <paramref name="damaged"/>: the request ends there without a response,
    /// and what was read of it stays. A reply without its root is still <see cref="Reply.Malformed"/>.
    /// </summary>
    /// <param name="damaged">For a request that leaves something to tidy away even then.</param>
    public void SendIfWhole(Func<XMLNode, int> read, Action<int> respond, Action? damaged = null) => Exchange(text =>
    {
        if (Reply.ReadIfWhole(text, root, read) is { } status) respond(status);
        else damaged?.Invoke();
    });

    /// <summary>Reports the reply's status, which a reply without one does not have.</summary>
    /// <inheritdoc cref="SendIfWhole(Func{XMLNode, int}, Action{int}, Action?)" path="/param"/>
    public void SendIfWhole(Action<int> respond, Action? damaged = null) => SendIfWhole(Reply.StatusOf, respond, damaged);

    /// <summary>For a reply that nothing waits for: a malformed one is only logged.</summary>
    public void Read(Action<XMLNode> read) => Exchange(text => Reply.Read(text, root, reply =>
    {
        read(reply);
        return Reply.Success;
    }));

    /// <summary>For a reply that is not read.</summary>
    public void Post(Action? delivered = null) => Exchange(_ => delivered?.Invoke());

    bool IsPrivate => WebAddress.TryParse(address, out var uri) && (uri.IsLoopback || uri.Scheme == Uri.UriSchemeHttps);

    void Exchange(Action<string> take)
    {
        var overlay = waitText is null ? null : WaitTime.Open(waitText);
        if (holdsPassword && !IsPrivate) World.Current.Post(() => Fail(InsecureServer, InsecureServer));
        else if (!NetworkManager.Instance.CheckInternetUsingNative()) World.Current.Post(() => Fail("Offline", unreachableText));
        else Http.Post(address, form).Then(Arrive);

        void Arrive(HttpCall call)
        {
            overlay?.HideMe();
            if (call.Error is { } error) Fail(error, unreachableText);
            else take(call.Text);
        }

        void Fail(string error, string? message)
        {
            overlay?.HideMe();
            if (message is not null) ErrorMsg.Open(message);
            unreachable?.Invoke(error);
        }
    }

    ServerRequest Having(Action change)
    {
        change();
        return this;
    }
}
