/*
 * Builds the address of the version document during startup, then checks for a newer build
 * whenever the menus open. A stored document is tried first and the server is asked only when that
 * gives nothing; both go through Read, which compares versions and opens the popup.
 */
using KVX.Net.Xml;

namespace KVX.Core.Startup;

/// <summary>Looks for a newer build, at most once a day, and offers it.</summary>
public static class AppUpdate
{
    public static void getAppUpdateXMLLink()
    {
        var store = CONTROLLER.STORE;
        // A free build for "android" gets "androidfree.xml". On "mac" only the paid edition gets a
        // link, "macpaid.xml"; for other stores the link is left unchanged.
        if (store is "android" or "kindle" or "samsung" or "iphone" or "ipad" || (store == "mac" && !CONTROLLER.isFreeVersion))
        {
            var edition = CONTROLLER.isFreeVersion ? "free" : "paid";
            CONTROLLER.updateAppXMLLink = CONTROLLER.OnServer($"/community/appversionxml/{store}{edition}.xml");
        }
    }

    public static void GetAppUpdateInfo()
    {
        // Counts seconds since the last popup. With no stamp it is the time since the year 1, so a
        // first run passes.
        if (CONTROLLER.UpdateWizardTimeDiff <= DayStamps.SecondsInADay) return;
        if (StoredValue.TryRead(PrefKeys.AppVersion, Read)) return;
        if (CONTROLLER.isBuildVerEqual > CONTROLLER.CURRENT_VERSION && NetworkManager.Instance.CheckInternetUsingNative())
            Http.Get(CONTROLLER.updateAppXMLLink).Then(ReadReply);
    }

    static void ReadReply(HttpCall reply)
    {
        // The player may have left the menus while the request was under way, and the popup
        // belongs only there.
        if (reply.Failed || ManageScene.activeSceneName() != SceneNames.MainMenu) return;
        try
        {
            Read(reply.Text);
        }
        catch (FormatException damage)
        {
            Log.LogWarning("The app-version document is malformed: {Reason}", damage.Message);
        }
    }

    static void Read(string document)
    {
        if (!DocumentReader.versionParseXML(document)) return;
        if (CONTROLLER.updatedVersion <= CONTROLLER.CURRENT_VERSION)
        {
            Prefs.DeleteKey(PrefKeys.AppVersion);
            return;
        }
        SavePlayerPrefs.SetVersionUpdate();
        showAppUpdatePopup();
    }

    static void showAppUpdatePopup()
    {
        // Leaving before the stamp is set keeps the offer due, so the next arrival in the menus
        // can make it.
        if (EmailVerify.instance is not null) return;
        Scene.Spawn<UpdatePopup>();
        DayStamps.SetUpdatePopupWizardTime();
    }
}
