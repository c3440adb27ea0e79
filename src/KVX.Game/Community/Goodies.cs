using KVX.Menus;

namespace KVX.Community;

// TODO(community)
/// <summary>The landing page's promotion tiles.</summary>
[InMenus]
public sealed class Goodies : Component
{
    public static Goodies? instance => Scene.Current.Find<Goodies>();

    public Widget View { get; } = new Widget().Hidden();

    public void _checkInternet() { }
}
