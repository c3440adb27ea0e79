namespace KVX.Net;

/// <summary>The messages that many requests share. Each exists with and without its full stop.</summary>
public static class ServerTexts
{
    public const string CheckConnectionNoStop = "Please check your internet connection";
    public const string CheckConnection = CheckConnectionNoStop + ".";
    public const string ConnectionError = "Connection Error";
    public const string BadReplyNoStop = "There is an connection error with the server. Please try again";
    public const string BadReply = BadReplyNoStop + ".";
}
