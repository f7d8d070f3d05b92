namespace Karsu.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        Console.WriteLine("Karsu");
        return 0;
    }
}
