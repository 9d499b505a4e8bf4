namespace Client.Framework;

/// <summary>A debug print that prints nothing: the many places that call it are chatter, and must stay silent.</summary>
public static class SilentPrint
{
    public static void print(string message)
    {
    }
}
