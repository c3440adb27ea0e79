/*
 * Gives callers a widget that is hidden from the start; SetFamePage has an empty body and changes
 * nothing.
 */
using KVX.Menus;

namespace KVX.Progress;

// TODO(progress)
/// <summary>The landing page's hall-of-fame panel.</summary>
[InMenus]
public sealed class NewFameEventTrigger : Component
{
    public static NewFameEventTrigger? instance => Scene.Current.Find<NewFameEventTrigger>();

    public Widget View { get; } = new Widget().Hidden();

    public void SetFamePage() { }
}
