namespace Client.Framework;

/// <summary>
/// The PC build's outside-process and window functions: starting and ending a helper program and finding the
/// top-level windows of a process. No screen uses them; a desktop without them reports that it has none.
/// </summary>
public interface IPcProcesses
{
    /// <summary>Whether this desktop can start and end outside programs at all.</summary>
    bool IsSupported { get; }

    /// <summary>Starts the program at <paramref name="programPath"/> with <paramref name="arguments"/> in <paramref name="workingDirectory"/>; its process id.</summary>
    uint Start(string programPath, IReadOnlyList<string> arguments, string workingDirectory, bool hidden);

    /// <summary>Ends a process; 0 when it was ended, -1 when it cannot be opened.</summary>
    int KillProcess(uint processId);

    /// <summary>The top-level windows of a process (none when it has none).</summary>
    IReadOnlyList<nint> GetWindowHandleByProcessId(uint processId);
}
