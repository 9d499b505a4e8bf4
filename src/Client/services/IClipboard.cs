namespace Client.Services;

/// <summary>The system clipboard's text.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A clipboard of this run only, for hosts without a system clipboard.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
