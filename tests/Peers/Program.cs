namespace Peers;

/// <summary>Runs the loopback servers with a named scenario so the client can be tried against them.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("no scenario is available yet");
        return args.Length == 0 ? 0 : 1;
    }
}
