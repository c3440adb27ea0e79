/*
 * Gives callers a widget that is hidden from the start; SetShamePage has an empty body and changes
 * nothing.
 */
using KVX.Menus;

namespace KVX.Progress;

// TODO(progress)
/// <summary>The landing page's hall-of-shame panel.</summary>
[InMenus]
public sealed class NewShameEventTrigger : Component
{
    public static NewShameEventTrigger? instance => Scene.Current.Find<NewShameEventTrigger>();

    public Widget View { get; } = new Widget().Hidden();

    public void SetShamePage() { }
}
