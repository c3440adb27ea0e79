namespace KVX.Workbench;

static class Program
{
    static void Main() { }
}
