using KVX.Art.Logos;

namespace KVX.Core.Scenes;

/// <summary>The league's badge, shown while its ground is being built.</summary>
public sealed class PreloadPage : Page
{
    protected override void OnCreate() => Show();

    protected override Widget Build() =>
        new Sheet(PageLayer.Wait, Centred(Picture(Logo.OfLeague(CONTROLLER.gameMode), 240, 240), Heading("Loading...")).Gap(24))
            .Solid().Tint(Palette.White).Background(new Brush(Palette.Raised, Palette.Night));
}
