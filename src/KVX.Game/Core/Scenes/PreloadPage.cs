using KVX.Art.Logos;

namespace KVX.Core.Scenes;

/// <summary>The league's badge, shown while its ground is being built.</summary>
public sealed class PreloadPage : Page
{
    protected override void OnCreate() => Show();

    protected override Widget Build() =>
        new Sheet(PageLayer.Wait, Spotlit(Picture(Logo.OfLeague(CONTROLLER.gameMode), 320, 320), Spinner(52)).Gap(24))
            .Solid().Tint(Palette.White).Background(Palette.LoadingFill);
}
