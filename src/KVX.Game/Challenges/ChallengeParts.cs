using KVX.Menus.League;
using KVX.Net;

namespace KVX.Challenges;

/// <summary>What the challenge pages have in common.</summary>
static class ChallengeParts
{
    /// <summary>The difficulty, as one to three gold stars.</summary>
    public static Box Stars(int count, float size)
    {
        int lit = Math.Clamp(count, 1, ChallengeRules.MostStars);
        return Row(Enumerable.Range(0, ChallengeRules.MostStars).Select(Star)).Gap(0).Justify(Align.Centre).Named($"{lit} stars");

        Widget Star(int index) => Icon("star", size).Tint(index < lit ? Palette.Gold : Palette.White with { A = 0.2f });
    }

    public static string IconOf(bool batting) => batting ? "cricket" : Icons.Ball;

    public static AvatarView OwnPicture(float size) =>
        Avatar(size: size).Bind(picture => picture.Texture = CONTROLLER.MyProfileImage);

    /// <summary>Another player's picture. The stock one stands in until it has arrived.</summary>
    public static AvatarView Portrait(string address, float size)
    {
        var portrait = Avatar(CONTROLLER.DefaultFbpic, size);
        if (address != "") Download.Picture(address, picture => portrait.Texture = picture ?? portrait.Texture);
        return portrait;
    }

    /// <summary>A coloured panel that fills its place, with its content in the middle.</summary>
    public static Box Showcase(Brush colours, params IEnumerable<Widget?> content) =>
        Spotlit(content).Pad(32, 16).Stretch().Background(new Surface(colours, Palette.PanelRadius) { Shadow = 20 });

    public static void LoadGround()
    {
        PreloaderScreen.Open();
        MainMenu.instance?.stopGettingUserDetails();
        ManageScene.loadScene(SceneNames.Ground);
    }
}
