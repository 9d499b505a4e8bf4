namespace Platform.Secrets;

/// <summary>How a run of a helper program ended: its exit code and what it wrote; a run that could not start or was stopped at its time limit has <see cref="Finished"/> false.</summary>
internal readonly record struct ToolResult(bool Finished, int ExitCode, string Output, string Error)
{
    public static readonly ToolResult Failed = new(false, -1, "", "");

    public bool Succeeded => Finished && ExitCode == 0;
}
