namespace KVX.Desktop;

static class Program
{
    static void Main() { }
}
