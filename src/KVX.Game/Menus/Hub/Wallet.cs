namespace KVX.Menus.Hub;

/// <summary>The chips that show the player's points and caps. They keep themselves up to date.</summary>
public static class Wallet
{
    public static Box Points() => Chip(Icons.Points, () => TextFormat.NumberSystem(CONTROLLER.PowerUpPoints));

    public static Box Caps() =>
        Chip(Icons.Caps, () => TextFormat.NumberSystem(UserStarCaps.beforeMatchCaps + UserStarCaps.inMatchCaps));
}
