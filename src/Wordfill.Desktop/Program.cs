namespace Wordfill.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("wordfill");
        return 0;
    }
}
