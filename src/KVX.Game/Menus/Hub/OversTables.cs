namespace KVX.Menus.Hub;

/// <summary>The match lengths that each way of playing offers. Every call gives a fresh table.</summary>
public static class OversTables
{
    public static int[] League() => [2, 5, 10, 15, 20, 25, 30];

    public static int[] QuickPlay() => [CONTROLLER.firstIndexOver, 5, 10, 15, 20, 25, 30];

    public static int[] Tournament() => [5, 10, 15, 20, 25, 30, 30];

    public static int[] Challenge() => [1, 2, 5, 10, 20, 30];
}
