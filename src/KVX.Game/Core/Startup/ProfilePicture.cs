/*
 * Loads the stored picture that matches the login mode, and passes a newly chosen one to the
 * profile and the account page. Stored pictures go through PHPChallengeIntegrator, while a chosen
 * one arrives as a texture in Adopt.
 */
using KVX.Challenges.Accounts;
using KVX.Net;

namespace KVX.Core.Startup;

/// <summary>Restores the user's picture, and lets them choose another.</summary>
public static class ProfilePicture
{
    public static void checkChallengeLoginMode()
    {
        switch (CONTROLLER.ChallengeLoginData.LoginMode)
        {
            case "Facebook": LoadStored("FBPicPath"); break;
            case "Email": LoadStored("PicPath"); break;
        }
    }

    public static void Choose(PictureSource source) => Device.Pictures.Choose(source, Adopt, textureLoadFailed);

    public static void textureLoadFailed(string error)
    {
        // An empty error ends the choice without a message.
        if (error != "") PopupPage.Open("Sorry! There seems to be some problem while loading picture. Please try again later");
    }

    internal static void LoadStored(string key)
    {
        // With nothing stored under the key, the current picture stays.
        if (!Prefs.HasKey(key)) return;
        CONTROLLER.ChallengeMyPic = Prefs.GetString(key);
        PHPChallengeIntegrator.instance?.LoadProfileImageIntoTexture();
    }

    static void Adopt(Texture picture)
    {
        CONTROLLER.MyProfileImage = picture;
        AccountSettings.instance?.LoadProfileImage();
        // Only e-mail logins upload their choice; for others it changes just the picture held
        // here.
        if (CONTROLLER.ChallengeLoginData.LoginMode == "Email") PHPChallengeIntegrator.instance?.UploadImage();
    }
}
