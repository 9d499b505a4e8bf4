namespace Client.Framework;

/// <summary>
/// The outside-process functions on a desktop that has none of the Windows process and window calls: nothing can be
/// started, no process can be opened and no process has windows.
/// </summary>
public sealed class UnsupportedPcProcesses : IPcProcesses
{
    public bool IsSupported => false;

    public uint Start(string programPath, IReadOnlyList<string> arguments, string workingDirectory, bool hidden) =>
        throw new PlatformNotSupportedException("Starting outside programs is not supported on this desktop.");

    public int KillProcess(uint processId) => -1;

    public IReadOnlyList<nint> GetWindowHandleByProcessId(uint processId) => [];
}
