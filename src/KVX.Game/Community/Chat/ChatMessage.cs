using KVX.Net;
using KVX.Net.Xml;

namespace KVX.Community.Chat;

/// <summary>A message of the shout board.</summary>
/// <param name="messageTime">Seconds since it was posted.</param>
public sealed record ChatMessage(int id, Member author, string chatMessage, long messageTime, bool isBuddy)
{
    public static ChatMessage From(XMLNode message) => new(
        message.IntAttribute("id"),
        new Member(message.RequiredAttribute("userid"), message.RequiredAttribute("username"), message.Attribute("propic") ?? ""),
        message.Text, message.LongAttribute("time"), message.Attribute("isbuddy") == "1");
}
