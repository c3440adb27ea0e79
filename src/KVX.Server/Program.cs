namespace KVX.Server;

static class Program
{
    static void Main() { }
}
