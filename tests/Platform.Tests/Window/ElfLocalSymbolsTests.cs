using Platform.Hosting;

namespace Platform.Tests.Window;

public sealed class ElfLocalSymbolsTests : IDisposable
{
    private static readonly string Raylib = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
    private readonly string scratch = Path.Combine(Path.GetTempPath(), $"elf-{Guid.NewGuid():N}.so");

    public void Dispose() => File.Delete(scratch);

    /// <summary>The pinned Raylib build keeps the GLFW functions the window host hooks; a build without them would lose quick clicks.</summary>
    [Fact]
    public void Raylib_s_library_lists_the_glfw_functions_the_window_host_needs()
    {
        var values = ElfLocalSymbols.ReadFunctionValues(Raylib, ["InitWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback"]);

        Assert.NotNull(values);
        Assert.All(values, value => Assert.NotEqual(0UL, value));
        Assert.Equal(3, values.Distinct().Count());
        Assert.Null(ElfLocalSymbols.ReadFunctionValues(Raylib, ["InitWindow", "glfwNoSuchFunction"]));
    }

    public static TheoryData<string> Damages => ["not elf", "cut after the header", "cut in half", "section table moved away"];

    /// <summary>A file that is not a whole ELF library answers nothing or a read error the caller catches, never anything else.</summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_library_file_gives_no_functions(string damage)
    {
        byte[] library = File.ReadAllBytes(Raylib);
        byte[] damaged = damage switch
        {
            "not elf" => [.. "this is not a library"u8],
            "cut after the header" => library[..64],
            "cut in half" => library[..(library.Length / 2)],
            _ => Moved(library),
        };
        File.WriteAllBytes(scratch, damaged);

        ulong[]? values = null;
        var failure = Record.Exception(() => values = ElfLocalSymbols.ReadFunctionValues(scratch, ["glfwSetMouseButtonCallback"]));

        Assert.Null(values);
        Assert.True(failure is null or IOException, $"{damage}: {failure}");
    }

    private static byte[] Moved(byte[] library)
    {
        byte[] copy = [.. library];
        BitConverter.TryWriteBytes(copy.AsSpan(0x28), long.MaxValue / 2);
        return copy;
    }
}
