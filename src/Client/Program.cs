namespace Client;

/// <summary>Entry point of the desktop client.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Framework.ClientStartup.Run(args);
        Console.WriteLine("client skeleton");
        return args.Length >= 0 ? 0 : 1;
    }
}
