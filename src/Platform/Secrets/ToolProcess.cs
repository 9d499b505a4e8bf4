using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Platform.Secrets;

/// <summary>
/// Runs a helper program directly (never through a shell), with its arguments as a list, a secret written to its
/// standard input rather than its command line (which other users of the machine can read), and a time limit after
/// which the program is ended.
/// </summary>
internal static class ToolProcess
{
    public static ToolResult Run(string program, IReadOnlyList<string> arguments, string? input, TimeSpan timeLimit)
    {
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = new UTF8Encoding(false),
            StandardOutputEncoding = Encoding.UTF8,
            StandardErrorEncoding = Encoding.UTF8,
            CreateNoWindow = true,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = new Process { StartInfo = start };
        try
        {
            if (!process.Start())
            {
                return ToolResult.Failed;
            }
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            return ToolResult.Failed;
        }

        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        try
        {
            if (input is not null)
            {
                process.StandardInput.Write(input);
            }

            process.StandardInput.Close();
        }
        catch (IOException)
        {
            // The program left without reading its input; its exit code tells the rest.
        }

        if (!process.WaitForExit(timeLimit))
        {
            Stop(process);
            return ToolResult.Failed;
        }

        process.WaitForExit();
#pragma warning disable RS0030 // The program has exited and its streams are at their end: both reads are finished.
        return new ToolResult(true, process.ExitCode, output.Result, error.Result);
#pragma warning restore RS0030
    }

    private static void Stop(Process process)
    {
        try
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit(1000);
        }
        catch (Exception e) when (e is InvalidOperationException or Win32Exception)
        {
            // It ended on its own meanwhile.
        }
    }
}
