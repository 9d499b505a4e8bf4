namespace Client.Framework;

public static partial class Debug
{
    /// <summary>Text headers a log line can start with.</summary>
    public static class LogHeader
    {
        public static string Function => "[StackTrace] " + Environment.StackTrace;
    }
}
