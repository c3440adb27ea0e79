namespace KVX.Menus.Hub;

/// <summary>Has the hub make one of this component whenever the menu scene opens, in no particular order.</summary>
/// <param name="menu">The value of <see cref="GameState.CurrentMenu"/> for which this <see cref="MenuPage"/> opens first.</param>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InMenusAttribute(string? menu = null) : Attribute
{
    public string? Menu => menu;

    /// <summary>Seconds from the start of the scene to opening first.</summary>
    public float Delay { get; init; }
}
