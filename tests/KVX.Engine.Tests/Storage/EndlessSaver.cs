using KVX.Engine.Storage;

namespace KVX.Engine.Tests.Storage;

/// <summary>A process that saves to the given profile until it is killed, printing each number once it is on disk.</summary>
static class EndlessSaver
{
    public static string Padding(int number) => new((char)('a' + number % 26), 200_000);

    static void Main(string[] arguments)
    {
        using var store = PreferenceStore.Open(arguments[0]);
        for (var number = store.GetInt("number") + 1; number < 100_000; number++)
        {
            store.SetInt("number", number);
            store.SetString("padding", Padding(number));
            store.Flush();
            Console.WriteLine(number);
        }
    }
}
