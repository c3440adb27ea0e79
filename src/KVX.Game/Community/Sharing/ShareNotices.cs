using KVX.Menus.Landing;
using KVX.Net;
using KVX.Net.Xml;

namespace KVX.Community.Sharing;

/// <summary>Asks whether offers or requests are waiting, at most twice a minute.</summary>
public sealed class ShareNotices(ShoutBoardSharePointsController panel) : Component
{
    const float GateSeconds = 30;

    bool isRequestNotice = true;

    /// <summary>Offers are waiting.</summary>
    public bool got { get; set; }

    /// <summary>Requests are waiting.</summary>
    public bool asked { get; set; }

    /// <summary>News has been announced already, so there is no need to ask for more.</summary>
    public bool isNotification { get; set; }

    public void CheckNotification()
    {
        if (isNotification || !LandingPage.IsLoggedIn || panel.Sharing.isOpen || !isRequestNotice) return;
        isRequestNotice = false;
        After(Wait.RealSeconds(GateSeconds), () => isRequestNotice = true);
        panel.Send(panel.Sharing, new ServerRequest("requestnotices").WithUser("uid"), Read);
    }

    void Read(XMLNode reply)
    {
        panel.Sharing.Countdown.Restart(reply["timetillnextoffer"].AsInt());
        (got, asked) = (reply["pointsgot"].AsInt() != 0, reply["pointsasked"].AsInt() != 0);
        if (!got && !asked) return;
        isNotification |= !panel.Sharing.isOpen;
        LandingPage.instance?.newShareNotification = true;
    }
}
