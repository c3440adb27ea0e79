namespace KVX.Core;

/// <summary>Tells the web edition, whose hosting page keeps the player's data, from the installed game.</summary>
public static class Edition
{
    public const string WebStore = "facebook";

    public static bool IsWeb => CONTROLLER.STORE == WebStore;
}
