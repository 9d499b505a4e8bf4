namespace Peers.Wire;

/// <summary>What the assembler could take from the bytes it holds.</summary>
public enum FrameCut
{
    NeedMore,
    Frame,
    BadLength,
}
