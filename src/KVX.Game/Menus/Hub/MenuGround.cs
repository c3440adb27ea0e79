using KVX.Art.Grounds;
using KVX.Store;

namespace KVX.Menus.Hub;

/// <summary>Keeps the current league's stadium turning behind the menus.</summary>
public sealed class MenuGround : Component
{
    const float DressingDelay = 0.25f;

    StadiumBackdrop? backdrop;

    public static MenuGround? instance => Scene.Current.Find<MenuGround>();

    /// <summary>The league whose stadium stands, or null while none does.</summary>
    public string? League { get; private set; }

    /// <summary>The camera that the menus are seen through, while a stadium stands.</summary>
    public Camera? Camera => backdrop?.Camera;

    public void LoadGround()
    {
        League = CONTROLLER.gameMode;
        if (backdrop is null) backdrop = Scene.Spawn(new StadiumBackdrop(League));
        else backdrop.Show(League);
        After(DressingDelay, loadDigitalScreen);
    }

    public void unLoadGround()
    {
        backdrop?.Destroy();
        (backdrop, League) = (null, null);
    }

    protected override void OnCreate() => LoadGround();

    void loadDigitalScreen()
    {
        if (backdrop?.Stadium is not { } stadium) return;
        stadium.DigitalScreen.Picture = stadium.Logo;
        LoadGroundBanners.instance?.ApplyBannerImages();
    }
}
