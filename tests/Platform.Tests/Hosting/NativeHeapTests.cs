using System.Runtime.InteropServices;
using Platform.Hosting;

namespace Platform.Tests.Hosting;

/// <summary>Large native blocks get mappings of their own, so their free gives the memory back to the system.</summary>
public class NativeHeapTests
{
    // glibc keeps a block's size in the word before it, with bit 1 set when the block is a mapping of its own.
    private const long MappedBit = 0x2;

    [Fact]
    public unsafe void A_large_block_after_a_larger_one_was_freed_is_still_a_mapping_of_its_own()
    {
        if (!OperatingSystem.IsLinux()) return;
        Assert.True(NativeHeap.ReturnLargeBlocks());

        // Left to itself, glibc would raise its threshold past 4 MB at this free and serve the next 1 MB from the heap.
        NativeMemory.Free(NativeMemory.Alloc(4 * 1024 * 1024));
        void* block = NativeMemory.Alloc(1024 * 1024);
        try
        {
            long sizeWord = ((long*)block)[-1];
            Assert.True((sizeWord & MappedBit) != 0, $"the 1 MB block's size word is {sizeWord:x}");
        }
        finally
        {
            NativeMemory.Free(block);
        }
    }
}
