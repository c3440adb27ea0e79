/*
 * Fills CONTROLLER.timeToRefresh and CONTROLLER.maxShareLimit from a small XML text. The text is
 * the built-in one unless isKVXVariableValueChanged is 1, in which case it is downloaded, and
 * unreachable is called if the download yields null.
 */
using KVX.Net;

namespace KVX.Community;

/// <summary>Reads the chat's refresh time and the largest single share.</summary>
static class CommunitySettings
{
    const string BuiltIn =
        "<KVXVariables> <ChatRefreshTime>30</ChatRefreshTime> <ShareLimit>1000000</ShareLimit> </KVXVariables> ";

    public static void GetXML(Action unreachable)
    {
        if (CONTROLLER.isKVXVariableValueChanged != 1) ParseKVXVariables(BuiltIn);
        else Download.Text(CONTROLLER.SharePointsUrl, text =>
        {
            if (text is null) unreachable();
            else ParseKVXVariables(text);
        });
    }

    /// <summary>
    /// Both values are converted before either is assigned, so an exception in one leaves both as
    /// they were.
    /// </summary>
    static void ParseKVXVariables(string text) => Reply.Read(text, "KVXVariables", settings =>
    {
        (CONTROLLER.timeToRefresh, CONTROLLER.maxShareLimit) =
            (StoredText.Float(settings["ChatRefreshTime"].Text), settings["ShareLimit"].AsInt());
        return Reply.Success;
    });
}
