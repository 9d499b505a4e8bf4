namespace Client.Framework;

/// <summary>Where code finds the PC process functions of this desktop; none are built for it, so they report that they are not supported.</summary>
public static class PcProcesses
{
    public static IPcProcesses Current { get; set; } = new UnsupportedPcProcesses();
}
