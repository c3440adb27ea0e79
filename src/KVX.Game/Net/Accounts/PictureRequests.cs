using KVX.Art.Pictures;
using KVX.Challenges.Accounts;
using KVX.Net.Xml;
using KVX.Progress.Levels;

namespace KVX.Net.Accounts;

/// <summary>Sends the user's picture to the server, and brings it back.</summary>
public static class PictureRequests
{
    public static void UploadImage()
    {
        AccountSettings.instance?.BackKeyEnable = false;
        new ServerRequest("uploadimage").To(CONTROLLER.UploadImagePHP).WithUser("uid")
            .WithPicture("image", CONTROLLER.MyProfileImage ?? DefaultAvatar.Picture, $"image/{CONTROLLER.ChallengeMyUid}.png")
            .Waiting("Image uploading...")
            .IfUnreachable("Sorry! There seems to be some problem while loading the picture. Please try again.")
            // Told on a transport error too: the page took its back key for the upload and would never have it back.
            .IfUnreachable(imageUploaded)
            .SendIfWhole(reply => KeepAddress(reply, "PicPath"), _ => imageUploaded(), imageUploaded);
    }

    /// <summary>Reads the reply to the upload of a social profile's picture.</summary>
    public static void UploadFBImageXML(string text) => Reply.Read(text, "uploadimage", reply => KeepAddress(reply, "FBPicPath"));

    /// <summary>Downloads the picture unless that has been done, and shows the stock picture if there is none.</summary>
    public static void LoadProfileImageIntoTexture()
    {
        var (c, address) = (CONTROLLER, CONTROLLER.ChallengeMyPic);
        if (c.isPropic_Loaded)
        {
            RefreshPages();
        }
        else if (address == "")
        {
            Adopt(null);
        }
        else
        {
            Download.Picture(address, picture =>
            {
                // A download begun before a logout or another login is not this user's picture.
                if (address == c.ChallengeMyPic) Adopt(picture);
            });
        }
    }

    static void imageUploaded() => AccountSettings.instance?.RequestEnded();

    static int KeepAddress(XMLNode reply, string key)
    {
        var status = Reply.StatusOf(reply);
        if (status == Reply.Success && reply.GetText("picpath") is { } address)
            Prefs.SetString(key, CONTROLLER.ChallengeMyPic = address);
        return status;
    }

    static void Adopt(Texture? picture)
    {
        CONTROLLER.MyProfileImage = picture ?? CONTROLLER.DefaultFbpic ?? DefaultAvatar.Picture;
        CONTROLLER.isPropic_Loaded = picture is not null;
        RefreshPages();
    }

    static void RefreshPages()
    {
        AccountSettings.instance?.LoadProfileImage();
        MissionsPage.instance?.UpdateMissionsUI();
    }
}
